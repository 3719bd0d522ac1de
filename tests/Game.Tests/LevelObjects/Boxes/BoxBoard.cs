/*
 * Builds a small world in which box tests can run: a BoxManager wired to one BoxController, with
 * factories that make bare views, tiles and thieves. Tests act through Manager, read Controller,
 * and find in Requests the tile types the timers asked for. Disposing the board disposes the host.
 */
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Boxes;

namespace Game.Tests.LevelObjects.Boxes;

/// <summary>A box facade and its main-game controller on a headless host, recording the timer requests.</summary>
public sealed class BoxBoard : IDisposable
{
    public readonly HeadlessHost Headless = new();
    public readonly BoxController Controller;
    public readonly BoxManager Manager;
    public readonly List<TileType> Requests = [];

    public BoxBoard()
    {
        var scene = Headless.World.ActiveScene;
        Controller = scene.Create("BoxController").AddComponent<BoxController>();
        Controller.CreateNewData();
        Controller.m_BoxTheifView = Template;
        Controller.m_BoxSecretView = Template;
        Manager = scene.Create("BoxManager").AddComponent<BoxManager>();
        Manager.m_DefaultBoxController = Controller;
        // Init comes after the controller, its data and the view factories are in place. Requests
        // is attached after it and so records what is asked for from then on.
        Manager.Init();
        Manager.OnTimeIsOver += Requests.Add;
    }

    public static SceneObject Template()
    {
        var obj = new SceneObject("Box");
        obj.AddComponent<BoxView>();
        return obj;
    }

    public static TileBlock Tile(int x, int y) => new($"T{x}_{y}", new Vector3Int(x, y, 0), new Vector2(x, y), TileType.locked) { IsActive = true };

    public static Thief Thief(int level, int x = 0, int y = 0)
    {
        var thief = new Thief(1, level, false, MoveType.none);
        thief.SetTile(Tile(x, y));
        return thief;
    }

    public void Dispose() => Headless.Dispose();
}
