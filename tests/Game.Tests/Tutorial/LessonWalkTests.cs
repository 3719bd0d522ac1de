using Core;
using Game.Tests.Events;
using Game.Tests.Level;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Rewards;
using Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Tutorial;

/// <summary>
/// A new player walked through the lessons as they ship: a scripted player does what each running step asks, through
/// the screen where the step shows it, and otherwise plays on. Each lesson sets its gate as it ends and gives the
/// board back.
/// </summary>
public sealed class LessonWalkTests(ITestOutputHelper output)
{
    private const double MaxMinutes = 40;

    [Fact]
    public void A_new_player_is_walked_through_the_first_vaults_lessons_and_each_gives_the_board_back()
    {
        using var level = new LevelScene(tutorial: new TutorialOptions());
        var player = new LessonPlayer(level);
        var gates = new Dictionary<string, Func<bool>>(StringComparer.Ordinal)
        {
            ["Start"] = () => TutorialController.IsCompletedStart,
            ["Base"] = () => TutorialController.IsCompliteBase,
            ["SecretBox"] = () => TutorialController.IsCompliteSecretBox,
            ["Bus"] = () => TutorialController.IsCompliteBuss,
            ["BigSafe"] = () => TutorialController.IsCompliteBase,
        };
        Assert.False(TutorialController.IsCompletedStart || TutorialController.IsCompliteBase || TutorialController.IsCompliteBuss);
        var done = new List<string>();
        var faults = new List<string>();
        var seconds = 0.0;
        // Looked at as each lesson ends, before any other lesson's next step can lift something of its own.
        TutorialController.Instance!.OnBlockCompleted += block =>
        {
            if (!gates.TryGetValue(block, out var gate) || done.Contains(block)) return;
            done.Add(block);
            output.WriteLine($"{block} done at {seconds / 60:0.0} min");
            if (!gate()) faults.Add($"the lesson {block} ended without its gate");
            try
            {
                player.AssertGivenBack(block);
            }
            catch (Xunit.Sdk.XunitException fault)
            {
                faults.Add(fault.Message);
            }
        };
        while (done.Count < gates.Count && seconds < MaxMinutes * 60)
        {
            player.Turn();
            level.Headless.Advance(0.5, step: 0.1);
            seconds += 0.5;
        }
        Assert.Empty(faults);
        Assert.True(done.Count == gates.Count, $"after {seconds / 60:0.0} min only {string.Join(", ", done)} are done; running: {player.Running()}");
        Assert.False(TutorialController.IsBlockCompleted(TutorialController.KEY_EVENT));
    }

    /// <summary>
    /// A lesson of a later vault and the mode whose map it teaches on; beside it a lesson of the other mode left open
    /// in the save, which waits there for the player's return.
    /// </summary>
    public static TheoryData<string, int, StateType, string> LaterLessons() => new()
    {
        { "Inventory", 2, StateType.Default, TutorialController.KEY_EVENT },
        { "BusAuto", 3, StateType.Default, TutorialController.KEY_EVENT },
        { "Shop", 4, StateType.Default, TutorialController.KEY_EVENT },
        { "Dynamite", 6, StateType.Default, TutorialController.KEY_EVENT },
        // An event map greets its first visit; the main game's lesson of the vault is not given there.
        { TutorialController.KEY_EVENT, 3, StateType.Museum, "BusAuto" },
    };

    /// <summary>The gate a lesson sets as it ends, where it has one.</summary>
    private static readonly Dictionary<string, Func<bool>> s_gates = new(StringComparer.Ordinal)
    {
        ["Inventory"] = () => TutorialController.IsCompliteInventory,
        [TutorialController.KEY_EVENT] = () => TutorialController.IsCompliteEventBase,
    };

