/*
 * Builds the rating prompt in code and turns its button clicks into events. Create makes the
 * window, Layout fills the fields with the panel's controls, and only then are the click handlers
 * attached, since the button fields are null until Layout has run. Each answer raises OnState with
 * its RateUsState before anything else happens; rating and later also raise an event of their own.
 * No and later then hide the window, while rating and support leave it open.
 */
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI.Build;
using Engine.UI;
using UI.Buttons;
using UI.Windows;

namespace RateUs;

/// <summary>The rate-us prompt: the crew's lookout asks for a rating; rate, no or later, and a way to write to support.</summary>
public sealed class RateUsWindow : Window
{
    public const string TitleKey = "rate_us/head";
    public const string BodyKey = "rate_us/body";
    public const string OkKey = "rate_us/ok";
    public const string NoKey = "rate_us/no";
    public const string LaterKey = "rate_us/later";
    public const string SupportKey = "rate_us/support";

    public Image character = null!;
    public RectTransform root = null!;
    public Label mainText = null!;
    public Label okText = null!;
    public Label noText = null!;
    public Label laterText = null!;
    public Button okButton = null!;
    public Button noButton = null!;
    public Button RemindLaterButton = null!;
    public Button supportButton = null!;

    public event Action? OnRateUsNow;
    public event Action? OnRateusLater;
    public event Action? OnSupport;
    public event Action<RateUsState>? OnState;

    /// <summary>Builds the window, inactive, as the last window under <paramref name="windows"/>, its buttons wired.</summary>
    public static RateUsWindow Create(RectTransform windows)
    {
        var window = WindowLayout.Create<RateUsWindow>(windows, nameof(RateUsWindow));
        window.Layout();
        window.okButton.OnClick.AddAuthoredListener(window.AtOkClick);
        window.noButton.OnClick.AddAuthoredListener(window.AtNoClick);
        window.RemindLaterButton.OnClick.AddAuthoredListener(window.AtNeverRemind);
        window.supportButton.OnClick.AddAuthoredListener(window.AtSupportOnClick);
        return window;
    }

    public void ShowWindow() => Show(needEnableWindowInStack: true);

    /// <summary>Rate: the answer first, then the rating page.</summary>
    public void AtOkClick()
    {
        // Delegates run synchronously, so the OnState subscribers return before OnRateUsNow is
        // raised; one that throws would stop the second event. There is no Hide here, so closing
        // the window is up to a subscriber.
        OnState?.Invoke(RateUsState.AtOk);
        OnRateUsNow?.Invoke();
    }

    public void AtNoClick()
    {
        OnState?.Invoke(RateUsState.AtNo);
        Hide();
    }

    /// <summary>Later: the prompt may come back on a later level.</summary>
    public void AtNeverRemind()
    {
        // Despite the method's name, the state reported is Later. The panel's close button runs
        // this handler too, so dismissing the prompt counts as putting it off, not as refusing.
        OnState?.Invoke(RateUsState.Later);
        OnRateusLater?.Invoke();
        Hide();
    }

    /// <summary>
    /// Asking for support is not an answer: no state is reported and the prompt stays up, so the
    /// player can still choose afterwards.
    /// </summary>
    public void AtSupportOnClick() => OnSupport?.Invoke();

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, TitleKey.LocalizeUpper(), 640f, 820f, out var close);
        root = panel.RectTransform;
        close.OnClick.AddAuthoredListener(AtNeverRemind);
        character = panel.Image("Character", sprites.Get("rateus/lookout")).Anchor(TextAnchor.UpperCenter).Size(260f, 260f).At(0f, -70f);
        character.RaycastTarget = false;
        mainText = panel.Label("Main Text", BodyKey.Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(540f, 130f).At(0f, -340f);
        var caption = WindowLayout.Caption(font);
        okButton = panel.Button("Ok", sprites.Get("ui/button_green")).Anchor(TextAnchor.UpperCenter).Size(420f, 96f).At(0f, -486f);
        okText = okButton.Label("Caption", OkKey.LocalizeUpper(), caption).Stretch(16f, 16f, 8f, 8f);
        // The two 250 wide buttons share a row: their positions, -135 and 135, lie 270 apart,
        // which leaves a gap of 20.
        RemindLaterButton = panel.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.UpperCenter).Size(250f, 86f).At(-135f, -598f);
        laterText = RemindLaterButton.Label("Caption", LaterKey.LocalizeTitle(), caption).Stretch(14f, 14f, 8f, 8f);
        noButton = panel.Button("No", sprites.Get("ui/button_grey")).Anchor(TextAnchor.UpperCenter).Size(250f, 86f).At(135f, -598f);
        noText = noButton.Label("Caption", NoKey.LocalizeTitle(), caption).Stretch(14f, 14f, 8f, 8f);
        supportButton = panel.Button("Support", null).Anchor(TextAnchor.LowerCenter).Size(520f, 60f).At(0f, 28f);
        // The button has no sprite, and its Image is made transparent so that only the caption
        // shows. The lookup relies on the button's object carrying an Image; without one this line
        // would throw.
        supportButton.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        supportButton.Label("Caption", SupportKey.Localize(), WindowLayout.Body(font) with { Size = 26f, Color = WindowLayout.Accent, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Stretch(8f, 8f, 4f, 4f);
        foreach (var button in new[] { okButton, noButton, RemindLaterButton, supportButton, close }) button.SceneObject.AddComponent<ButtonSound>();
    }
}
