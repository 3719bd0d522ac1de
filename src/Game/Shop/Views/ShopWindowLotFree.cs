using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Widgets;

namespace Shop.Views;

/// <summary>
/// The free-chest tile, first of the chest section: the free chests waiting (or the time to the next), and a
/// button that takes one free, takes the ad chest for an ad, or waits. Its button takes the tap in every state:
/// the free-chest controller opens the chest popup.
/// </summary>
public sealed class ShopWindowLotFree : Component
{
    public Button m_ButtonInfo = null!;
    public Button m_PurchaseButton = null!;
    public Image m_ButtonIcon = null!;
    public Image m_ButtonImage = null!;
    public Image m_LotIcon = null!;
    public Image m_LotField = null!;
    public Label m_LotName = null!;
    public Label m_TimeToNext = null!;
    public Label m_CurrencyText = null!;
    public Outline? m_CurrencyTextOutline;
    public SceneObject m_Rotate = null!;
    public Sprite? m_LotFieldEnable;
    public Sprite? m_ButtonEnable;
    public Color m_EnableButtonOutlineColor = ShopStyle.ActiveOutline;
    public Sprite? m_LotFieldDisable;
    public Sprite? m_ButtonDisable;
    public Color m_DisableButtonOutlineColor = ShopStyle.InactiveOutline;
    public Sprite? m_LotFieldAds;
    public Sprite? m_ButtonAds;
    public Color m_AdsButtonOutlineColor = ShopStyle.AdsOutline;

    public event Action? OnClickPurchase;

    public static ShopWindowLotFree Create(RectTransform parent, string name)
    {
        var card = parent.Image(name, ShopStyle.Sprite(parent, "shop/lot_free")).Size(ShopStyle.LotWidth, ShopStyle.LotHeight);
        var lot = card.SceneObject.AddComponent<ShopWindowLotFree>();
        lot.m_LotField = card;
        lot.m_LotFieldEnable = card.Sprite;
        lot.m_LotFieldAds = ShopStyle.Sprite(parent, "shop/lot_ads");
        lot.m_LotFieldDisable = ShopStyle.Sprite(parent, "shop/lot");
        lot.m_ButtonEnable = ShopStyle.Sprite(parent, "ui/button_green");
        lot.m_ButtonAds = ShopStyle.Sprite(parent, "ui/button_purple");
        lot.m_ButtonDisable = ShopStyle.Sprite(parent, "ui/button_grey");
        lot.m_ButtonInfo = card.SceneObject.AddComponent<Button>();
        lot.m_LotName = card.Label("Name", "", ShopStyle.Name(card)).Anchor(TextAnchor.UpperCenter).Size(196f, 48f).At(0f, -12f);
        lot.m_LotIcon = ShopStyle.Picture(card, "Icon", null, 120f, 120f).At(0f, 40f);
        // Between the picture and the take button, clear of both, as on the other lots.
        lot.m_TimeToNext = card.Label("Next", "", ShopStyle.Amount(card)).Size(196f, 36f).At(0f, -41f);
        lot.m_PurchaseButton = card.Button("Take", lot.m_ButtonEnable).Anchor(TextAnchor.LowerCenter).Size(196f, 76f).At(0f, 12f);
        lot.m_PurchaseButton.SceneObject.AddComponent<UI.Buttons.ButtonSound>();
        lot.m_PurchaseButton.OnClick.AddAuthoredListener(() => lot.OnClickPurchase?.Invoke());
        lot.m_ButtonImage = lot.m_PurchaseButton.SceneObject.GetComponent<Image>()!;
        lot.m_ButtonIcon = ShopStyle.Picture(lot.m_PurchaseButton, "Ad", ShopStyle.Sprite(parent, "ui/icon_play"), 40f, 40f).Anchor(TextAnchor.MiddleLeft).At(28f, 0f);
        lot.m_Rotate = ShopStyle.Picture(lot.m_PurchaseButton, "Spinner", ShopStyle.Sprite(parent, "shop/spinner"), 40f, 40f).Anchor(TextAnchor.MiddleLeft).At(28f, 0f).SceneObject;
        lot.m_Rotate.AddComponent<Spinner>();
        lot.m_CurrencyText = lot.m_PurchaseButton.Label("Caption", "", ShopStyle.Caption(card)).Stretch(12f, 12f, 6f, 6f);
        lot.m_CurrencyTextOutline = lot.m_CurrencyText.SceneObject.GetComponent<Outline>();
        return lot;
    }

    /// <summary>The chest's picture and name (the chest's own; none: the wooden chest's).</summary>
    public void Init(Sprite? sprite, string? nameKey)
    {
        m_LotName.Text = (nameKey ?? "chest_wood").LocalizeUpper();
        m_CurrencyText.Text = "free".LocalizeUpper();
        m_Rotate.SetActive(false);
        if (sprite is not null) m_LotIcon.Sprite = sprite;
    }

    public void SetIcon(Sprite? sprite) => m_LotIcon.Sprite = sprite;

    public void SetInfo(string value) => m_TimeToNext.Text = value;

    /// <summary>A free chest waits: take it.</summary>
    public void EnabaleLot() => Look(m_LotFieldEnable, m_ButtonEnable, m_EnableButtonOutlineColor, "free".Localize(), icon: false, drawn: true, spinner: false);

    /// <summary>The ad chest waits and an ad is loaded: watch it.</summary>
    public void AdsLot() => Look(m_LotFieldAds, m_ButtonAds, m_AdsButtonOutlineColor, "whatch".Localize(), icon: true, drawn: true, spinner: false);

    /// <summary>The ad chest waits, the ad is still loading.</summary>
    public void DisableAdsLot() => Look(m_LotFieldAds, m_ButtonAds, m_AdsButtonOutlineColor, "not_ready".Localize(), icon: true, drawn: false, spinner: true);

    /// <summary>Nothing to take.</summary>
    public void DisableLot() => Look(m_LotFieldDisable, m_ButtonDisable, m_DisableButtonOutlineColor, "not_ready".Localize(), icon: false, drawn: false, spinner: false);

    private void Look(Sprite? field, Sprite? button, Color outline, string text, bool icon, bool drawn, bool spinner)
    {
        m_LotField.Sprite = field;
        m_ButtonImage.Sprite = button;
        if (m_CurrencyTextOutline is not null) m_CurrencyTextOutline.EffectColor = outline;
        m_CurrencyText.Text = text;
        m_CurrencyText.RectTransform.Stretch(icon ? 64f : 12f, 12f, 6f, 6f);
        m_ButtonIcon.SceneObject.SetActive(icon);
        m_ButtonIcon.Enabled = drawn;
        m_Rotate.SetActive(spinner);
    }
}
