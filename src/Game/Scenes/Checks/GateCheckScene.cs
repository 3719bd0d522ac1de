using Board.Map;
using Engine.SceneGraph;
using LevelObjects.Gates;

namespace Scenes.Checks;

/// <summary>
/// "GateCheck": a short map of the main game with two gates and the finish safe, through the real gate
/// facade and controller. The lower gate has been opened (its bars are gone), the upper one is cracked (its
/// activate button shows), and the finish safe has fallen and reads "Next vault". No bus stands below
/// either gate, so both may open; every section is lit so all three read clearly. The gate records are
/// fresh and in memory only.
/// </summary>
public static class GateCheckScene
{
    public const string Name = "GateCheck";

    private const string Map = """
        p,,,,,p
        +++++++
        ..+F+..
        .......
        .......
        +++++++
        +++H+++
        .......
        .......
        +++++++
        +++G+++
        .......
        .......
        +++++++
        +++M+++
        ---
        { "name": "Gate check", "theme": "Default", "legend": {
            "F": { "kind": "SafeFinish", "level": 3, "loot": { "currency": "None", "chest": "Chest1" } },
            "H": { "kind": "Gate", "level": 3, "checkpoint": "checkpoint_2" },
            "G": { "kind": "Gate", "level": 2, "checkpoint": "checkpoint_1" },
            "M": { "kind": "Base" }, "p": { "kind": "Block", "look": "plant" } } }
        """;

    public static void Build(Scene scene)
    {
        CheckGameScene.LoadTexts(scene);
        var map = MapCheckScene.Stage(scene, LevelMapParser.Parse(Name, Map), "Gates: opened · cracked · finish fallen");
        var gates = GateLayout.Build(scene);
        gates.m_DefaultGateController!.CreateNewData();
        gates.OnGetCountOpenBus = NoBuses;
        gates.OnActivateMap += map.UnlockMap;
        var tiles = map.Init(completeGate: (views, records) => Show(map, gates, views, records))!;
        map.m_DragController?.SetMove((tiles.GetMinVertical() + tiles.GetMaxVertical()) / 2f);
    }

    private static int NoBuses() => 0;

    private static void Show(ManagerMap map, GateManager gates, List<SafeViewGate> views, List<Gate> records)
    {
        gates.Init(views, records);
        var lowest = float.MaxValue;
        foreach (var view in views)
            if (view is SafeViewGateStandart) lowest = MathF.Min(lowest, view.Transform.Position.Y);
        foreach (var view in views)
        {
            if (view is SafeViewBig finish)
            {
                finish.FinishView(isLastLevel: false, isFast: false);
                continue;
            }
            view.Remove();
            if (view.Transform.Position.Y == lowest) view.Activate();
            else map.UnlockMap(view.ID, new System.Numerics.Vector2(view.Transform.Position.X, view.Transform.Position.Y));
        }
    }
}
