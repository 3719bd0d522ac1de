/*
 * Writes a damaged "Repository" record into a temporary save file, opens a SaveScene on it and
 * checks what Repository.Info holds, what was logged and what a save writes back. The rows supply
 * raw JSON fragments that are pasted into an otherwise good record, so the good members beside
 * them show whether the damage stayed local. The log capture must be open before the scene,
 * because reading happens while the scene is being created. Each test instance has its own folder,
 * deleted in Dispose.
 */
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using Newtonsoft.Json;

namespace Game.Tests.PlayerState;

/// <summary>A damaged player state read at the start of the game scene: what is bad is logged and defaulted, the rest of the progress stays.</summary>
public sealed class PlayerStateReadingTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    private string FilePath => Path.Combine(m_folder, "Data", "Json", "JsonData.json");

    public void Dispose() => TestGame.TryDelete(m_folder);

    /// <summary>
    /// Columns: the JSON member, the level expected after loading, a path into the record as saved
    /// again, the JSON expected at that path, and part of the log line. The m_Level rows repeat a
    /// member the record already holds as 7, and the bad second value must give the default 1, not
    /// the earlier 7. In the AcquiredOffers row, elements 1 and 3 are no objects and drop out,
    /// while element 2 keeps its key and only its flag falls back to false: four go in and two come
    /// out.
    /// </summary>
    public static TheoryData<string, int, string, string, string> BadMembers() => new()
    {
        { "\"m_Level\": \"abc\"", 1, "m_Level", "1", "'m_Level' of RepositoryData does not read" },
        { "\"m_Level\": 1e23", 1, "m_Level", "1", "'m_Level' of RepositoryData does not read" },
        { "\"m_Level\": NaN", 1, "m_Level", "1", "'m_Level' of RepositoryData does not read" },
        { "\"m_Level\": [7]", 1, "m_Level", "1", "'m_Level' of RepositoryData does not read" },
        { "\"m_Finish\": \"maybe\"", 7, "m_Finish", "false", "'m_Finish' of RepositoryData does not read" },
        // The remove-ads offer arms at level start unless bought, so a bought record is the one read back untouched.
        { "\"m_AdsOffer\": 5", 7, "m_AdsOffer.m_IsBuy", "false", "'m_AdsOffer' of RepositoryData does not read" },
        {
            "\"m_AdsOffer\": {\"m_TimeLife\": \"abc\", \"m_IsBuy\": true, \"m_LastLevel\": 4}", 7, "m_AdsOffer",
            "{\"m_IsActive\":false,\"m_IsBuy\":true,\"m_IsFirstStart\":true,\"m_TimeLife\":0,\"m_LastLevel\":4}",
            "'m_AdsOffer.m_TimeLife' of RepositoryData does not read"
        },
        {
            "\"m_LimitedOffer\": {\"AcquiredOffers\": [{\"Key\": \"a\", \"IsAcquired\": true}, 5, {\"Key\": \"c\", \"IsAcquired\": \"x\"}, [1]]}", 7,
            "m_LimitedOffer.AcquiredOffers", "[{\"Key\":\"a\",\"IsAcquired\":true},{\"Key\":\"c\",\"IsAcquired\":false}]",
            "'m_LimitedOffer.AcquiredOffers[1]' of RepositoryData does not read"
        },
        { "\"m_AnalyticInfo\": [1, 2]", 7, "m_AnalyticInfo.m_CountPurchase", "0", "'m_AnalyticInfo' of RepositoryData does not read" },
        // A nested record keeps its good members (the event record is the live events' own, so the analytics one stands here).
        { "\"m_AnalyticInfo\": {\"m_IsFirst\": \"maybe\", \"m_CountPurchase\": 4}", 7, "m_AnalyticInfo.m_CountPurchase", "4", "'m_AnalyticInfo.m_IsFirst' of RepositoryData" },
    };

    [Theory]
    [MemberData(nameof(BadMembers))]
    public void A_bad_member_takes_its_default_with_one_line_and_the_rest_of_the_state_stays(string member, int level, string path, string written, string logged)
    {
        SaveFile.Write(FilePath, ("Repository", SaveFile.Encode($"{{\"m_Level\": 7, \"m_IsCheats\": true, \"m_LevelRateUs\": 5, {member}}}")));
        using var log = Log.Capture();
        // The inner block disposes the scene before the file is read back, so the assertions below
        // see the state on disk and not the one in memory.
        using (var scene = new SaveScene(m_folder))
        {
            Assert.Equal(level, Repository.Info.m_Level);
            scene.Master.SaveData();
        }

        var record = SaveFile.Record(FilePath, "Repository");
        // These two members stand beside the damage in every row and must survive both the load
        // and the save.
        Assert.Equal((true, 5), ((bool)record["m_IsCheats"]!, (int)record["m_LevelRateUs"]!));
        Assert.Equal(written, record.SelectToken(path)!.ToString(Formatting.None));
        Assert.Single(log.Lines, l => l.Message.Contains(logged, StringComparison.Ordinal));
        // "unreadable" would mean that the record was given up as a whole rather than repaired
        // member by member.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("unreadable", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns: the raw JSON for the date, the seconds away, and the expected log text. The string
    /// "null" writes a JSON null, while a C# null leaves the member out altogether. The good date
    /// expects 3600 seconds because the scene's clock starts one hour after it; "31.2.2026" has the
    /// right form but names no real day.
    /// </summary>
    public static TheoryData<string?, double, string?> LastPlayDates() => new()
    {
        { "\"1.1.2026 11:00:00\"", 3600, null },
        { "\"\"", 0, "the player state holds no last play date; no time away is counted" },
        { "\"abc\"", 0, "'m_DateOffline' of RepositoryData does not read" },
        { "\"31.2.2026 10:00:00\"", 0, "'m_DateOffline' of RepositoryData does not read" },
        { "null", 0, "the player state holds no last play date; no time away is counted" },
        { null, 0, "the player state holds no last play date; no time away is counted" },
    };

    [Theory]
    [MemberData(nameof(LastPlayDates))]
    public void A_missing_or_unreadable_last_play_date_counts_no_time_away_with_one_line(string? date, double away, string? logged)
    {
        var member = date is null ? "" : $", \"m_DateOffline\": {date}";
        SaveFile.Write(FilePath, ("Repository", SaveFile.Encode($"{{\"m_Level\": 4{member}}}")));
        using var log = Log.Capture();
        using var scene = new SaveScene(m_folder);

        Assert.Equal(4, Repository.Info.m_Level);
        // The tolerance of one second leaves room for the steps the scene takes while it starts.
        Assert.Equal(away, Repository.Info.SecondsOffDay(), tolerance: 1);
        // Collects both wordings, so a date that is reported twice, once as unreadable and once as
        // missing, fails the Assert.Single below.
        var dated = log.Lines.Where(l => l.Message.Contains("m_DateOffline", StringComparison.Ordinal) || l.Message.Contains("last play date", StringComparison.Ordinal));
        if (logged is null) Assert.Empty(dated);
        else Assert.Contains(logged, Assert.Single(dated).Message, StringComparison.Ordinal);

        // The next stamp is a real date again: time away counts from it.
        scene.Master.SaveData();
        scene.Headless.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(120, Repository.Info.SecondsOffDay(), tolerance: 1);
    }
}
