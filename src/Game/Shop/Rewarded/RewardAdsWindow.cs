/*
 * Shows a reward preview and drives one button through the Ads, Disable and Enable states. A
 * ShowRewardWindow overload records whether an ad is ready, sets the preview's scale and caption,
 * and passes the object to RewardShow, which picks Ads or Disable and opens the window. Later
 * calls to SetViewUpgrade move the button on, with m_IsEnable deciding whether the Disable and
 * Enable looks may be applied. OnClick turns the current state into OnClickAction for the
 * subscriber, so the window itself grants nothing. Create builds the widgets, and Init must follow
 * once to wire their clicks.
 */
using System.Numerics;
using Core;
using Core.Values;
using Currency;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Rewarded;

/// <summary>
/// A reward box's window: a preview of what it holds (a thief with its level, or an amount of currency) and one
/// button that asks for an ad, waits for one to load, or claims once the ad has paid.
/// </summary>
public sealed class RewardAdsWindow : Window
{
    public Label m_Value = null!;
    public RectTransform m_Point = null!;
    public Image m_Icon = null!;
    public Sprite? m_SpriteAd;
    public TwoSprites m_SpriteOk = new();
    public Button m_CloseButton = null!;
    public Button m_BackButton = null!;
    public Button m_Button = null!;
    public ButtonVisual m_ButtonVisual = null!;
    public SceneObject m_Rotate = null!;
    /// <summary>
    /// Set from isAdReady on each ShowRewardWindow call and cleared when the claim look is applied.
    /// While true it lets Enable through and holds Disable back, so a late "not ready" cannot
    /// replace the offer.
    /// </summary>
    public bool m_IsEnable;
    public TypeVisual m_TypeVisual = TypeVisual.Disable;

    /// <summary>Whether the ad-free switch is on, for the claim icon.</summary>
    public Func<bool>? m_IsNoAds;

    /// <summary>The main button: true to watch, false to claim.</summary>
    public event Action<bool>? OnClickAction;

    /// <summary>The window has hidden.</summary>
    public event Action? OnClose;

