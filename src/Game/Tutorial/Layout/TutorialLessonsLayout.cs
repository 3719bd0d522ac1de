using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Level;
using Services;
using Tutorial.Listeners;
using Tutorial.Searchers;
using UI.Windows;

namespace Tutorial.Layout;

/// <summary>
/// The lessons' part of the game scene, built once the level's parts exist: the tutorial canvas (over the main
/// screen and the windows, under the focus cover), the aids' templates, the searchers bound to the level, the board's
/// input heeding both input blockers, the exit window's lock, "tutor_n" to the analytics, and the lessons themselves under the tutorial root,
/// read from the launch's lesson set or from the shipped list. A fault in the lessons is one error line; the scene
/// then has no lessons.
/// </summary>
public static class TutorialLessonsLayout
{
    public const string CanvasObject = "Tutorial Canvas";

    /// <summary>The nodes map objects stand under while a lesson shows them above its shade: cells, safes, buses, boxes, buttons; and pickups.</summary>
    public const string OverlayObject = "Tutorial Overlay";
    public const string OverlayGoldObject = "Tutorial Overlay Gold";

    /// <summary>The touch button a lesson lays over a map object, beneath the tutorial canvas; hidden while no lesson uses it.</summary>
    public const string TapButtonObject = "Tap Button";

    /// <summary>Above the windows (100), below the focus cover (300).</summary>
    public const int CanvasOrder = 200;

    public static void Build(Scene scene, TutorialController tutorial, LevelParts parts, Manager manager, WindowsController windows)
    {
        var content = scene.World.Host.Content;
        var canvas = scene.CreateCanvas(CanvasObject, CanvasOrder);
        // The hints keep the windows' box on a wide window as on a tall one.
        WindowLayout.FitCanvas(canvas);
        tutorial.m_Canvas = canvas;
        TutorialTemplates.Register(tutorial.m_Templates, content.Sprites, WindowLayout.Font(canvas));
        SearcherKinds.Add(tutorial.m_Searchers, new SearcherContext(parts, manager));
        ListenerKinds.Add(tutorial.m_Kinds, new ListenerContext(parts, manager));
        Overlay(scene, OverlayObject, ListenerSteps.TileOrder);
        Overlay(scene, OverlayGoldObject, ListenerSteps.PickupOrder);
        TapButton(canvas);
        tutorial.m_Analytics = AnalyticHandler.LogEvent;
        tutorial.m_Drag = parts.Drag;
        parts.Drag.m_InputBlockers = [tutorial, windows];
        BindExitLock(tutorial.m_Operations, parts.Interface.m_ExitWindowController);
        tutorial.m_Operations.Bind("Tutorial_SpeedUp", _ => manager.m_ShopController.Tutorial_SpeedUp());
        tutorial.m_Operations.Bind("ShowTimewarpShop", _ => manager.m_ShopController.ShowTimewarpShop());
        tutorial.m_Operations.Bind("UnlockCards", _ => parts.CardsManager.UpdateButton());
        var options = scene.World.Host.Services.TryGet<TutorialOptions>(out var given) ? given : null;
        try
        {
            var texts = options?.Lessons ?? LessonCatalog.Read(content);
            foreach (var block in LessonLoader.Build(texts, tutorial.m_Operations, tutorial.m_Searchers, tutorial.m_Kinds)) block.SetParent(tutorial.SceneObject, keepWorld: false);
            tutorial.m_LessonsLoaded = true;
        }
        catch (LessonFileException fault)
        {
            Log.Error("Tutorial: the lessons cannot be used; the game runs without them. " + fault.Message);
        }
    }

    /// <summary>A world node drawn on the lessons' layer at <paramref name="order"/>: what stands under it draws above the shade.</summary>
    private static void Overlay(Scene scene, string name, int order)
    {
        var group = scene.Create(name).AddComponent<SortingGroup>();
        group.SortingLayer = ListenerSteps.LiftLayer;
        group.SortingOrder = ListenerSteps.Above(order);
    }

    private static void TapButton(Canvas canvas)
    {
        var button = canvas.Button(TapButtonObject, null);
        button.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        button.SceneObject.SetActive(false);
    }

    /// <summary>A lesson holds the back key's exit window shut while it needs the player on the board.</summary>
    private static void BindExitLock(LessonOperations operations, ExitWindowController exit)
    {
        operations.Bind("LockExitWindow", _ => exit.LockExitWindow());
        operations.Bind("UnlockExitWindow", _ => exit.UnlockExitWindow());
    }
}
