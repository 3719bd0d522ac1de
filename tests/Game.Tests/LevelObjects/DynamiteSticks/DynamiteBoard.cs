/*
 * Sets up a dynamite test world: a repository, 6 × 3 free tiles, a controller, a drag handler and
 * the manager that joins them. The manager asks for tiles through callbacks answered here from the
 * Tiles list, so a change to a tile's type shows in the next answer. Tests place sticks with Put,
 * drive Manager or Drag, and read tiles back through At.
 */
using System.Numerics;
using Board.Map;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.DynamiteSticks;

namespace Game.Tests.LevelObjects.DynamiteSticks;

/// <summary>
/// A dynamite facade on a headless host over a small open floor of <see cref="Width"/> × <see cref="Height"/>
/// tiles at whole world positions, with the map callbacks answered the way the orchestrator answers them.
/// </summary>
public sealed class DynamiteBoard : IDisposable
{
    public const int Width = 6;
    public const int Height = 3;

    public readonly HeadlessHost Headless = new();
    public readonly List<TileBlock> Tiles = [];
    public readonly DynamiteController Controller;
    public readonly DynamiteManager Manager;
    public readonly DragDynamite Drag;

    /// <summary>The zero-based level the strongest thief answers with.</summary>
    public int ThiefMaxLevel;

    public DynamiteBoard(int level = 7)
    {
        var scene = Headless.World.ActiveScene;
        var repository = scene.Create("Repository").AddComponent<Repository>();
        repository.CreateNewData();
        repository.Preload();
        Repository.Info.m_Level = level;
        // Tiles are stored row by row, so OnTile returns the free one with the lowest y, then the
        // lowest x.
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                Tiles.Add(new TileBlock($"T{x}_{y}", new Vector3Int(x, y, 0), new Vector2(x, y), TileType.free) { IsActive = true });
        Controller = scene.Create("DynamiteController").AddComponent<DynamiteController>();
        Controller.CreateNewData();
        Controller.m_PrefView = static () =>
        {
            var obj = new SceneObject("Dynamite");
            obj.AddComponent<DynamiteView>();
            return obj;
        };
        Drag = scene.Create("DragDynamite").AddComponent<DragDynamite>();
        Manager = scene.Create("DynamiteManager").AddComponent<DynamiteManager>();
        Manager.m_Default = Controller;
        Manager.m_DragDynamite = Drag;
        Manager.OnTile = () => Tiles.Find(t => t.IsFree);
        // The field is read at the time of the call, so a test may change ThiefMaxLevel after the
        // board is built.
        Manager.OnMaxLevel = () => ThiefMaxLevel;
        Manager.OnFindTile = Tile;
        Manager.OnFindPositionTile = (position, _) => Nearest(position, null);
        Manager.OnFindPositionTileExclusion = (position, _, exclusion) => Nearest(position, exclusion);
        // A squared distance below 0.25 means less than half a tile from the centre, so at most
        // one tile can match, whether free or not.
        Manager.OnFindOtherPositionTile = position => Tiles.Find(t => Vector2.DistanceSquared(t.Vector(), position) < 0.25f);
        Manager.OnTileReset = (cell, type) =>
        {
            // The tile is freed if it still has the given type or holds currency; one since taken
            // by something else stays taken.
            if (Tile(cell) is { } tile && (tile.GetTileType() == type || tile.IsCurrency)) tile.SetFree();
        };
    }

    public TileBlock? Tile(Vector3Int cell) => Tiles.Find(t => t.GetIndex() == cell);

    public TileBlock At(int x, int y) => Tile(new Vector3Int(x, y, 0))!;

    /// <summary>Puts a stick of <paramref name="level"/> on the tile at (x, y), as a loaded record would lie.</summary>
    public DynamiteView Put(int level, int x, int y)
    {
        var tile = At(x, y);
        tile.SetTileType(TileType.dynamite);
        return Controller.Spawn(level, tile.Vector(), tile.GetIndex(), false);
    }

    private TileBlock? Nearest(Vector2 position, List<TileBlock>? exclusion)
    {
        TileBlock? best = null;
        var bestDistance = float.MaxValue;
        foreach (var tile in Tiles)
        {
            if (!tile.IsFree || exclusion?.Contains(tile) == true) continue;
            var distance = Vector2.DistanceSquared(tile.Vector(), position);
            // The comparison is strict, so of two equally near tiles the earlier in the list wins.
            // With no free tile left the result is null.
            if (distance < bestDistance) (best, bestDistance) = (tile, distance);
        }
        return best;
    }

    public void Dispose()
    {
        // GetEvent is static and would otherwise carry an event chosen by one test into the next.
        Repository.GetEvent = Core.StateType.Default;
        Headless.Dispose();
    }
}