    [Theory]
    [MemberData(nameof(LaterLessons))]
    public void A_player_of_a_later_vault_is_walked_through_its_lesson_which_gives_the_board_back(string block, int vault, StateType mode, string waiting)
    {
        var folder = TestGame.NewFolder();
        try
        {
            WriteSave(folder, vault, block, waiting);
            using var scene = Start(folder, vault, mode);
            var level = scene.Level;
            // The first vault's chests brought the first bus card.
            level.Manager.LootAdd(new Lootbox { m_Cards = [new CardTypeStack(CardType.BusBronze, 1)] });
            var player = new LessonPlayer(level);
            var fault = "";
            var done = false;
            TutorialController.Instance!.OnBlockCompleted += completed =>
            {
                if (completed != block) return;
                done = true;
                if (s_gates.TryGetValue(block, out var gate) && !gate()) fault = $"the lesson {block} ended without its gate";
                try
                {
                    player.AssertGivenBack(block);
                }
                catch (Xunit.Sdk.XunitException given)
                {
                    fault += given.Message;
                }
            };
            var seconds = 0.0;
            while (!done && seconds < MaxMinutes * 60)
            {
                player.Turn();
                level.Headless.Advance(0.5, step: 0.1);
                seconds += 0.5;
            }
            output.WriteLine($"{block} done at {seconds / 60:0.0} min");
            Assert.True(done, $"after {seconds / 60:0.0} min {block} is not done; running: {player.Running()}");
            Assert.Equal("", fault);
            Assert.False(TutorialController.IsBlockStarted(waiting), $"{waiting} ran on the map of the other mode");
            Assert.True(TutorialController.IsCompliteInventory && TutorialController.IsCompliteBuss && TutorialController.IsCompliteBase);
            Assert.False(TutorialController.IsCompletedDynamite, "a dynamite box is still asked for");
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    /// <summary>
    /// A player of vault 4 whose save predates the lessons (every gate set, no lesson recorded): the lessons due at
    /// once take turns, one hint at a time, and each ends.
    /// </summary>
    [Fact]
    public void A_returning_player_of_vault_4_gets_every_lesson_due_one_at_a_time()
    {
        var folder = TestGame.NewFolder();
        try
        {
            WriteSave(folder, 4, new JObject
            {
                ["Nodes"] = new JArray(),
                ["IsCompletedBase"] = true,
                ["IsCompletedSecretBox"] = true,
                ["IsCompletedBuss"] = true,
                ["IsCompletedStart"] = true,
                ["IsCompletedInventory"] = true,
            });
            using var level = new LevelScene(folder, tutorial: new TutorialOptions());
            var player = new LessonPlayer(level);
            var due = new[] { "Start", "Base", "SecretBox", "Bus", "BusAuto", "BigSafe", "Inventory", "Shop" };
            var seconds = 0.0;
            var mostHints = 0;
            while (!due.All(TutorialController.IsBlockCompleted) && seconds < MaxMinutes * 60)
            {
                player.Turn();
                level.Headless.Advance(0.5, step: 0.1);
                seconds += 0.5;
                mostHints = Math.Max(mostHints, level.Headless.World.FindObjectsOfType<TutorialHint>().Count(h => h.SceneObject.ActiveInHierarchy));
            }
            Assert.True(due.All(TutorialController.IsBlockCompleted),
                $"after {seconds / 60:0.0} min these are not done: {string.Join(", ", due.Where(b => !TutorialController.IsBlockCompleted(b)))}; running: {player.Running()}");
            Assert.Equal(1, mostHints);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    /// <summary>The game on the save in <paramref name="folder"/>: the main game, or the map of a running event.</summary>
    private static Started Start(string folder, int vault, StateType mode)
    {
        var lessons = new TutorialOptions();
        if (mode == StateType.Default) return new Started(new LevelScene(folder, tutorial: lessons), null);
        var map = new EventScene(vault, [EventScene.Event(mode.ToString(), 1, -1, 71)], folder: folder, mode: mode, tutorial: lessons);
        return new Started(map.Level, map);
    }

    private sealed record Started(LevelScene Level, EventScene? Map) : IDisposable
    {
        public void Dispose()
        {
            if (Map is not null) Map.Dispose();
            else Level.Dispose();
        }
    }

    /// <summary>A save of <paramref name="vault"/> whose player has done every lesson but <paramref name="open"/>.</summary>
    private static void WriteSave(string folder, int vault, params string[] open)
    {
        var names = new[] { "Start", "Base", "SecretBox", "Bus", "BusAuto", "BigSafe", "Inventory", "Shop", "Dynamite", TutorialController.KEY_EVENT };
        var record = new JObject
        {
            ["Nodes"] = new JArray(names.Except(open).Select(n => new JObject { ["Block"] = n, ["IsStarted"] = true, ["IsCompleted"] = true })),
            ["IsCompletedBase"] = true,
            ["IsCompletedSecretBox"] = true,
            ["IsCompletedBuss"] = true,
            ["IsCompletedStart"] = true,
            ["IsCompletedInventory"] = !open.Contains("Inventory"),
        };
        WriteSave(folder, vault, record);
    }

    /// <summary>A save of <paramref name="vault"/>, last played as the scene starts, with the lessons' <paramref name="record"/>.</summary>
    private static void WriteSave(string folder, int vault, JObject record)
    {
        var lastPlay = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_DateOffline\": \"{lastPlay}\"}}")),
            (global::Tutorial.TutorialLayout.TutorialObject, SaveFile.Encode(record.ToString())));
    }
}