    public static RewardAdsWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<RewardAdsWindow>(root, nameof(RewardAdsWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Separate from Create, which only builds the widgets. Listeners are added without removing
    /// earlier ones, so a second call would make one tap run OnClick twice.
    /// </summary>
    public void Init()
    {
        m_Button.OnClick.AddListener(OnClick);
        m_CloseButton.OnClick.AddListener(Hide);
        m_BackButton.OnClick.AddListener(Hide);
    }

    /// <summary>A thief of level <paramref name="level"/>.</summary>
    public void ShowRewardWindow(SceneObject obj, int level, bool isAdReady)
    {
        m_IsEnable = isAdReady;
        // The scale goes on the holder, not on the object, so whatever is parented under it is
        // enlarged: 1.4 times for a thief, 2 times for the currencies accepted by IsPreviewed.
        m_Point.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        m_Value.Text = "level".Localize() + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        RewardShow(obj, isAdReady);
    }

    /// <summary>An amount of a double-valued currency.</summary>
    public void ShowRewardWindow(SceneObject obj, CurrencyType type, double value, bool isAdReady)
    {
        m_IsEnable = isAdReady;
        if (IsPreviewed(type))
        {
            m_Point.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            m_Value.Text = value.Prefix();
        }
        RewardShow(obj, isAdReady);
    }

    /// <summary>An amount of coins, as big-number text.</summary>
    public void ShowRewardWindow(SceneObject obj, CurrencyType type, string value, bool isAdReady)
    {
        m_IsEnable = isAdReady;
        if (IsPreviewed(type))
        {
            m_Point.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            m_Value.Text = BigIntegerFormatter.FormatWithSuffix(value);
        }
        RewardShow(obj, isAdReady);
    }

    /// <summary>
    /// Parents the object with keepWorld false, so it keeps its local placement and takes on
    /// m_Point's position and scale. Both ways out are switched on again because an earlier claim
    /// state may have hidden them, and the button state is set before the window appears.
    /// </summary>
    public void RewardShow(SceneObject obj, bool isVisual)
    {
        obj.SetParent(m_Point.SceneObject, keepWorld: false);
        m_CloseButton.SceneObject.SetActive(true);
        m_BackButton.SceneObject.SetActive(true);
        SetViewUpgrade(isVisual ? TypeVisual.Ads : TypeVisual.Disable);
        Show(needEnableWindowInStack: true);
    }

    /// <summary>The main button's state: Ads (watch), Disable (no ad ready yet), Enable (claim).</summary>
    public void SetViewUpgrade(TypeVisual typeVisual)
    {
        m_TypeVisual = typeVisual;
        var text = "";
        switch (typeVisual)
        {
            case TypeVisual.Enable when m_IsEnable:
                // Uses up the flag, so one ShowRewardWindow call with a ready ad allows this
                // branch once; another Enable skips it until the flag is set again.
                m_IsEnable = false;
                // With no m_IsNoAds delegate the answer counts as false, which selects the
                // ordinary claim picture.
                m_Icon.Sprite = m_SpriteOk.GetValue(m_IsNoAds?.Invoke() ?? false);
                text = "claim".Localize();
                // Both closing buttons go away here, leaving the main button as the way on, so an
                // earned reward is not dismissed by a stray tap beside the panel.
                m_CloseButton.SceneObject.SetActive(false);
                m_BackButton.SceneObject.SetActive(false);
                m_Rotate.SetActive(false);
                m_Icon.SceneObject.SetActive(true);
                break;
            case TypeVisual.Disable when !m_IsEnable:
                text = "not_ready".Localize();
                m_Icon.Sprite = m_SpriteAd;
                m_CloseButton.SceneObject.SetActive(true);
                m_BackButton.SceneObject.SetActive(true);
                // The spinner takes the icon's place while an ad loads; the Ads and Enable
                // branches swap them back.
                m_Rotate.SetActive(true);
                m_Icon.SceneObject.SetActive(false);
                break;
            case TypeVisual.Ads:
                text = "whatch".Localize();
                m_Icon.Sprite = m_SpriteAd;
                m_Icon.SceneObject.SetActive(true);
                m_Rotate.SetActive(false);
                break;
        }
        m_ButtonVisual.SetVisual(m_TypeVisual, text);
    }

    public void OnClick()
    {
        // A tap in the Disable state raises nothing, since there is neither an ad to watch nor a
        // reward to claim.
        if (m_TypeVisual == TypeVisual.Ads) OnClickAction?.Invoke(true);
        else if (m_TypeVisual == TypeVisual.Enable) OnClickAction?.Invoke(false);
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        OnClose?.Invoke();
    }

    /// <summary>
    /// For these types the currency overloads set scale and amount text; for another type they
    /// leave both untouched and still show the window.
    /// </summary>
    private static bool IsPreviewed(CurrencyType type) => type is CurrencyType.Soft or CurrencyType.EventSoft or CurrencyType.XP or CurrencyType.EventXp;

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        // Behind the panel: a tap beside it closes the window without the reward.
        m_BackButton = this.Button("Back", null).Stretch();
        m_BackButton.SceneObject.GetComponent<Image>()!.Color = Engine.Mathematics.Color.Clear;
        var panel = WindowLayout.Panel(this, "reward_box/head".LocalizeUpper(), 600f, 700f, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        ShopStyle.Picture(panel, "Glow", ShopStyle.Sprite(this, "shop/offer_shine"), 420f, 420f).At(0f, 60f).Color = Engine.Mathematics.Color.White.WithAlpha(0.5f);
        m_Point = panel.Rect("Preview").At(0f, 60f);
        m_Value = panel.Label("Value", "", WindowLayout.Title(font) with { Size = 44f }).Size(480f, 64f).At(0f, -150f);
        m_Button = FootButton.Create(panel, "Main", "ui/button_purple", 84f, out var caption);
        m_SpriteAd = sprites.Get("ui/icon_play");
        m_SpriteOk = new TwoSprites { True = ShopStyle.Sprite(this, "shop/no_ads"), False = ShopStyle.Sprite(this, "shop/claim") };
        m_Icon = FootButton.Icon(m_Button, "Icon", m_SpriteAd);
        m_Rotate = FootButton.Spinner(m_Button);
        // Comes last because the visual is bound to the button, caption, icon and spinner made
        // just above.
        m_ButtonVisual = ShopLooks.Bind(m_Button, caption, m_Icon, m_Rotate);
    }
}
