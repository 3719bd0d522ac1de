/*
 * Checks how the map's sections open as gates are opened through the map blocker. A section is the
 * stretch of rows behind a gate, and it opens only once the gates below it are open too. The tests
 * start a two-gate map, open gates by id and compare the rows that have become active.
 */
using Board.Map;
using Engine.Diagnostics;

namespace Game.Tests.Board.Map;

public class SectionTests
{
    // Gate A is id 0 at y 4, gate B id 1 at y 8; the map's top row is y 10.
    private const int A = 0;
    private const int B = 1;

    /// <summary>
    /// The distinct y values of the active tiles, sorted, so a row counts as open as soon as one of
    /// its tiles is.
    /// </summary>
    private static int[] OpenRows(ControllerTileMap tiles) =>
        tiles.tileBlocks.Where(t => t.IsActive).Select(t => t.GetIndex().Y).Distinct().Order().ToArray();

    [Fact]
    public void Opening_the_lower_gate_opens_up_to_the_upper_gate_and_then_the_upper_one_the_rest()
    {
        var tiles = BoardMaps.Started(BoardMaps.TwoGates);
        Assert.Equal([0, 1, 2, 3, 4], OpenRows(tiles));

        tiles.m_MapBlocker!.SetActive(A, true);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], OpenRows(tiles));

        tiles.m_MapBlocker.SetActive(B, true);
        Assert.Equal(Enumerable.Range(0, 11), OpenRows(tiles));
    }

    [Fact]
    public void Opening_the_upper_gate_first_leaves_everything_closed_until_the_lower_one_opens()
    {
        var tiles = BoardMaps.Started(BoardMaps.TwoGates);

        // Nothing opens yet, but the call is remembered: opening A afterwards opens rows 5 to 8
        // and also 9 and 10, without a second call for B.
        tiles.m_MapBlocker!.SetActive(B, true);
        Assert.Equal([0, 1, 2, 3, 4], OpenRows(tiles));

        tiles.m_MapBlocker.SetActive(A, true);
        Assert.Equal(Enumerable.Range(0, 11), OpenRows(tiles));
    }

    [Fact]
    public void A_gate_opened_twice_logs_and_changes_nothing()
    {
        var tiles = BoardMaps.Started(BoardMaps.TwoGates);
        var raised = 0;
        tiles.m_MapBlocker!.OnSection += _ => raised++;
        tiles.m_MapBlocker.SetActive(A, true);

        using var log = Log.Capture();
        tiles.m_MapBlocker.SetActive(A, true);

        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message == "Sections is null");
        // The one event is from the first opening; the repeat returns without raising it.
        Assert.Equal(1, raised);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], OpenRows(tiles));
    }

    [Fact]
    public void A_section_lists_its_safe_tiles_until_it_opens()
    {
        var tiles = BoardMaps.Started(BoardMaps.TwoGates);

        // A's section holds B's gate row: seven safe tiles.
        Assert.Equal(7, tiles.BlockerList(A).Count);
        Assert.All(tiles.BlockerList(A), t => Assert.Equal(8, t.GetIndex().Y));
        tiles.m_MapBlocker!.SetActive(A, true);
        Assert.Empty(tiles.BlockerList(A));
        // An id that belongs to no gate gives an empty list, the same as an opened section.
        Assert.Empty(tiles.BlockerList(99));
    }
}
