/*
 * Shows how much power-up time is left and lets the player ask for an ad that adds more. Create
 * builds the controls, Init then sets the limits and the click handlers, and from there the
 * controller pushes the time in through UpdateWindow on its ticks, after an ad and when an ad
 * loads. The window never changes the time itself: a press only raises OnClickAction, and the
 * controller answers it. UpdateButton switches to the endless look by setting m_IsNoAds, after
 * which UpdateWindow does nothing.
 */
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Rewarded;

/// <summary>
/// The gold power-up's window: the time left on a bar that fills at the cap, and the button that adds a lifetime for
/// an ad while the time is far enough below the cap. With ads removed it shows the endless look instead.
/// </summary>
public sealed class AdsPowerupWindow : Window
{
    /// <summary>
    /// Highest time, in seconds, at which the button still offers an ad; like the cap, Init
    /// replaces it with the mode's value.
    /// </summary>
    public int m_TimeForButtonActivity = 43140;
    public int m_Cap = 43200;
    public Image m_SliderTimePowerup = null!;
    public Button m_button = null!;
    public Label m_buttonText = null!;
    public Image m_ButtonIcon = null!;
    public ButtonVisual m_Visual = null!;
    public Label m_TimerText = null!;
    /// <summary>
    /// Layout does not build this label, so it must be assigned before UpdateWindow or UpdateButton
    /// first writes to it.
    /// </summary>
    public Label m_MainScreenTimerText = null!;
    public Button m_CloseButton = null!;
    public Image m_InfinityImage = null!;
    public SceneObject m_Rotate = null!;
    public bool m_Isactive;
    public bool m_IsNoAds;

    /// <summary>Whether a rewarded ad is ready now.</summary>
    public Func<bool>? m_IsAdReady;

    /// <summary>The time the power-up holds, for the window's own refresh when it opens.</summary>
    public Func<int>? m_GetTime;

    public event Action? OnClickAction;

    public static AdsPowerupWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<AdsPowerupWindow>(root, nameof(AdsPowerupWindow));
        window.Layout();
        return window;
    }

    /// <summary>Binds the add button and the limits of the mode's power-up; with ads removed the window shows its endless look.</summary>
    public void Init(bool isNoAds, AdsPowerUpData data)
    {
        // At least 1, because SetSliderValue divides by the cap.
        m_Cap = Math.Max(1, data.Cap);
        m_TimeForButtonActivity = data.ButtonLimit;
        // Cleared first so that a repeated Init does not make one press raise the event twice. The
        // lambda reads the event at press time, so handlers added after Init are called too.
        m_button.OnClick.RemoveAllListeners();
        m_button.OnClick.AddListener(() => OnClickAction?.Invoke());
        m_CloseButton.OnClick.RemoveAllListeners();
        m_CloseButton.OnClick.AddListener(Hide);
        if (isNoAds) UpdateButton();
    }

    public void UpdateWindow(int currentTime)
    {
        // Ticks may keep coming when ads are removed during the scene; without this return they
        // would overwrite the endless look.
        if (m_IsNoAds) return;
        m_MainScreenTimerText.Text = currentTime == 0 ? "boost".LocalizeTitle() : currentTime.TimeFormat();
        SetSliderValue(currentTime, m_Cap);
        // The limit itself still counts: with the defaults 43140 leaves the button on, while 43141
        // shows "max".
        m_Isactive = currentTime <= m_TimeForButtonActivity;
        m_ButtonIcon.SceneObject.SetActive(m_Isactive);
        if (m_Isactive) m_Visual.SetVisual(TypeVisual.Enable, currentTime != 0 ? "add".Localize() : "whatch".LocalizeTitle());
        else m_Visual.SetVisual(TypeVisual.Disable, "max".LocalizeTitle());
        var ready = m_IsAdReady?.Invoke() ?? false;
        // Comes after the time check to override it: with no ad ready the button is off and the
        // spinner turns, whatever the time.
        if (!ready)
        {
            m_Isactive = false;
            m_Visual.SetVisual(TypeVisual.Ads, "whatch".LocalizeTitle());
        }
        m_ButtonIcon.Enabled = ready;
        m_Rotate.SetActive(!ready);
        m_button.Interactable = m_Isactive;
    }

    /// <summary>The endless look of an owned remove-ads offer.</summary>
    public void UpdateButton()
    {
        m_IsNoAds = true;
        m_button.SceneObject.SetActive(true);
        m_Visual.SetVisual(TypeVisual.Disable, "max".LocalizeTitle());
        m_MainScreenTimerText.Text = "max".LocalizeTitle();
        m_SliderTimePowerup.FillAmount = 1f;
        m_InfinityImage.SceneObject.SetActive(true);
        m_TimerText.SceneObject.SetActive(false);
        m_ButtonIcon.SceneObject.SetActive(false);
        m_Rotate.SetActive(false);
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        // Refreshed on opening because ticks stop updating the window once the time has run out.
        // Without a time source it shows zero.
        UpdateWindow(m_GetTime?.Invoke() ?? 0);
    }

    private void SetSliderValue(int currentTime, int full)
    {
        // The cast keeps the fraction: 21600 of 43200 fills half, where integer division would
        // give 0. A time above the cap shows as full.
        m_SliderTimePowerup.FillAmount = Math.Clamp((float)currentTime / full, 0f, 1f);
        m_TimerText.SceneObject.SetActive(currentTime > 0);
        if (currentTime > 0) m_TimerText.Text = currentTime.TimeFormat();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "powerup/head".LocalizeUpper(), 620f, 760f, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        ShopStyle.Picture(panel, "Glow", ShopStyle.Sprite(this, "shop/offer_shine"), 360f, 360f).At(0f, 150f).Color = Engine.Mathematics.Color.White.WithAlpha(0.5f);
        ShopStyle.Picture(panel, "Power", ShopStyle.Sprite(this, "shop/powerup"), 220f, 220f).At(0f, 150f);
        panel.Label("Body", "powerup/body".Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Size(540f, 90f).At(0f, -10f);
        var bar = panel.Image("Bar", sprites.Get("ui/bar_frame")).Size(480f, 56f).At(0f, -100f);
        m_SliderTimePowerup = bar.Image("Fill", sprites.Get("ui/bar_fill_white"), Engine.Mathematics.Color.Hex("#FFC83D"));
        m_SliderTimePowerup.Stretch(6f, 6f, 6f, 6f);
        m_SliderTimePowerup.Type = ImageType.Filled;
        m_SliderTimePowerup.FillMethod = FillMethod.Horizontal;
        m_SliderTimePowerup.RaycastTarget = false;
        m_TimerText = bar.Label("Time", "", WindowLayout.Caption(font) with { Size = 30f }).Stretch(8f, 8f, 2f, 4f);
        m_InfinityImage = ShopStyle.Picture(bar, "Infinity", ShopStyle.Sprite(this, "shop/infinity"), 90f, 50f);
        m_InfinityImage.SceneObject.SetActive(false);
        m_button = FootButton.Create(panel, "Add", "ui/button_green", 84f, out m_buttonText);
        m_ButtonIcon = FootButton.Icon(m_button, "Ad", sprites.Get("ui/icon_play"));
        m_Rotate = FootButton.Spinner(m_button);
        // Bound last, since it needs the button, caption, icon and spinner made above.
        m_Visual = ShopLooks.Bind(m_button, m_buttonText, m_ButtonIcon, m_Rotate);
    }
}
