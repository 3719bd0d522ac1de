/*
 * Builds one reward popup in code and refills it for each shop entry. Create lays out the
 * controls, Init then wires the buttons, and SetInfo has to run before an entry is shown, since it
 * stores the action and the affordability flag that Buy reads later. Buy serves both the paid and
 * the free button, which occupy the same spot, and SetFree picks which of the two is active. The
 * time-jump and experience branches of SetInfo share the same labels and icon, so each has to set
 * again what the other changed.
 */
using System.Numerics;
using Core;
using Core.Values;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Localize;
using Ostrel.Parser;
using UI.Buttons;
using UI.Windows;

namespace Shop.Views;

/// <summary>
/// The shop's buy popup: an experience pack or a time jump with its price, confirmed with the buy button (or taken
/// with the free button the tutorial switches to). Confirming what cannot be paid keeps the popup open under the
/// not-enough-hard-currency window.
/// </summary>
public sealed class ShopWindowPopupReward : Window
{
    public const string KEY_GET = "get";
    public const float PanelWidth = 620f;
    public const float PanelHeight = 780f;

    public string m_TimeWarpKey = "timewarp/popup";
    public Label m_TitleText = null!;
    public Label m_PriceText = null!;
    public Label m_Description = null!;
    public Label m_TimeCount = null!;
    public Outline? m_PriceOutline;
    public Image m_Icon = null!;
    public Button m_CloseButton = null!;
    public Button m_BuyButton = null!;
    public Button m_FreeButton = null!;
    public TwoColors m_PriceColor = new() { True = Color.White, False = ShopStyle.Unaffordable };
    public TwoColors m_PriceOutlineColor = new() { True = ShopStyle.ActiveOutline, False = WindowLayout.Dark };
    public Action? m_OnBuy;
    /// <summary>
    /// SetInfo writes this and Buy reads it. It starts true, so a Buy before the first SetInfo only
    /// hides the popup, as m_OnBuy is still null then.
    /// </summary>
    public bool m_CanBuy = true;
    /// <summary>
    /// Full side of the square icon. Packs and the large time jump use all 315, the medium jump 0.9
    /// * 315 = 283.5 and the small one 0.8 * 315 = 252.
    /// </summary>
    public float m_IconScale = 315f;
    public Vector3 m_TimeWarpDescriptionPos = new(0f, -155f, 0f);
    public Vector3 m_XpDescriptionPos = new(0f, -135f, 0f);
    public Vector3 m_TimeWarpIconPos = new(0f, 125f, 0f);
    public Vector3 m_XpIconPos = new(0f, 75f, 0f);

    public static ShopWindowPopupReward Create(RectTransform root)
    {
        var window = WindowLayout.Create<ShopWindowPopupReward>(root, nameof(ShopWindowPopupReward));
        window.Layout();
        return window;
    }

    /// <summary>Once, at the shop's start: both buttons buy, the close button hides.</summary>
    public void Init()
    {
        // The buttons are null until Layout has run, so Init needs a window made by Create. Both
        // share one handler, so the free button is subject to m_CanBuy as well.
        m_BuyButton.OnClick.AddListener(Buy);
        m_FreeButton.OnClick.AddListener(Buy);
        m_CloseButton.OnClick.AddListener(HideRewardWindow);
    }

    /// <summary>Fills the popup from a shop entry; <paramref name="onBuy"/> is what confirming runs (the purchase, or the not-enough window).</summary>
    public void SetInfo(ConfigShop config, Sprite? icon, Action? onBuy, bool canBuy)
    {
        m_TitleText.Text = Localization.Localize(GetLocalizationItem(config.ID)) + ": " + Localization.Localize(KEY_GET);
        m_PriceText.Text = config.GetPrice.PriceToDouble().Prefix();
        // Only the first item is shown: as a duration for a time jump, as a plain number for
        // anything else. An entry without items gives 0 instead of failing on the index.
        var amount = config.GetItems.Count > 0 ? config.GetItems[0].AmountToInt() : 0;
        if (config.m_Module == ShopModuleType.SpeedTime)
        {
            m_Description.Text = m_TimeWarpKey.Localize();
            Place(m_Description.RectTransform, m_TimeWarpDescriptionPos);
            Place(m_Icon.RectTransform, m_TimeWarpIconPos);
            m_TimeCount.SceneObject.SetActive(true);
            m_TimeCount.Text = amount.TimeFormatOnlyOneValue();
            var side = IconSide(config.m_ID);
            // A null side leaves the size from the previous fill, so a SpeedTime entry whose id is
            // not one of the three jumps inherits it.
            if (side is { } size) m_Icon.RectTransform.SizeDelta = new Vector2(size, size);
        }
        else
        {
            m_Description.Text = amount.IntFormat();
            Place(m_Description.RectTransform, m_XpDescriptionPos);
            Place(m_Icon.RectTransform, m_XpIconPos);
            // An earlier time jump may have switched this label on, so the other branch has to
            // switch it off.
            m_TimeCount.SceneObject.SetActive(false);
            m_Icon.RectTransform.SizeDelta = new Vector2(m_IconScale, m_IconScale);
        }
        m_Icon.Sprite = icon;
        m_OnBuy = onBuy;
        m_CanBuy = canBuy;
        m_PriceText.Color = m_PriceColor.GetValue(canBuy);
        if (m_PriceOutline is not null) m_PriceOutline.EffectColor = m_PriceOutlineColor.GetValue(canBuy);
    }

