using Board.Safes;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using Level;
using LevelObjects;
using LevelObjects.Boxes;
using LevelObjects.Gates;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Level;

/// <summary>
/// Board records carry the map they were saved on. Records of another map (another vault's board in the save, or the
/// vault's own map laid out anew) are not applied, with one line: the vault starts from its map, and the wallets stay.
/// </summary>
public sealed class OtherMapTests : IDisposable
{
    private static readonly string[] s_boardRecords =
    [
        BoardLayout.ThiefObject, BoardLayout.SafeObject, BoxLayout.BoxObject, BoxLayout.DynamiteObject,
        LevelObjectsLayout.BusObject, LevelObjectsLayout.BaseObject, GateLayout.GateObject,
    ];

    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    private string SavePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    [Theory]
    [InlineData(3, 1, "the map 'Vault 3', not to this vault's 'Vault 1'")]
    [InlineData(1, 3, "the map 'Vault 1', not to this vault's 'Vault 3'")]
    [InlineData(2, 2, "another layout of 'Vault 2', not to this vault's 'Vault 2'")]
    public void Another_maps_board_is_not_applied_the_vault_starts_from_its_map_and_the_wallets_stay(int played, int vault, string logged)
    {
        Play(played);
        var record = SaveFile.Record(SavePath, "Repository");
        record["m_Level"] = vault;
        var relaid = played == vault;
        Write(entry => entry == "Repository" ? record
            : relaid && Array.IndexOf(s_boardRecords, entry) >= 0 ? Relaid(SaveFile.Record(SavePath, entry)) : null);
        using var log = Log.Capture();

        using (var level = new LevelScene(m_folder))
        {
            Assert.Equal(vault, Repository.Info.m_Level);
            Assert.Empty(level.Thieves.m_ListThiefView);
            Assert.Empty(level.Manager.m_BoxManager.Current!.Data.m_Boxs);
            Assert.All(level.Safes.Data.m_Safe, s => Assert.Equal((false, s.MaxHealth), (s.IsDead, s.Health)));
            Assert.Equal(("12345", 77d), (global::Currency.Currency.NewGetController(CurrencyType.Soft)!.Value, global::Currency.Currency.GetController(CurrencyType.Hard)!.Value));
        }

        var line = Assert.Single(RecordLines.Of(log));
        Assert.Contains(logged, line, StringComparison.Ordinal);
        foreach (var entry in s_boardRecords) Assert.Contains(entry, line, StringComparison.Ordinal);
        var saved = SaveFile.Record(SavePath, BoardLayout.ThiefObject);
        Assert.Equal($"Vault {vault}", (string?)saved["m_MapName"]);
    }

    [Fact]
    public void A_board_of_its_own_map_is_applied_and_its_records_name_the_map()
    {
        Play(2);
        using var log = Log.Capture();

        using (var level = new LevelScene(m_folder)) Assert.Equal(2, level.Thieves.m_ListThiefView.Count);

        Assert.Empty(RecordLines.Of(log));
        foreach (var entry in s_boardRecords)
        {
            var record = SaveFile.Record(SavePath, entry);
            Assert.Equal(("Vault 2", 16), ((string?)record["m_MapName"], ((string?)record["m_MapFingerprint"])!.Length));
        }
    }

    /// <summary>The vault played and left: two thieves at work, a thief box waiting, the finish safe nearly down, coins and crystals in the wallets.</summary>
    private void Play(int vault)
    {
        SaveFile.Write(SavePath, ("Repository", SaveFile.Encode($"{{\"m_Level\": {vault}, \"m_FirstLaunch\": false}}")));
        using var level = new LevelScene(m_folder);
        var safes = level.Standing(SafeType.Safe);
        for (var i = 0; i < 2; i++) level.Put(level.AttackTile(safes[i]), level: 2);
        level.Manager.m_BoxManager.CreateBox(level.Thieves.CreateFree(level.Manager.m_ManagerMap.FindTileSpawn()!, 0));
        level.Safes.Data.m_Safe.Find(s => s.GetType() == SafeType.SafeFinish)!.Health = 1;
        global::Currency.Currency.NewGetController(CurrencyType.Soft)!.Value = "12345";
        global::Currency.Currency.GetController(CurrencyType.Hard)!.Value = 77;
    }

    /// <summary>The record as if saved on another layout of its map: the same name, another fingerprint.</summary>
    private static JObject Relaid(JObject record)
    {
        record["m_MapFingerprint"] = "0123456789ABCDEF";
        return record;
    }

    /// <summary>Every entry of the save, those <paramref name="change"/> answers replaced.</summary>
    private void Write(Func<string, JObject?> change) =>
        SaveFile.Write(SavePath, [.. SaveFile.Entries(SavePath).Select(e => (e.Name, change(e.Name) is { } record ? SaveFile.Encode(record.ToString()) : e.Raw))]);
}
