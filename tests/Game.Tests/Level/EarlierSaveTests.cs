using Engine.Diagnostics;
using Game.Tests.Support;
using LevelObjects.Boxes;

namespace Game.Tests.Level;

/// <summary>
/// Saves of earlier builds, whose board records name no map: a player's save from an early build (vault 1 with two
/// thieves on the board and a box of every kind, the box kinds named by that build's class names) and one written by
/// the build before records named their map (vault 1 played until a gate opened, with two sticks on the floor). Each
/// loads as that build loaded it (<c>.board</c> beside it: what it showed), and is written back in the same form.
/// </summary>
public sealed class EarlierSaveTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    private string SavePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    private static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "Level", "Saves", name);

    [Theory]
    [InlineData("PlayedVault", null)]
    // That build kept a secret box made without a tile on no tile at all, its view on the base: it now stands near the base.
    [InlineData("BoxesOfEveryKind", "BoxController: box 1 is saved without a tile; it stands near the base, on (-2, 3).")]
    public void An_earlier_save_shows_the_board_its_build_showed(string fixture, string? corrected)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.Copy(Fixture(fixture + ".json"), SavePath);
        var expected = File.ReadAllText(Fixture(fixture + ".board"));
        if (corrected is not null) expected = expected.Replace("1:BoxThief@none", "1:BoxThief@-2,3").Replace("SecretBox:0,0", "SecretBox:-2,3");
        Core.RandomSource.Reseed(7);
        using var log = Log.Capture();

        using var level = new LevelScene(m_folder);

        Assert.Equal(expected, BoardSummary.Of(level));
        Assert.Equal(corrected is null ? [] : [corrected], RecordLines.Of(log));
    }

    [Fact]
    public void The_early_save_is_written_back_with_the_same_type_names()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.Copy(Fixture("BoxesOfEveryKind.json"), SavePath);
        using var log = Log.Capture();

        using (new LevelScene(m_folder))
        {
        }

        Assert.DoesNotContain(log.Warnings, w => w.Contains("type name", StringComparison.Ordinal));
        var written = SaveFile.RecordText(SavePath, BoxLayout.BoxObject);
        foreach (var kind in new[] { "BoxThief", "BoxSecret", "BoxDynamite" })
            Assert.Contains($"\"$type\": \"LevelObjects.{kind}, Pilferon.Game\"", written, StringComparison.Ordinal);
    }
}
