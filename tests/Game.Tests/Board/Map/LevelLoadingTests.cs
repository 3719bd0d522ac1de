/*
 * Checks which map file GenerationLevel picks for the current level or event, and what it does
 * when that map cannot be loaded. The constructor prepares a Repository in a headless world, a
 * test sets the level or event in it, and Generation builds a loader over a given list of map
 * names. Create then reads that shared state, so the level and event must be set before it is
 * called.
 */
using Board.Map;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Events;

namespace Game.Tests.Board.Map;

public class LevelLoadingTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();
    private readonly Repository m_repository;

    public LevelLoadingTests()
    {
        m_repository = m_headless.World.ActiveScene.Create("Repository").AddComponent<Repository>();
        m_repository.CreateNewData();
        m_repository.Preload();
    }

    public void Dispose()
    {
        // GetEvent is static and outlives this instance, so an event left set would send later
        // tests to the event's map.
        Repository.GetEvent = StateType.Default;
        m_headless.Dispose();
    }

    private GenerationLevel Generation(params string[] names)
    {
        var generation = m_headless.World.ActiveScene.Create("GenerationLevel").AddComponent<GenerationLevel>();
        generation.m_LevelStorage = new LevelStorage { m_MapNames = [.. names] };
        generation.m_EventLevelStorage = new EventLevelStorage
        {
            m_Levels = [new EventLevel { m_Event = StateType.Museum, m_Level = "Levels/Museum.level" }],
        };
        return generation;
    }

    /// <summary>
    /// With three maps, level 3 is entry 2, the last. Level 4 would be entry 3 and level 0 entry
    /// -1; both lie outside the list and fall back to entry 0.
    /// </summary>
    [Theory]
    [InlineData(1, "Levels/Vault01.level", false)]
    [InlineData(3, "Levels/Vault03.level", true)]
    [InlineData(4, "Levels/Vault01.level", false)]
    [InlineData(0, "Levels/Vault01.level", false)]
    public void Level_i_loads_entry_i_minus_1_wrapping_to_the_first_and_marks_the_last(int level, string path, bool last)
    {
        Repository.Info.m_Level = level;
        var generation = Generation("Levels/Vault01.level", "Levels/Vault02.level", "Levels/Vault03.level");

        var map = generation.Create();

        Assert.Equal(path, generation.m_Path);
        Assert.Equal(last, Repository.Info.m_IsLastLevel);
        Assert.NotEmpty(map!.tileBlocks);
        // A second call hands back the map already built, so the world still holds a single board.
        Assert.Same(map, generation.Create());
        Assert.Single(m_headless.World.FindObjectsOfType<ControllerTileMap>());
    }

    [Fact]
    public void An_event_loads_its_own_map_and_the_last_level_still_follows_the_main_game()
    {
        Repository.Info.m_Level = 2;
        Repository.GetEvent = StateType.Museum;
        var generation = Generation("Levels/Vault01.level", "Levels/Vault02.level");

        generation.Create();

        Assert.Equal("Levels/Museum.level", generation.m_Path);
        Assert.Equal(StateType.Museum, generation.LevelMap!.Theme);
        // Level 2 of two maps is the last one, and the flag says so although the event's map was
        // loaded in its place.
        Assert.True(Repository.Info.m_IsLastLevel);
        Assert.Null(generation.m_Gradient);
    }

    [Theory]
    [InlineData(2, "Levels/Missing.level:1:1: no level map file")]
    [InlineData(1, "Levels/Missing.level:1:1: no level map file")]
    [InlineData(3, null)]
    public void A_map_that_cannot_be_loaded_builds_no_board_and_says_so_on_screen_with_one_line(int level, string? logged)
    {
        Repository.Info.m_Level = level;
        // Level 3 has no map listed at all: the configuration's line says so, at its load.
        var generation = Generation(level == 3 ? [] : level == 1 ? ["Levels/Missing.level"] : ["Levels/Vault01.level", "Levels/Missing.level"]);

        // Capture starts after the loader is set up, so only what Create logs is counted.
        using var log = Engine.Diagnostics.Log.Capture();
        Assert.Null(generation.Create());
        // The second call must fail as quietly as it can: still no map, and no second line in the
        // log for the same fault.
        Assert.Null(generation.Create());

        Assert.True(generation.IsRefused);
        Assert.Empty(m_headless.World.FindObjectsOfType<ControllerTileMap>());
        Assert.Equal("map_unusable".Localize(), m_headless.World.FindObjectOfType<global::UI.ContentFaultCover>()!.Text);
        var faults = log.Errors.Concat(log.Warnings);
        if (logged is null) Assert.Empty(faults);
        else Assert.Contains(logged, Assert.Single(faults), StringComparison.Ordinal);
    }
}
