using System.Collections;
using Addressable;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Windows;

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

    /// <summary>Builds the cover on its own canvas above the windows, hidden, in the main game's look.</summary>
    public static FocusPanel Create(Scene scene)
    {
        var canvas = scene.CreateCanvas(CoverCanvas, CoverOrder);
        var panel = WindowLayout.Create<PopupPanel>(canvas.RectTransform, "Panel");
        var skin = CoverLook.Build(panel, scene.World.Host.Content);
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
        TakeMainCamera();
        m_PanelView.ShowNoTween();
        StartRoutine(SelfHide());
    }

    /// <summary>Removes the cover after a short random real-time wait and after any scene load.</summary>
    public void HidePanel()
    {
        TakeMainCamera();
        StartRoutine(WaitLoad());
    }

    public void UpdateBackground(StateType stateType) => m_Background?.SetData(stateType);

    private void TakeMainCamera()
    {
        if (m_Canvas is not null) m_Canvas.WorldCamera = World.MainCamera;
    }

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
}
