using Board.Thieves;
using Engine.Diagnostics;
using Game.Tests.Support;
using LevelObjects.Boxes;

namespace Game.Tests.Level;

/// <summary>
/// A player's save from an earlier build (vault 1 with two thieves on the board and a box of every kind): its records
/// name the box kinds by the class names of that build, and it loads and is written back in the same form.
/// </summary>
public sealed class EarlierSaveTests : IDisposable
{
    private static readonly string s_fixture = Path.Combine(AppContext.BaseDirectory, "Level", "Saves", "BoxesOfEveryKind.json");

    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    private string SavePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    [Fact]
    public void The_earlier_save_loads_its_thieves_and_every_box_kind_and_is_written_back_with_the_same_type_names()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.Copy(s_fixture, SavePath);
        using var log = Log.Capture();

        using (var level = new LevelScene(m_folder))
        {
            Assert.Equal([2, 0], level.Thieves.m_ListThiefView.Select(v => v.Thief.m_Level).Order().Reverse());
            var boxes = level.Manager.m_BoxManager!.Current!.Data.m_Boxs;
            Assert.Contains(boxes, b => b is BoxThief { IsThiefBox: true });
            Assert.Contains(boxes, b => b is BoxSecret);
            Assert.Contains(boxes, b => b is BoxDynamite);
        }

        Assert.DoesNotContain(log.Warnings, w => w.Contains("type name", StringComparison.Ordinal));
        var written = SaveFile.RecordText(SavePath, BoxLayout.BoxObject);
        foreach (var kind in new[] { "BoxThief", "BoxSecret", "BoxDynamite" })
            Assert.Contains($"\"$type\": \"LevelObjects.{kind}, Pilferon.Game\"", written, StringComparison.Ordinal);
    }
}
