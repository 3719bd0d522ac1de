using Core;
using Core.Values;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Shop.Views;

/// <summary>
/// One priced lot of the shop (experience, a chest, a time jump, for hard currency) or a paid hard-currency pack,
/// known by its section, its catalogue key (packs) and its entry id. A time-jump lot with jumps owned shows
/// "Apply" and the owned count in place of its price: a tap then applies one at once.
/// </summary>
public sealed class ShopWindowLot : Component
{
    public ShopModuleType shopModuleType = ShopModuleType.None;
    public InappKey m_productKey = new();
    public string m_ApplyKey = "Apply";

    public Label m_LotName = null!;
    public Label m_TimeToNext = null!;
    public Label m_CurrencyText = null!;
    public Label? m_CountText;
    public Image m_LotIcon = null!;
    public Image m_LotField = null!;
    public Image m_ButtonImage = null!;
    public Image m_CurrencyIcon = null!;
    public Image? m_LotCountBg;
    public Outline? m_CurrencyTextOutline;
    public Button m_PurchaseButton = null!;
    public Button? m_FreeButtonTutorial;
    public TwoSprites m_TwoBackLot = new();
    public TwoList m_StateTutorialAndNotTutorial = new() { True = [], False = [] };
    public Sprite? m_ActiveButtonSprite;
    public Sprite? m_InactiveButtonSprite;
    public Color m_ActiveButtonOutlineColor;
    public Color m_InactiveButtonOutlineColor;

    public double m_Price;
    public double m_Amount;
    public string m_Id = "";
    public int m_Count;

    private PurchaseCurrency m_currency;

    /// <summary>A tap on the buy button: the section, the catalogue key and the entry id.</summary>
    public event Action<ShopModuleType, InappKey, string>? OnClickPurchase;

    public event Action? OnClickFreeButtonTutorial;

    public string ID => m_Id;

    public int Count
    {
        set => m_Count = value;
    }

    /// <summary>A lot card of <paramref name="module"/> under <paramref name="parent"/>; a pack carries its catalogue key.</summary>
    public static ShopWindowLot Create(RectTransform parent, string name, ShopModuleType module, InappKey? key = null)
    {
        var card = parent.Image(name, ShopStyle.Sprite(parent, "shop/lot")).Size(ShopStyle.LotWidth, ShopStyle.LotHeight);
        var lot = card.SceneObject.AddComponent<ShopWindowLot>();
        lot.shopModuleType = module;
        lot.m_productKey = key ?? new InappKey();
        lot.m_LotField = card;
        lot.m_TwoBackLot = new TwoSprites { True = ShopStyle.Sprite(parent, "shop/lot_owned"), False = card.Sprite };
        lot.m_LotName = card.Label("Name", "", ShopStyle.Name(card)).Anchor(TextAnchor.UpperCenter).Size(196f, 48f).At(0f, -12f);
        lot.m_LotIcon = ShopStyle.Picture(card, "Icon", null, 120f, 120f).At(0f, 40f);
        // Between the picture and the buy button, clear of both.
        lot.m_TimeToNext = card.Label("Amount", "", ShopStyle.Amount(card)).Size(196f, 36f).At(0f, -41f);
        lot.m_ActiveButtonSprite = ShopStyle.Sprite(parent, "ui/button_green");
        lot.m_InactiveButtonSprite = ShopStyle.Sprite(parent, "ui/button_grey");
        lot.m_ActiveButtonOutlineColor = ShopStyle.ActiveOutline;
        lot.m_InactiveButtonOutlineColor = ShopStyle.InactiveOutline;
        lot.m_PurchaseButton = card.Button("Buy", lot.m_ActiveButtonSprite).Anchor(TextAnchor.LowerCenter).Size(196f, 76f).At(0f, 12f);
        lot.m_PurchaseButton.SceneObject.AddComponent<UI.Buttons.ButtonSound>();
        lot.m_ButtonImage = lot.m_PurchaseButton.SceneObject.GetComponent<Image>()!;
        var paid = module == ShopModuleType.Hard;
        lot.m_CurrencyIcon = ShopStyle.Picture(lot.m_PurchaseButton, "Currency", ShopStyle.Sprite(parent, "icons/hard"), 44f, 44f)
            .Anchor(TextAnchor.MiddleLeft).At(30f, 2f);
        lot.m_CurrencyIcon.SceneObject.SetActive(!paid);
        lot.m_CurrencyText = lot.m_PurchaseButton.Label("Price", "", ShopStyle.Caption(card)).Stretch(paid ? 12f : 56f, 12f, 6f, 6f);
        lot.m_CurrencyTextOutline = lot.m_CurrencyText.SceneObject.GetComponent<Outline>();
        if (module == ShopModuleType.SpeedTime)
        {
            lot.m_LotCountBg = ShopStyle.Picture(card, "Owned", ShopStyle.Sprite(parent, "ui/badge_counter"), 76f, 52f).Anchor(TextAnchor.UpperRight).At(12f, 12f);
            lot.m_CountText = lot.m_LotCountBg.Label("Count", "", ShopStyle.Caption(card, 26f)).Stretch(4f, 4f, 2f, 4f);
            lot.m_LotCountBg.SceneObject.SetActive(false);
        }
        // The tutorial's free lot: a free button over the buy button while it waits for the tap.
        lot.m_FreeButtonTutorial = card.Button("Free", ShopStyle.Sprite(parent, "ui/button_green"), null, "free".LocalizeUpper(), ShopStyle.Caption(card))
            .Anchor(TextAnchor.LowerCenter).Size(196f, 76f).At(0f, 12f);
        lot.m_FreeButtonTutorial.SceneObject.SetActive(false);
        lot.m_StateTutorialAndNotTutorial = new TwoList { True = [lot.m_FreeButtonTutorial.SceneObject], False = [lot.m_PurchaseButton.SceneObject] };
        return lot;
    }

