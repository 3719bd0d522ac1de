/*
 * Shows what a time jump earned and keeps the window open until the amount has been seen. SetInfo
 * has to run before Show, because AtBecomeShow takes the stored income and starts the count-up.
 * AtEndShow then enables the tap area and starts FadeInTap, and the end of that fade sets
 * m_IsShowIncome, without which CloseWindow does nothing. AtEndHide resets the same state so the
 * window can be shown again.
 */
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Build;
using UI;
using UI.Windows;

namespace Roulette;

/// <summary>
/// The result of a shop time jump: its picture and length, and the income counting up from 0 over
/// <see cref="m_Duration"/>. It closes on a tap only once the "tap to continue" text has faded in.
/// </summary>
public sealed class SpeedTimeWindow : Window
{
    public Image m_IconTime = null!;
    public Label m_TextIncome = null!;
    public Label m_TextTapToContiny = null!;
    public Label m_TextTime = null!;
    public Button m_ButtonClose = null!;
    public Tween? m_TweenTextDoFade;
    public Tween? m_TweenDoTextIncome;
    /// <summary>
    /// Used twice: for the count-up and for the tap text's fade.
    /// </summary>
    public float m_Duration = 1f;

    /// <summary>The window may be closed.</summary>
    public bool m_IsShowIncome;

    public Color m_StartColorTapNext = new(0f, 0f, 0f, 0f);
    public Color m_EndColorTapNext = Color.White;

    /// <summary>The wait before the tap text fades in, in game seconds.</summary>
    public const float TapDelay = 0.25f;

    private string m_Income = "0";
    private Routine? m_Routine;

    public static SpeedTimeWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<SpeedTimeWindow>(root, nameof(SpeedTimeWindow));
        window.Layout();
        return window;
    }

    /// <summary>
    /// Adds a listener without clearing, so it is to be called once; SpeedTimeManager keeps a flag
    /// for that.
    /// </summary>
    public void Init() => m_ButtonClose.OnClick.AddListener(CloseWindow);

    public void SetInfo(string income, int second, Sprite? icon)
    {
        m_Income = income;
        m_TextTime.Text = second.TimeFormatOnlyOneValue();
        m_TextIncome.Text = "0";
        // Null keeps the picture already there: the time-jump icon from Layout or the one set
        // last.
        if (icon is not null) m_IconTime.Sprite = icon;
    }

    /// <summary>The income's text at <paramref name="fraction"/> of its count-up, in the big-number form.</summary>
    public static string CountUp(string income, float fraction) =>
        BigIntegerFormatter.FormatWithSuffix(BigIntegerFormatter.Multiply(income, Math.Clamp(fraction, 0f, 1f)));

    public void CloseWindow()
    {
        if (!m_IsShowIncome) return;
        Hide();
        // Ends a count still running so that the full income stands in the label while the window
        // closes.
        m_TweenDoTextIncome?.Complete();
    }

    public override void AtBecomeShow()
    {
        m_IsShowIncome = false;
        m_TweenDoTextIncome?.Kill();
        // A copy for the closures, so a later SetInfo does not change the running count. With
        // "200", v = 0.25 shows the text for 50.
        var income = m_Income;
        var progress = 0f;
        m_TweenDoTextIncome = World.Tweens.To(() => progress, v =>
            {
                progress = v;
                m_TextIncome.Text = CountUp(income, v);
            }, 1f, m_Duration).SetTarget(this)
            .OnComplete(() => m_TextIncome.Text = CountUp(income, 1f));
        m_TextTapToContiny.Color = m_StartColorTapNext;
        m_ButtonClose.Interactable = false;
        base.AtBecomeShow();
    }

    public override void AtEndShow()
    {
        m_ButtonClose.Interactable = true;
        // Only one fade may be waiting, so a routine left from an earlier showing is stopped
        // first.
        StopRoutine(m_Routine);
        m_Routine = StartRoutine(FadeInTap());
        base.AtEndShow();
    }

    public override void AtBecomeHide()
    {
        // Brings a half-done fade to its end; the flag and colour its callback sets are reset in
        // AtEndHide.
        m_TweenTextDoFade?.Complete();
        base.AtBecomeHide();
    }

    public override void AtEndHide()
    {
        m_IsShowIncome = false;
        m_TextTapToContiny.Color = m_StartColorTapNext;
        m_ButtonClose.Interactable = false;
        // Hiding within TapDelay would otherwise let the routine start the fade on a closed
        // window.
        StopRoutine(m_Routine);
        m_Routine = null;
        base.AtEndHide();
    }

    protected override void OnDestroy()
    {
        m_TweenDoTextIncome?.Kill();
        m_TweenTextDoFade?.Kill();
        base.OnDestroy();
    }

    private System.Collections.IEnumerator FadeInTap()
    {
        yield return Wait.Seconds(TapDelay);
        m_TextTapToContiny.Color = m_StartColorTapNext;
        // Started after TapDelay, so with a duration of 1 s a tap can close the window about 1.25
        // s after the opening ends.
        m_TweenTextDoFade = TweenHelper.TweenDoColor(m_TextTapToContiny, m_EndColorTapNext, m_Duration)
            .OnComplete(() =>
            {
                m_TextTapToContiny.Color = m_EndColorTapNext;
                m_IsShowIncome = true;
            });
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        m_ButtonClose = this.Button("Tap Area", null);
        m_ButtonClose.SceneObject.GetComponent<RectTransform>()!.Stretch();
        // A tap anywhere continues; the area itself is not seen.
        m_ButtonClose.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        var panel = WindowLayout.Panel(this, "timewarp", 620f, 640f, out var close);
        // Closing is meant to pass the m_IsShowIncome check behind the tap area, so the panel's
        // own close button is switched off.
        close.SceneObject.SetActive(false);
        // Lets taps on the panel reach the full-size tap area made before it.
        panel.RaycastTarget = false;
        panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!.Text = "timewarp".LocalizeUpper();
        m_IconTime = panel.Image("Icon", sprites.Get("icons/time_jump")).Anchor(TextAnchor.UpperCenter).Size(200f, 200f).At(0f, -90f);
        m_IconTime.RaycastTarget = false;
        m_TextTime = panel.Label("Time", "", WindowLayout.Title(font) with { Size = 44f }).Anchor(TextAnchor.UpperCenter).Size(520f, 60f).At(0f, -300f);
        panel.Label("Earned", "timewarp/income".Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter }).Anchor(TextAnchor.UpperCenter).Size(520f, 48f).At(0f, -372f);
        var pill = panel.Image("Income", sprites.Get("ui/pill")).Anchor(TextAnchor.UpperCenter).Size(420f, 84f).At(0f, -430f);
        pill.RaycastTarget = false;
        // The coin follows the mode running when the window is created; SetInfo does not change it
        // later.
        pill.Image("Coin", sprites.Get(Data.Repository.Repository.IsStateDefault ? "icons/soft" : "icons/event_soft")).Anchor(TextAnchor.MiddleLeft).Size(64f, 64f).At(16f, 0f).RaycastTarget = false;
        m_TextIncome = pill.Label("Text", "0", WindowLayout.Caption(font) with { Size = 40f }).Stretch(90f, 20f, 6f, 6f);
        m_TextTapToContiny = panel.Label("Tap", "chest_rewards/tap".Localize(), WindowLayout.Caption(font)).Anchor(TextAnchor.LowerCenter).Size(520f, 56f).At(0f, -90f);
        m_TextTapToContiny.Color = m_StartColorTapNext;
    }
}
