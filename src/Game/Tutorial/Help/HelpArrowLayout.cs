using System.Numerics;
using Board.Decor;
using Config;
using Engine.Animation;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Level;

namespace Tutorial.Help;

/// <summary>The help arrow's part of the game scene: the arrow, prepared on the main screen, and its controller with its record and the level's parts.</summary>
public static class HelpArrowLayout
{
    public const string ControllerObject = nameof(InformationTutorialController);
    public static readonly Vector2 ArrowSize = new(76f, 100f);

    public static InformationTutorialController Build(Scene scene, Canvas screen, LevelParts parts)
    {
        var controller = new SceneObject(ControllerObject).AddComponent<InformationTutorialController>();
        controller.m_Config = ConfigAssets.Get<TutorHelpScriptableObject>().GetConfig();
        controller.m_BaseManager = parts.BaseManager;
        controller.m_BusManager = parts.BusManager;
        controller.m_BoxManager = parts.BoxManager;
        controller.m_Interface = parts.Interface;
        controller.m_Arrow = BuildArrow(screen);
        scene.Add(controller.SceneObject);
        return controller;
    }

    /// <summary>A root that fills whatever it stands on, with the picture bobbing above its top edge, pointing down at it.</summary>
    private static Arrow BuildArrow(Canvas screen)
    {
        var root = screen.Rect("Help Arrow");
        var arrow = root.SceneObject.AddComponent<Arrow>();
        arrow.m_Group = root.SceneObject.AddComponent<CanvasGroup>();
        arrow.m_Group.BlocksRaycasts = false;
        // Unseen until shown: outside the levels of its record nothing ever shows or prepares it.
        arrow.m_Group.Alpha = 0f;
        var picture = root.Image("Arrow", screen.World.Host.Content.Sprites.Get("ui/arrow"));
        picture.RaycastTarget = false;
        var rect = picture.RectTransform;
        rect.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = ArrowSize;
        arrow.m_Arrow = rect;
        arrow.m_Animator = picture.SceneObject.AddComponent<Animator>();
        var still = new AnimationClip(Arrow.KEY_IDLE).Frames([picture.Sprite!], 1f);
        arrow.m_Animator.AddState(Arrow.KEY_IDLE, still).AddState(Arrow.KEY_PLAY, still);
        return arrow;
    }
}
