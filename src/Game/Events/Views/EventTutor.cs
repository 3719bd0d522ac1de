using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using Tutorial;
using UI.Windows;

namespace Events.Views;

/// <summary>The welcome of an event map's first visit: a bubble with the event's greeting over a dimmed screen; a tap anywhere dismisses it.</summary>
public sealed class EventTutor : Engine.SceneGraph.Component
{
    public const string m_WelcomeKeyPrefix = "ev_";
    public const string m_WelcomeKeySuffix = "_welcome";

    public string m_WelcomeKey = "";
    public Button m_Btn = null!;
    public TutorialHint m_Hint = null!;

    /// <summary>Raised when the welcome is dismissed.</summary>
    public Action? OnHide;

    /// <summary>A hidden full-screen welcome under <paramref name="root"/>.</summary>
    public static EventTutor Create(RectTransform root)
    {
        var sprites = root.World.Host.Content.Sprites;
        var font = WindowLayout.Font(root);
        var dim = root.Image(nameof(EventTutor), null, Color.Black.WithAlpha(0.45f)).Stretch();
        var welcome = dim.SceneObject.AddComponent<EventTutor>();
        welcome.m_Btn = dim.SceneObject.AddComponent<Button>();
        var bubble = dim.Image("Hint", sprites.Get("ui/panel")).Anchor(TextAnchor.MiddleCenter).Size(640f, 300f).At(0f, 80f);
        bubble.RaycastTarget = false;
        var hint = bubble.SceneObject.AddComponent<TutorialHint>();
        hint.label = bubble.Label("Text", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true }).Stretch(40f, 40f, 36f, 36f);
        welcome.m_Hint = hint;
        bubble.SceneObject.SetActive(false);
        dim.SceneObject.SetActive(false);
        return welcome;
    }

    /// <summary>The greeting of the mode, looked up in lower case; shown only when <paramref name="isActive"/>.</summary>
    public void Init(bool isActive, StateType stateType)
    {
        m_WelcomeKey = m_WelcomeKeyPrefix + stateType + m_WelcomeKeySuffix;
        if (!isActive) return;
        m_Hint.ShowHint(m_WelcomeKey.LocalizeTitle(), allowHideArea: false);
        m_Btn.OnClick.AddListener(Dismiss);
        SceneObject.SetActive(true);
    }

    private void Dismiss()
    {
        m_Btn.OnClick.RemoveAllListeners();
        // The screen is free at once; the bubble scales out over it.
        var dim = SceneObject.GetComponent<Image>()!;
        dim.Color = Color.Clear;
        dim.RaycastTarget = false;
        m_Hint.Hide();
        StartRoutine(CloseAfterHint());
        OnHide?.Invoke();
    }

    private System.Collections.IEnumerator CloseAfterHint()
    {
        yield return Engine.Routines.Wait.Seconds(TutorialHint.ScaleTime);
        SceneObject.SetActive(false);
    }
}
