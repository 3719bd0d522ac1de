/*
 * Checks that SavedRecordReader keeps as much of a damaged record as it can and logs what it gave
 * up. The first theory reads a Board whose members or entries are bad, then compares the surviving
 * values, the number of log lines and the text of one of them. Entry takes part through AfterRead,
 * which can repair a member or refuse the entry. The second theory covers text that is not one
 * complete JSON object, where the read throws instead.
 */
using Engine.Diagnostics;
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Tests.AppCore;

/// <summary>
/// The member-by-member reading of a saved record, on a small record of the shape the board keeps: a list of
/// entries, each with an id, a level and a power its level gives.
/// </summary>
public sealed class SavedRecordReaderTests
{
    /// <summary>
    /// An entry is shown as id:level:power. In the NaN row the power is rebuilt from the level, 2 *
    /// 10 = 20, hence "1:2:20"; in the last row the level -4 is replaced by 1 and the stored power
    /// 5 stays.
    /// </summary>
    [Theory]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [{\"m_ID\": 1, \"m_Level\": 2, \"m_Power\": 5}]}", 3, "1:2:5", 0, "")]
    [InlineData("{\"m_Count\": \"abc\", \"m_Entries\": [{\"m_ID\": 1, \"m_Level\": 2, \"m_Power\": 5}]}", -1, "1:2:5", 1, "'m_Count' of Board does not read")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [{\"m_ID\": 1, \"m_Level\": 2, \"m_Power\": NaN}]}", 3, "1:2:20", 1, "'m_Entries[0].m_Power' of Board is NaN; it reads as its default")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [{\"m_ID\": 1, \"m_Level\": 2, \"m_Power\": \"x\"}]}", 3, "1:2:20", 1, "'m_Entries[0].m_Power' of Board does not read")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [{\"m_ID\": \"x\", \"m_Level\": 2}, {\"m_ID\": 2, \"m_Level\": 1, \"m_Power\": 10}]}", 3, "2:1:10", 1, "'m_Entries[0]' of Board has no id; the entry is left out")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [7, null, [1], {\"m_ID\": 2, \"m_Level\": 1, \"m_Power\": 10}]}", 3, "2:1:10", 3, "'m_Entries[0]' of Board does not read")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": {\"m_ID\": 2}}", 3, "", 1, "'m_Entries' of Board does not read")]
    [InlineData("{\"m_Count\": 3, \"m_Entries\": [{\"m_ID\": 1, \"m_Level\": -4, \"m_Power\": 5}]}", 3, "1:1:5", 1, "'m_Entries[0].m_Level' of Board is a negative level (-4)")]
    public void A_bad_member_defaults_and_a_bad_entry_is_left_out_with_one_line_each(string json, int count, string entries, int lines, string logged)
    {
        // The capture has to be open before the read, since the log lines are part of the result.
        using var log = Log.Capture();

        var board = SavedRecordReader.Read<Board>(json)!;

        Assert.Equal(count, board.m_Count);
        Assert.Equal(entries, string.Join(",", board.m_Entries.Select(e => $"{e.m_ID}:{e.m_Level}:{e.m_Power}")));
        Assert.Equal(lines, log.Lines.Count);
        // Just one line is matched by text; the row with three bad entries checks the other two
        // through the count.
        if (lines > 0) Assert.Contains(log.Lines, l => l.Message.Contains(logged, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"m_Count\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"m_Count\": 3} trailing")]
    public void Text_that_is_no_record_is_unreadable_as_a_whole(string json) =>
        Assert.ThrowsAny<JsonException>(() => SavedRecordReader.Read<Board>(json));

    [ReadByMember]
    [JsonObject(MemberSerialization.Fields)]
    private sealed class Board : BaseData
    {
        /// <summary>
        /// The default differs from the counts in the rows, so -1 shows that the member was not
        /// read.
        /// </summary>
        public int m_Count = -1;
        public List<Entry> m_Entries = [];
    }

    [JsonObject(MemberSerialization.Fields)]
    private sealed class Entry : ICheckedWhenRead
    {
        public int m_ID = -1;
        public int m_Level = 1;
        public float m_Power;

        /// <summary>
        /// The returned text is the reason to drop the entry and ends up in the log line; null
        /// keeps it. An unreadable id leaves the default -1, which is refused here. The faulted
        /// names tell a power that failed to read from one that was stored.
        /// </summary>
        public string? AfterRead(IReadOnlyCollection<string> faulted)
        {
            if (m_ID < 0) return "has no id";
            if (faulted.Contains(nameof(m_Power))) m_Power = m_Level * 10;
            return null;
        }
    }
}