    /// <summary>A priced lot (Hard) or a lot with a stated amount (Real).</summary>
    public void Init(PurchaseCurrency currency, Sprite? sprite, string id, double price, double amount)
    {
        m_Price = price;
        m_Amount = amount;
        m_Id = id;
        m_currency = currency;
        if (currency == PurchaseCurrency.Real) m_TimeToNext.Text = amount == 0 ? "0" : amount.DoubleFormat();
        else SetTimeToNext(amount, currency);
        Buy(currency, null);
        if (sprite is not null) m_LotIcon.Sprite = sprite;
    }

    /// <summary>A paid pack from its catalogue record.</summary>
    public void Init(PurchaseCurrency currency, InappInfo record)
    {
        m_currency = currency;
        m_TimeToNext.Text = ((double)record.m_Hard).Prefix();
        Buy(currency, record);
    }

    public void SetIcon(Sprite? sprite) => m_LotIcon.Sprite = sprite;

    /// <summary>A chest lot takes the name of the chest it sells, as the chest's preview and reward windows write it.</summary>
    public void SetChestName(string nameKey) => m_LotName.Text = nameKey.LocalizeUpper();

    /// <summary>The owned time jumps of this lot, shown at once.</summary>
    public void ChangeCount(int count)
    {
        m_Count = count;
        UpdateCount(m_Count);
    }

    public void SetActiveLot(bool isActive)
    {
        m_ButtonImage.Sprite = isActive ? m_ActiveButtonSprite : m_InactiveButtonSprite;
        if (m_CurrencyTextOutline is not null) m_CurrencyTextOutline.EffectColor = isActive ? m_ActiveButtonOutlineColor : m_InactiveButtonOutlineColor;
    }

    /// <summary>Run with the new balance on every hard-currency change: the button keeps its active look, whatever the balance.</summary>
    public void ChangeButtonState(double value) => SetActiveLot(true);

    public void SetTutorialState(bool isTutorial)
    {
        m_LotField.Sprite = m_TwoBackLot.GetValue(isTutorial);
        foreach (var part in m_StateTutorialAndNotTutorial.True) part.SetActive(isTutorial);
        foreach (var part in m_StateTutorialAndNotTutorial.False) part.SetActive(!isTutorial);
        if (m_FreeButtonTutorial is null) return;
        m_FreeButtonTutorial.OnClick.RemoveAllListeners();
        if (isTutorial) m_FreeButtonTutorial.OnClick.AddListener(() => OnClickFreeButtonTutorial?.Invoke());
    }

    /// <summary>Answers the view and changes nothing.</summary>
    public ShopWindowLot SetTitle(string title) => this;

    private void Buy(PurchaseCurrency currency, InappInfo? record)
    {
        m_PurchaseButton.OnClick.RemoveAllListeners();
        m_PurchaseButton.OnClick.AddListener(() => OnClickPurchase?.Invoke(shopModuleType, m_productKey, m_Id));
        if (currency == PurchaseCurrency.Real)
        {
            m_CurrencyText.Text = PaidLotCatalogue.GetPrice(m_productKey);
            if (record is not null) m_LotName.Text = record.m_ProductName.LocalizeUpper();
            return;
        }
        HardBuy();
    }

    /// <summary>The amount under the icon: a time jump's length in its largest unit, else the count (empty for 0 on a priced lot).</summary>
    private void SetTimeToNext(double count, PurchaseCurrency currency)
    {
        if (currency == PurchaseCurrency.Real) m_TimeToNext.Text = count == 0 ? "0" : count.DoubleFormat();
        else if (shopModuleType == ShopModuleType.SpeedTime) m_TimeToNext.Text = ((int)count).TimeFormatOnlyOneValue();
        else m_TimeToNext.Text = count == 0 ? "" : count.DoubleFormat();
    }

    private void HardBuy()
    {
        if (m_CountText is not null && m_LotCountBg is not null) UpdateCount(m_Count);
        else m_CurrencyText.Text = m_Price.Prefix();
        m_LotName.Text = Localize.Localization.Localize(NameKey(m_Id)).ToUpper(Localize.Localization.Culture);
    }

    /// <summary>The name key of an entry id, used as it stands (not lower-cased).</summary>
    public static string NameKey(string id) => id switch
    {
        nameof(ShopIDType.small_pack) => "exp_1",
        nameof(ShopIDType.medium_pack) => "exp_2",
        nameof(ShopIDType.big_pack) => "exp_3",
        nameof(ShopIDType.small_time_jump) => "warp_1",
        nameof(ShopIDType.medium_time_jump) => "warp_2",
        nameof(ShopIDType.large_time_jump) => "warp_3",
        nameof(ShopIDType.Chest4) or nameof(ShopIDType.ChestEventGolden) => "chest_gold",
        nameof(ShopIDType.Chest5) or nameof(ShopIDType.ChestEventEpic) => "chest_epic",
        _ => id,
    };

    private void UpdateCount(int value)
    {
        var owned = value > 0;
        m_CurrencyText.Text = owned ? m_ApplyKey.LocalizeTitle() : m_Price.Prefix();
        m_LotField.Sprite = m_TwoBackLot.GetValue(owned);
        m_CurrencyIcon.SceneObject.SetActive(!owned);
        if (m_CountText is not null) m_CountText.Text = "X" + value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_LotCountBg?.SceneObject.SetActive(owned);
    }
}
