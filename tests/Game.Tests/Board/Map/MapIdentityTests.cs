namespace Game.Tests.Board.Map;

/// <summary>
/// Which map a board record belongs to: the map's name and a fingerprint of the objects records are applied to. A
/// retune of their levels or loot keeps it; an object moved, added, taken away or of another kind changes it.
/// </summary>
public sealed class MapIdentityTests
{
    [Theory]
    [InlineData("the same map", "", "", true)]
    [InlineData("other levels", "\"level\": 3 }", "\"level\": 7 }", true)]
    [InlineData("other loot of the gate", "\"kind\": \"Gate\", \"level\": 2 }", "\"kind\": \"Gate\", \"level\": 2, \"loot\": {\"currency\": \"None\", \"chest\": \"Chest2\"} }", true)]
    [InlineData("a safe moved", "1........++B.", ".1.......++B.", false)]
    [InlineData("a safe more", "+++.....3....", "+++..1..3....", false)]
    [InlineData("a bus of another kind", "\"bus\": \"Silver\"", "\"bus\": \"Gold\"", false)]
    [InlineData("a safe fewer", "+++.....3....", "+++..........", false)]
    public void The_fingerprint_follows_the_objects_records_are_applied_to_and_not_their_levels(string _, string from, string to, bool same)
    {
        Assert.Contains(from, BoardMaps.Ids, StringComparison.Ordinal);
        var map = BoardMaps.Built(BoardMaps.Ids).Identity;
        var changed = BoardMaps.Built(from.Length == 0 ? BoardMaps.Ids : BoardMaps.Ids.Replace(from, to, StringComparison.Ordinal)).Identity;

        Assert.Equal(same, map == changed);
        Assert.Equal(map.Name, changed.Name);
    }

    [Fact]
    public void A_map_is_named_by_its_file_and_the_fingerprints_of_the_vaults_differ()
    {
        Assert.Equal("Test", BoardMaps.Built(BoardMaps.Ids).Identity.Name);
        Assert.NotEqual(BoardMaps.Built(BoardMaps.Ids).Identity.Fingerprint, BoardMaps.Built(BoardMaps.TwoGates).Identity.Fingerprint);
    }
}
