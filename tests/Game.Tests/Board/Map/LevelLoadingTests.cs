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
        Assert.NotEmpty(map.tileBlocks);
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
        Assert.True(Repository.Info.m_IsLastLevel);
        Assert.Null(generation.m_Gradient);
    }

    [Fact]
    public void A_map_that_cannot_be_used_is_logged_and_the_first_map_is_shown()
    {
        Repository.Info.m_Level = 2;
        var generation = Generation("Levels/Vault01.level", "Levels/Missing.level");

        using var log = Engine.Diagnostics.Log.Capture();
        generation.Create();

        Assert.Equal("Vault 1", generation.LevelMap!.Name);
        Assert.Contains(log.Lines, l => l.Message.Contains("Levels/Missing.level:1:1", StringComparison.Ordinal));
    }
}
