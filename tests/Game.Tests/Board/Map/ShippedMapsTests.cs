/*
 * Runs the real level content through the map loader, the level template and the tile map inside a
 * headless host, so a badly edited map fails here. The first test takes its paths from the two
 * config lists and requires them to equal the files in the level folder, which is where the header
 * test gets its paths. Init raises the creation events, so handlers have to be attached between
 * Build and Init; attached later, their lists would stay empty.
 */
using Board.Map;
using Board.Safes;
using Config;
using Core;
using Engine.Hosting.Headless;
using Events;
using LevelObjects.Gates;

namespace Game.Tests.Board.Map;

public class ShippedMapsTests
{
    [Fact]
    public void Every_shipped_map_loads_is_listed_wears_listed_art_and_builds_its_level()
    {
        using var headless = new HeadlessHost();
        var content = headless.Host.Content;
        var problems = new List<string>();
        // Both parses and both validations add to one problem list, so a single failure shows the
        // problems of both configs.
        var storage = ConfigAssets.Parse<LevelStorage>("LevelStorage", content.ReadText("Config/LevelStorage.json")!, problems);
        var events = ConfigAssets.Parse<EventLevelStorage>("EventLevelStorage", content.ReadText("Config/EventLevelStorage.json")!, problems);
        storage.Validate(problems);
        events.Validate(problems);
        Assert.Empty(problems);
        List<string> listed = [.. storage.m_MapNames, .. events.m_Levels.Select(l => l.m_Level)];
        // Sorting both sides drops the order but keeps duplicates: a file in neither list, a
        // listed path without a file and a path listed twice all fail.
        Assert.Equal(content.List(LevelMaps.Folder, "*" + LevelMaps.Extension).Order(), listed.Order());
        Assert.Equal(10, storage.MaxLevel);

        foreach (var path in listed)
        {
            var map = LevelMaps.Load(content, path);
            var tiles = LevelTemplate.Build(map, new MapTemplates()).GetComponent<ControllerTileMap>()!;
            List<Safe> safes = [];
            List<Gate> gates = [];
            tiles.OnCreateSafe += (_, s) => safes = s;
            tiles.OnCreateGate += (_, g) => gates = g;
            tiles.Init();

            // A map of the main list must wear the Default theme, an event map the one of its
            // entry. Single throws if two event entries name the same path.
            Assert.Equal(storage.m_MapNames.Contains(path) ? StateType.Default : events.m_Levels.Single(l => l.m_Level == path).m_Event, map.Theme);
            Assert.Contains(map.Theme, SpriteNames.Themes);
            Assert.All(map.Objects.Where(o => o.Spec.Look is not ("" or "wall")), o => Assert.Contains(o.Spec.Look, SpriteNames.DecorLooks));
            Assert.Single(safes, s => s.GetType() == SafeType.SafeFinish);
            Assert.Equal(safes.Count, safes.Select(s => s.ID).Distinct().Count());
            // The finish safe is raised in the gate list too, so two entries mean one real gate
            // and the finish.
            Assert.True(gates.Count >= 2, path + " has a gate besides the finish safe");
            Assert.Contains(tiles.tileBlocks, t => t.IsActive && t.IsFree);
            // Every plain safe has a free tile beside it for a thief.
            foreach (var safe in safes.Where(s => s.GetType() == SafeType.Safe))
            {
                var (x, y) = (safe.VecIndex.X, safe.VecIndex.Y);
                // A cell without a tile gives null, and null == true is false, so the board's edge
                // counts as taken. Diagonal cells are not tried.
                Assert.True(new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) }.Any(c => tiles.FindTile(new Engine.Mathematics.Vector3Int(c.Item1, c.Item2, 0))?.IsFree == true),
                    $"{path}: the safe at ({x}, {y}) has no free tile beside it");
            }
        }
    }

    /// <summary>The first line of a map names what it holds: "3 sections behind 2 gates, 3 buses, 11 plain safes."</summary>
    [Fact]
    public void Every_shipped_maps_header_counts_the_gates_buses_and_safes_it_holds()
    {
        using var headless = new HeadlessHost();
        var content = headless.Host.Content;
        // The example line gives the groups 3, 2, 3 and 11. The plain safes part is optional, and
        // group 4 fails when it is left out.
        var header = new System.Text.RegularExpressions.Regex(@"(\d+) sections? behind (\d+) gates?, (\d+) bus(?:es)?(?:, (\d+) plain safes?)?\.");
        foreach (var path in content.List(LevelMaps.Folder, "*" + LevelMaps.Extension))
        {
            var match = header.Match(content.ReadText(path)!.Split('\n')[0]);
            Assert.True(match.Success, path + " has no header line of counts");
            var map = LevelMaps.Load(content, path);
            int Count(MapObjectKind kind) => map.Objects.Count(o => o.Spec.Kind == kind);
            var gates = Count(MapObjectKind.Gate);
            // Without the safes part both sides become 0, so such a header makes no claim about
            // safes.
            var safes = match.Groups[4].Success ? Count(MapObjectKind.Safe) : 0;
            var told = match.Groups[4].Success ? match.Groups[4].Value : "0";
            // Each gate closes off one more section, hence gates + 1. Whole sentences are compared
            // so that a failure shows the path and both sets of counts.
            Assert.Equal($"{path}: {gates + 1} sections, {gates} gates, {Count(MapObjectKind.Bus)} buses, {safes} safes",
                $"{path}: {match.Groups[1].Value} sections, {match.Groups[2].Value} gates, {match.Groups[3].Value} buses, {told} safes");
        }
    }

    [Fact]
    public void On_a_shipped_map_a_tile_centre_lies_on_that_tile_alone()
    {
        using var headless = new HeadlessHost();
        var map = LevelMaps.Load(headless.Host.Content, LevelMaps.Folder + "/Vault01" + LevelMaps.Extension);
        var tiles = LevelTemplate.Build(map, new MapTemplates()).GetComponent<ControllerTileMap>()!;
        tiles.Init();

        foreach (var tile in tiles.tileBlocks)
        {
            Assert.Same(tile, tiles.FindTileOther(tile.Vector()));
            // FindTile takes the first tile in list order within reach, not the nearest. With a
            // squared reach of 1, the centre of (1, 2) would give its neighbour (0, 2).
            if (tile.IsActive && tile.IsFree) Assert.Same(tile, tiles.FindTile(tile.Vector(), TileType.free, true, null));
        }
        // Spawn cells are counted from the base's own tile.
        var basePosition = tiles.GetBase().Record.Position;
        Assert.Equal(tiles.FindTile(map.Objects.Single(o => o.Spec.Kind == MapObjectKind.Base).Cell), tiles.FindTileOther(basePosition));
    }
}
