using System.Numerics;
using BigDataSave;
using Board;
using Core;
using Data.Repository;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using UI;

namespace Scenes;

/// <summary>
/// The game scene "Game", built in order. Controller object names are their save keys: never rename one.
/// Later subsystems add their controllers here the same way.
/// </summary>
public static class GameScene
{
    public const string MasterObject = "MasterController";
    public const string RepositoryObject = "Repository";
    public const string DateSaveObject = "DateSaveDataController";
    public const string WindowsObject = "WindowsController";

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>().BackgroundColor = Color.Hex("#E8D9C0");

        var timer = scene.Create("TimerController").AddComponent<TimerController>();
        var manager = scene.Create("Manager").AddComponent<Manager>();
        manager.m_Timer = timer;

        var master = new SceneObject(MasterObject);
        var masterController = master.AddComponent<MasterController>();
        masterController.IsSave = false;
        masterController.m_Manager = manager;

        var repository = scene.Create(RepositoryObject).AddComponent<Repository>();
        repository.IsRestart = false;
        var dateSave = scene.Create(DateSaveObject).AddComponent<DateSaveDataController>();
        dateSave.IsRestart = false;
        scene.Create(WindowsObject).AddComponent<WindowsController>().IsSave = false;
        scene.Create("FocusPanel").AddComponent<FocusPanel>();

        var version = scene.Create("VersionBuild");
        var label = version.AddComponent<PlainLabel>();
        label.Anchor = new Vector2(0.03f, 0.965f);
        label.Size = 0.03f;
        label.Color = Color.Hex("#2B1B33");
        version.AddComponent<VersionBuild>().m_TextVersion = label;

        // Last: its start-up runs once every controller above is awake.
        scene.Add(master);
    }
}
