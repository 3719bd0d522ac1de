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

    /// <summary>The vault-1 lessons a player of a later vault has done, and the gates they set.</summary>
    private static readonly string[] FirstVault = ["Start", "Base", "SecretBox", "Bus", "BigSafe"];

    public static TheoryData<string, int> LaterLessons() => new()
    {
        { "Inventory", 2 },
        { "BusAuto", 3 },
        { "Shop", 4 },
        { "Dynamite", 6 },
    };

    [Theory]
    [MemberData(nameof(LaterLessons))]
    public void A_player_of_a_later_vault_is_walked_through_its_lesson_which_gives_the_board_back(string block, int vault)
    {
        var folder = TestGame.NewFolder();
        try
        {
            WriteSave(folder, vault, block);
            using var level = new LevelScene(folder, tutorial: new TutorialOptions());
            // The first vault's chests brought the first bus card.
            level.Manager.LootAdd(new Lootbox { m_Cards = [new CardTypeStack(CardType.BusBronze, 1)] });
            var player = new LessonPlayer(level);
            var fault = "";
            var done = false;
            TutorialController.Instance!.OnBlockCompleted += completed =>
            {
                if (completed != block) return;
                done = true;
                try
                {
                    player.AssertGivenBack(block);
                }
                catch (Xunit.Sdk.XunitException given)
                {
                    fault = given.Message;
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
            Assert.True(TutorialController.IsCompliteInventory && TutorialController.IsCompliteBuss && TutorialController.IsCompliteBase);
            Assert.False(TutorialController.IsCompletedDynamite, "a dynamite box is still asked for");
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    /// <summary>A save of <paramref name="vault"/> whose player has done every lesson but <paramref name="block"/>.</summary>
    private static void WriteSave(string folder, int vault, string block)
    {
        var lastPlay = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        var names = new[] { "Start", "Base", "SecretBox", "Bus", "BusAuto", "BigSafe", "Inventory", "Shop", "Dynamite" };
        var record = new JObject
        {
            ["Nodes"] = new JArray(names.Where(n => n != block).Select(n => new JObject { ["Block"] = n, ["IsStarted"] = true, ["IsCompleted"] = true })),
            ["IsCompletedBase"] = true,
            ["IsCompletedSecretBox"] = true,
            ["IsCompletedBuss"] = true,
            ["IsCompletedStart"] = true,
            ["IsCompletedInventory"] = block != "Inventory",
        };
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_DateOffline\": \"{lastPlay}\"}}")),
            (global::Tutorial.TutorialLayout.TutorialObject, SaveFile.Encode(record.ToString())));
    }
}
