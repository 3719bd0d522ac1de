/*
 * Runs whole scenes on a headless host and checks the board through its world objects, draw calls,
 * camera and save folder. Most tests boot the full game with TestGame; the map check test installs
 * the scenes on a bare HeadlessHost instead. Time moves only when a test calls Step or Advance, or
 * moves the pointer over frames, so each wait before an assertion is needed for loading, easing or
 * coasting to happen. The restart test boots two games one after the other on the same folder.
 */
using System.Numerics;
using Board.CameraControl;
using Board.Map;
using Board.Safes;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Game.Tests.Support;
using Scenes.Checks;

namespace Game.Tests.Board;

public class BoardSceneTests
{
    [Fact]
    public void The_game_shows_vault_1_with_its_safes_labelled_and_the_section_above_the_gate_shaded()
    {
        using var game = new TestGame().BootToGame();
        game.Headless.Step(40);

        var map = ControllerTileMap.Instance!;
        var generation = game.Host.World.FindObjectOfType<GenerationLevel>()!;
        Assert.Equal(("Vault 1", "Levels/Vault01.level"), (generation.LevelMap!.Name, generation.m_Path));
        var views = game.Host.World.FindObjectsOfType<SafeViewDefault>();
        Assert.Equal(9, views.Count);
        // A label shows the level rounded up, so a level of 1.5 would have to read "2".
        Assert.All(views, v => Assert.Equal(Math.Ceiling(v.Level).ToString(System.Globalization.CultureInfo.InvariantCulture), v.m_LevelText!.Text));
        // The tiles above the closed gate are the ones expected to be inactive.
        Assert.Contains(map.tileBlocks, t => !t.IsActive);
        var renderer = game.Headless.Renderer;
        Assert.Contains(renderer.Calls, c => c.Kind == DrawKind.Texture && c.Texture == "board.png");
        Assert.Contains(renderer.Calls, c => c.Kind == DrawKind.Texture && c.Texture == "buildings.png");
        Assert.Contains(renderer.Calls, c => c.Kind == DrawKind.Texture && c.Texture == "gates.png");
        Assert.True(renderer.DrewText("1"));
    }

    [Fact]
    public void Dragging_the_map_scrolls_it_coasts_on_after_the_release_and_stops_at_the_top()
    {
        using var game = new TestGame().BootToGame();
        var headless = game.Headless;
        // The consent question of the first launch covers the board until it is answered.
        headless.Click(game.Ads.ConsentButton(accept: true).Center);
        // The wait lets the board settle after the answer, because the resting height read below
        // is the base for the later comparisons.
        headless.Advance(1.0);
        var camera = headless.World.MainCamera!;
        var mover = camera.SceneObject.GetComponent<CameraMovement>()!;
        var bottom = camera.Transform.Position.Y;
        Assert.Equal(mover.m_MinPositionY, bottom, 2);

        // Drag the floor down by 4 units in half a second: the camera climbs.
        var from = camera.WorldToScreen(new Vector3(-1f, bottom, 0f));
        // Pointer positions are in pixels, so a drag of 4 world units is 4 * units. The y value
        // grows downwards on the screen, which makes a positive offset a downward drag.
        var units = camera.PixelsPerUnit;
        headless.PointerDown(from);
        headless.PointerMove(from + new Vector2(0f, 4f * units), frames: 30);
        var atRelease = camera.Transform.Position.Y;
        headless.PointerUp();
        headless.Advance(0.6);
        // The camera follows the finger smoothly, at most 10 units a second; the release throws it on.
        Assert.True(atRelease > bottom + 0.3f, $"the pan moved the camera from {bottom} to {atRelease}");
        Assert.True(camera.Transform.Position.Y > atRelease + 1f, $"the coast took the camera from {atRelease} to {camera.Transform.Position.Y}");

        // One drag need not reach the top, so four longer ones follow, each with time to coast.
        // The start point is a fixed screen position and stays usable although the camera has
        // moved.
        for (var i = 0; i < 4; i++)
        {
            headless.PointerDown(from);
            headless.PointerMove(from + new Vector2(0f, 8f * units), frames: 20);
            headless.PointerUp();
            headless.Advance(0.6);
        }
        Assert.Equal(mover.m_MaxPositionY, camera.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_map_check_scene_shows_its_map_and_never_writes_a_save()
    {
        // The scenes must be installed and the check scenes registered before Load can find
        // "MapJungle" by name.
        using var headless = new HeadlessHost();
        global::Scenes.GameScenes.Install(headless.Host);
        MapCheckScene.Register(headless.Host);
        Assert.Equal(14, MapCheckScene.Maps(headless.Host.Content).Count);
        using var log = Engine.Diagnostics.Log.Capture();

        headless.Host.Scenes.Load("MapJungle");
        headless.Advance(3.0);
        // The folder is noted first and the host shut down before the file check, so a save
        // written during shutdown would be caught too.
        var folder = headless.Host.Paths.DataFolder;
        headless.Host.Shutdown();

        Assert.NotEmpty(headless.World.FindObjectsOfType<SafeViewDefault>());
        Assert.True(headless.Renderer.DrewText("Jungle event"));
        Assert.Contains(headless.Renderer.Calls, c => c.Texture == "events.png");
        Assert.False(File.Exists(Path.Combine(folder, "Data", "Json", "JsonData.json")));
        Assert.DoesNotContain(log.Lines, l => l.Level >= Engine.Diagnostics.LogLevel.Warning);
    }

    [Fact]
    public void The_maps_objects_are_saved_as_safe_records_and_come_back_standing_after_a_restart()
    {
        // Both games get this folder, which is how the second one finds what the first one saved.
        var folder = TestGame.NewFolder();
        try
        {
            using (var game = new TestGame(folder).BootToGame())
            {
                game.Headless.Step(10);
                var records = SafeController.Instance!.Data.m_Safe;
                // Both id lists are sorted, as the order of views in the world need not match the
                // order of the records.
                Assert.Equal(game.Host.World.FindObjectsOfType<SafeViewDefault>().Select(v => v.ID).Order(), records.Select(s => s.ID).Order());
                // Takes 100 health from the first record, a change that only a working save and
                // load can carry into the second game.
                records[0].HealthClamp(100, 0);
            }
            // The first game is disposed at the end of its block, before this one boots and reads
            // the folder.
            using (var game = new TestGame(folder).BootToGame())
            {
                game.Headless.Step(10);
                var records = SafeController.Instance!.Data.m_Safe;
                Assert.Equal(9, game.Host.World.FindObjectsOfType<SafeViewDefault>().Count);
                Assert.All(records, s => Assert.False(s.IsDead));
                // The loss of exactly 100 shows that the record was loaded and not made afresh at
                // full health.
                Assert.Equal(records[0].MaxHealth - 100, records[0].Health);
            }
        }
        finally
        {
            // Runs after both games are disposed, and also when an assertion fails.
            TestGame.TryDelete(folder);
        }
    }
}