    /// <summary>A time jump's icon grows with its size; any other id keeps the side it has.</summary>
    public float? IconSide(ShopIDType id) => id switch
    {
        ShopIDType.large_time_jump => m_IconScale,
        ShopIDType.medium_time_jump => 0.9f * m_IconScale,
        ShopIDType.small_time_jump => 0.8f * m_IconScale,
        _ => null,
    };

    /// <summary>The name key of an entry id in the popup's title.</summary>
    public static string GetLocalizationItem(string id) => id switch
    {
        nameof(ShopIDType.small_pack) => "exp_1",
        nameof(ShopIDType.medium_pack) => "exp_2",
        nameof(ShopIDType.big_pack) => "exp_3",
        nameof(ShopIDType.small_time_jump) => "warp_1",
        nameof(ShopIDType.medium_time_jump) => "warp_2",
        nameof(ShopIDType.large_time_jump) => "warp_3",
        nameof(ShopIDType.Chest4) => "chest_gold",
        nameof(ShopIDType.Chest5) => "chest_epic",
        _ => id,
    };

    public void ShowRewardWindow() => Show(needEnableWindowInStack: true);

    public void HideRewardWindow() => Hide();

    public void SetFree(bool isFree)
    {
        // The flags are opposite, so one button is active at a time. The price, m_OnBuy and
        // m_CanBuy stay as SetInfo left them.
        m_FreeButton.SceneObject.SetActive(isFree);
        m_BuyButton.SceneObject.SetActive(!isFree);
    }

    /// <summary>What can be paid closes the popup at once, then the chosen action runs; what cannot leaves it open under the not-enough window.</summary>
    public void Buy()
    {
        // The flag is the one given to the last SetInfo; the balance is not looked at again here,
        // so a change in what the player can pay needs a new SetInfo.
        if (m_CanBuy) FastHide();
        m_OnBuy?.Invoke();
    }

    /// <summary>
    /// Anchored positions are flat, so the Z of the position fields has no effect.
    /// </summary>
    private static void Place(RectTransform part, Vector3 position) => part.AnchoredPosition = new Vector2(position.X, position.Y);

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", PanelWidth, PanelHeight, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        // The title label is found by its path inside the panel, so the path has to match the
        // names WindowLayout.Panel gives its children.
        m_TitleText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var body = panel.Rect("Body");
        body.Stretch(0f, 0f, 60f, 0f);
        m_Icon = ShopStyle.Picture(body, "Icon", null, m_IconScale, m_IconScale);
        m_TimeCount = body.Label("Time", "", WindowLayout.Title(font) with { Size = 44f }).Size(320f, 60f).At(0f, -58f);
        m_Description = body.Label("Description", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Size = 34f, BestFit = true })
            .Size(540f, 90f);
        m_BuyButton = panel.Button("Buy", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 56f);
        ShopStyle.Picture(m_BuyButton, "Hard", sprites.Get("icons/hard"), 60f, 60f).Anchor(TextAnchor.MiddleLeft).At(40f, 2f);
        m_PriceText = m_BuyButton.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f }).Stretch(84f, 16f, 8f, 8f);
        m_PriceOutline = m_PriceText.SceneObject.GetComponent<Outline>();
        m_FreeButton = panel.Button("Free", sprites.Get("ui/button_green"), null, "free".LocalizeUpper(), WindowLayout.Caption(font) with { Size = 40f })
            .Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 56f);
        // The starting state equals SetFree(false): the buy button shows and the free one, at the
        // same place and size, is off.
        m_FreeButton.SceneObject.SetActive(false);
        foreach (var button in new[] { m_BuyButton, m_FreeButton }) button.SceneObject.AddComponent<ButtonSound>();
    }
}
