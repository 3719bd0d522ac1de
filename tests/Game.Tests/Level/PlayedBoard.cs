using Board.Map;
using Board.Safes;
using Currency;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Level;

/// <summary>
/// Vault 1 played and left: three thieves (ids 1 to 3, levels 1 to 3) each beside one of the plain safes 0 to 2, a
/// thief box (id 0, its thief id 4) and a coin box (id 1) near the base, and two sticks (ids 1 and 2, levels 2 and 3)
/// on the floor; five thieves bought, the bus at level 4 and the base at level 3. Its save's records can be damaged
/// before the next start.
/// </summary>
public sealed class PlayedBoard : IDisposable
{
    public PlayedBoard()
    {
        using var level = new LevelScene(Folder);
        var safes = level.Standing(SafeType.Safe);
        for (var i = 0; i < 3; i++) level.Put(level.AttackTile(safes[i]), level: i + 1);
        var map = level.Manager.m_ManagerMap;
        level.Manager.m_BoxManager.CreateBox(level.Thieves.CreateFree(map.FindTileSpawn()!, 0));
        level.Manager.m_BoxManager.CreateSecretBox(map.FindTileSpawn()!, CurrencyType.Soft, isReward: false);
        // Played a while: five purchases made, the bus and the base upgraded.
        (level.Thieves.Data.m_CountBoughtThief, level.Thieves.Data.m_Index) = (5, 5);
        level.Manager.m_BusManager.Current!.GetSchoolBus(BusId)!.m_Level = 4;
        level.Manager.m_BaseManager.Current!.Base!.AddLevel(2);
        var sticks = level.Manager.m_DynamiteManager.Controller!;
        var floor = level.Map.tileBlocks.FindAll(t => t.IsActive && t.IsFree && t.GetIndex().Y == StickRow);
        for (var i = 0; i < 2; i++)
        {
            floor[i].SetTileType(TileType.dynamite);
            sticks.Spawn(2 + i, floor[i].Vector(), floor[i].GetIndex(), lvlUpAnim: false);
        }
    }

    /// <summary>The vault's one bus.</summary>
    public const int BusId = 7;

    /// <summary>The row the sticks lie in: open floor that no thief of the board needs.</summary>
    public const int StickRow = 5;

    public string Folder { get; } = TestGame.NewFolder();

    public string FilePath => Path.Combine(Folder, "Data", "Json", "JsonData.json");

    /// <summary>The record of the entry, as the save holds it.</summary>
    public JObject Record(string entry) => SaveFile.Record(FilePath, entry);

    /// <summary>The entry's record replaced by <paramref name="record"/>.</summary>
    public void Write(string entry, JObject record) =>
        SaveFile.Write(FilePath, [.. SaveFile.Entries(FilePath).Select(e => (e.Name, e.Name == entry ? SaveFile.Encode(record.ToString()) : e.Raw))]);

    /// <summary>The value at <paramref name="path"/> of the entry's record replaced by <paramref name="json"/> (JSON text, NaN included).</summary>
    public void Damage(string entry, string path, string json)
    {
        var record = Record(entry);
        record.SelectToken(path)!.Replace(JToken.Parse(json));
        Write(entry, record);
    }

    /// <summary>The game started again on the save, its random source seeded.</summary>
    public LevelScene Start()
    {
        Core.RandomSource.Reseed(7);
        return new LevelScene(Folder);
    }

    public void Dispose() => TestGame.TryDelete(Folder);
}
