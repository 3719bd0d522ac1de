using System.Collections;
using Addressable;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace UI;

/// <summary>
/// The cover shown at once when the game loses focus, in the current mode's look, and taken away
/// shortly after the game is back and no scene loads. Its panel is not one of the manager's windows.
/// </summary>
public sealed class FocusPanel : Controller<FocusPanel>, IFocusCover
{
    public const string CoverCanvas = "Focus Cover";
    public const int CoverOrder = 300;

    public Canvas? m_Canvas;
    public Window m_PanelView = null!;
    public AnimBack? m_Background;

    public bool IsShow => m_PanelView.FullVisible;

    /// <summary>Builds the cover on its own canvas above the windows, hidden.</summary>
    public static FocusPanel Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CoverCanvas, CoverOrder);
        var panel = WindowLayout.Create<PopupPanel>(canvas.RectTransform, "Panel");
        var background = panel.Image("Background", null, WindowLayout.Dark).Stretch();
        var gradient = background.Image("Gradient", null).Stretch();
        gradient.RaycastTarget = false;
        var top = gradient.SceneObject.AddComponent<Gradient>();
        var thief = scene.World.Host.Content.Sprites.Get("icons/thief");
        var pattern = background.Image("Pattern", thief, Color.White.WithAlpha(0.35f)).Size(360f, 360f);
        pattern.PreserveAspect = true;
        var skin = background.SceneObject.AddComponent<AnimBack>();
        skin.m_AnimatedBackground = Looks(thief);
        skin.m_Background = background;
        skin.m_Pattern = pattern;
        skin.m_Gradient = gradient.SceneObject;
        skin.m_GradientTop = top;
        skin.SetData(StateType.Default);

        var cover = new SceneObject(nameof(FocusPanel)).AddComponent<FocusPanel>();
        cover.IsSave = false;
        cover.m_Canvas = canvas;
        cover.m_PanelView = panel;
        cover.m_Background = skin;
        scene.Add(cover.SceneObject);
        return cover;
    }

    public override void Preload()
    {
        base.Preload();
        ApplicationOptions.Cover = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ApplicationOptions.Cover, this)) ApplicationOptions.Cover = null;
        base.OnDestroy();
    }

    /// <summary>Shows the cover at once; it removes itself after 2 s of game time if nothing else does.</summary>
    public void ShowPanel()
    {
        m_PanelView.ShowNoTween();
        StartRoutine(SelfHide());
    }

    /// <summary>Removes the cover after a short random real-time wait and after any scene load.</summary>
    public void HidePanel() => StartRoutine(WaitLoad());

    public void UpdateBackground(StateType stateType) => m_Background?.SetData(stateType);

    private IEnumerator SelfHide()
    {
        yield return Wait.Seconds(2);
        m_PanelView.FastHide();
    }

    private IEnumerator WaitLoad()
    {
        yield return Wait.RealSeconds(0.1 + RandomSource.Value * 0.9);
        while (SceneController.IsLoadingNow) yield return null;
        yield return Wait.EndOfFrame;
        m_PanelView.FastHide();
    }

    /// <summary>The cover's look per mode: the main game's plum, and each event's own accent.</summary>
    private static HandlerAnimBack Looks(Sprite pattern)
    {
        var looks = new HandlerAnimBack();
        Add(StateType.Default, "#2B1B33", "#6B4E71");
        Add(StateType.FirstEvent, "#5A1020", "#FFC83D");
        Add(StateType.Museum, "#1F5F5C", "#E8F4F2");
        Add(StateType.Jungle, "#2F5A2A", "#8B5A2B");
        Add(StateType.Cave, "#27344F", "#FFB347");
        return looks;

        void Add(StateType state, string back, string accent) => looks.m_StateBackgroundPattern.Add(new StateBackgroundPattern
        {
            m_State = state,
            m_BackgroundColor = Color.Hex(back),
            m_GradientTopColor_1 = Color.Hex(accent).WithAlpha(0.45f),
            m_GradientTopColor_2 = Color.Hex(back).WithAlpha(0f),
            m_GradientBottomColor_1 = Color.Hex(accent).WithAlpha(0.45f),
            m_GradientBottomColor_2 = Color.Hex(back).WithAlpha(0f),
            m_Pattern = pattern,
        });
    }
}
