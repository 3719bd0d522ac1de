/*
 * Builds one pair of controllers for boxes and one for dynamite and hands each pair to a facade
 * component in the scene. Build creates the facades, the parent objects and the view templates,
 * and the two private helpers each create one named object, add its controller and fill its
 * fields. The controllers of a pair share templates and parent, so only their name and StateType
 * tell them apart. The running mode is not picked here: BoxManager.Init later chooses between the
 * two box controllers assigned in Build.
 */
using Board.Input;
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using LevelObjects.DynamiteSticks;

namespace LevelObjects.Boxes;

/// <summary>
/// The boxes' and dynamite's part of the scene: the controllers of the main game and of events (their
/// object names are save keys), their facades with the view templates, and the dynamite drag on the touch input.
/// </summary>
public static class BoxLayout
{
    public const string BoxObject = "BoxController";
    public const string EventBoxObject = "EventBoxController";
    public const string BoxManagerObject = "BoxManager";
    public const string BoxesAnchor = "Boxes";
    public const string DynamiteObject = "DynamiteController";
    public const string EventDynamiteObject = "EventDynamiteController";
    public const string DynamiteManagerObject = "DynamiteManager";
    public const string DragDynamiteObject = "DragDynamite";
    public const string DynamiteAnchor = "Dynamite";

    public static (BoxManager Boxes, DynamiteManager Dynamite) Build(Scene scene, DragController drag, Func<SceneObject>? levelUp)
    {
        var content = scene.World.Host.Content;
        var boxes = scene.Create(BoxManagerObject).AddComponent<BoxManager>();
        var boxParent = scene.Create(BoxesAnchor);
        // The templates are functions held by both controllers; box views are instantiated from
        // them later, in BoxController.CreateView.
        var thief = BoxTemplates.Thief(content);
        var secret = BoxTemplates.Secret(content);
        var reward = BoxTemplates.Reward(content);
        // The StateType becomes the controller's Type, which IsPossible compares with the running
        // mode, so swapping the two would let the wrong mode's boxes ask for notifications.
        boxes.m_DefaultBoxController = BoxController(scene, BoxObject, StateType.Default, thief, secret, reward, boxParent);
        boxes.m_EventBoxController = BoxController(scene, EventBoxObject, StateType.FirstEvent, thief, secret, reward, boxParent);

        var dynamite = scene.Create(DynamiteManagerObject).AddComponent<DynamiteManager>();
        var stickParent = scene.Create(DynamiteAnchor);
        var stick = DynamiteTemplates.Create(content, levelUp);
        dynamite.m_Default = DynamiteController(scene, DynamiteObject, StateType.Default, stick, stickParent);
        dynamite.m_Event = DynamiteController(scene, EventDynamiteObject, StateType.FirstEvent, stick, stickParent);
        dynamite.m_DragDynamite = scene.Create(DragDynamiteObject).AddComponent<DragDynamite>();
        dynamite.m_DragDynamite.m_Drag = drag;
        return (boxes, dynamite);
    }

    private static BoxController BoxController(Scene scene, string name, StateType mode, Func<SceneObject> thief,
        Func<SceneObject> secret, Func<SceneObject> reward, SceneObject parent)
    {
        // Followed by arguments, BoxController means this method; as a type argument it means the
        // class. The fields are filled only after AddComponent returns, and CreateView throws if
        // the template it needs is still null.
        var controller = scene.Create(name).AddComponent<BoxController>();
        controller.Type = mode;
        controller.m_BoxTheifView = thief;
        controller.m_BoxSecretView = secret;
        controller.m_BoxRewardView = reward;
        controller.m_Parent = parent;
        return controller;
    }

    private static DynamiteController DynamiteController(Scene scene, string name, StateType mode, Func<SceneObject> template, SceneObject parent)
    {
        var controller = scene.Create(name).AddComponent<DynamiteController>();
        controller.Type = mode;
        controller.m_PrefView = template;
        controller.m_Parent = parent;
        return controller;
    }
}
