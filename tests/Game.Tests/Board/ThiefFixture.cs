/*
 * Builds thieves, safes and a controller outside any scene, so that rules reading only records and
 * lists can be tested without a host.
 */
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Game.Tests.Board;

/// <summary>Thieves and safes without a scene, for the rules that only read their records.</summary>
public static class ThiefFixture
{
    /// <summary>
    /// The id is level + 100 * x + y, so level 2 at column 1 gets 102. The tile is set before Init,
    /// which receives the finished record.
    /// </summary>
    public static ThiefView View(int level, int x = 0, int y = 0, MoveType facing = MoveType.none)
    {
        var tile = new TileBlock("T", new Vector3Int(x, y, 0), new System.Numerics.Vector2(x, y), TileType.thief) { IsActive = true };
        var thief = new Thief(level + 100 * x + y, level, true, facing);
        thief.SetTile(tile);
        thief.Position = new System.Numerics.Vector3(x, y, 0f);
        return new SceneObject("Thief").AddComponent<ThiefView>().Init(thief);
    }

    public static Safe Safe(int id, int x, int y, SafeType type = SafeType.Safe, double health = 600) =>
        new(id, 1, null, type, new Vector3Int(x, y, 0), new System.Numerics.Vector2(x, y)) { Health = health };

    /// <summary>
    /// Thieves go straight into m_ListThiefView, one column apart on row 0, and no record is added
    /// to Data. Level 0 at index 1 therefore has id 100.
    /// </summary>
    public static ThiefController Controller(params int[] boardLevels)
    {
        var controller = new SceneObject("ThiefController").AddComponent<ThiefController>();
        controller.CreateNewData();
        for (var i = 0; i < boardLevels.Length; i++) controller.m_ListThiefView.Add(View(boardLevels[i], i));
        return controller;
    }
}
