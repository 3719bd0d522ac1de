/*
 * Plays a save through the real level scene twice, to show that an absurd bus or base level is cut
 * down on load instead of stopping the start. The first scene only writes a valid save into the
 * folder; the test then raises one level inside the encoded record and starts a second scene on
 * the same folder. The level found there is compared with what the object's own price calculator
 * calls reachable, and one log line must tell of the cut.
 */
using Engine.Diagnostics;
using Game.Tests.Level;
using Game.Tests.Support;
using LevelObjects;
using Newtonsoft.Json.Linq;

namespace Game.Tests.LevelObjects.Income;

/// <summary>A save whose bus or base stands at a level no price could reach: the vault starts, and the level is brought back within reach with one line.</summary>
public sealed class HugeLevelRestoreTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    [Theory]
    [InlineData(LevelObjectsLayout.BusObject, "m_SchoolBuses[0].m_Level", 1_000_000, "SchoolBusController: bus")]
    [InlineData(LevelObjectsLayout.BusObject, "m_SchoolBuses[0].m_Level", int.MaxValue, "SchoolBusController: bus")]
    [InlineData(LevelObjectsLayout.BaseObject, "m_Base.m_Level", int.MaxValue, "BasController: the saved base")]
    public void A_level_beyond_every_price_starts_at_the_highest_level_its_prices_reach(string entry, string path, int level, string logged)
    {
        // A vault played once and left: its save holds the buses and the base.
        using (new LevelScene(m_folder))
        {
        }
        var file = Path.Combine(m_folder, "Data", "Json", "JsonData.json");
        var record = SaveFile.Record(file, entry);
        ((JValue)record.SelectToken(path)!).Value = level;
        // Only the edited entry is encoded again; the others go back in their raw form and order,
        // so the changed level is the one difference from a valid save.
        var entries = SaveFile.Entries(file).Select(e => (e.Name, e.Name == entry ? SaveFile.Encode(record.ToString()) : e.Raw)).ToArray();
        SaveFile.Write(file, entries);
        using var log = Log.Capture();

        using var again = new LevelScene(m_folder);

        var manager = again.Manager;
        // The edited bus is found as the one standing above level 1, not by its place in the list.
        var (stands, reachable) = entry == LevelObjectsLayout.BaseObject
            ? (manager.m_BaseManager.Current!.Base!.m_Level, manager.m_BaseManager.Current.Base.m_CalculatorParametrBase.ReachableLevel(level))
            : (manager.m_BusManager.Current!.Data.m_SchoolBuses.Find(b => b.m_Level > 1)!.m_Level,
                manager.m_BusManager.Current.Data.m_SchoolBuses.Find(b => b.m_Level > 1)!.m_CalculatorParametrBase.ReachableLevel(level));
        Assert.Equal(reachable, stands);
        // The expected level comes from the same calculator the game uses, so this fixed range
        // guards against both being wrong together.
        Assert.InRange(stands, 1000, 20_000);
        Assert.Single(log.Lines, l => l.Message.StartsWith(logged, StringComparison.Ordinal) && l.Message.Contains($"level {level}, beyond level {stands}", StringComparison.Ordinal));
    }
}
