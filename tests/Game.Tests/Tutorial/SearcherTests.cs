/*
 * Checks what the tutorial searchers return for a given board: which object wins when several fit,
 * and that null comes back when none does. Most tests build a LevelScene, place thieves on its
 * free cells and get a searcher by its kind name from the running controller. The safe searcher is
 * built by hand instead, with lookups that the test controls, so that its fetches can be counted.
 */
using Board.Map;
using Board.Safes;
using Engine.Mathematics;
using Engine.SceneGraph;
using Game.Tests.Level;
using Tutorial;
using Tutorial.Searchers;

namespace Game.Tests.Tutorial;

public sealed class SearcherTests
{
    /// <summary>
    /// Reads TutorialController.Instance, so a test must build its LevelScene before calling this.
    /// An unknown kind fails with its own name as the message.
    /// </summary>
    private static TutorialSercher Searcher(string kind)
    {
        Assert.True(TutorialController.Instance!.m_Searchers.TryCreate(kind, out var searcher), kind);
        return searcher;
    }

    private static List<TileBlock> FreeTiles(LevelScene level) => level.Map.tileBlocks.FindAll(t => t.IsFree && t.IsActive);

    [Theory]
    [InlineData(nameof(SearcherMaxThief))]
    [InlineData(nameof(SearcherThiefMaxLevel))]
    public void Of_two_thieves_at_the_highest_level_the_one_earlier_in_the_list_is_found(string kind)
    {
        using var level = new LevelScene();
        var tiles = FreeTiles(level);
        // The levels are 1, 3 and 3. A searcher that took the last of equals would return the
        // third thief, and one that took the first in the list would return this one.
        level.Put(tiles[0], level: 1);
        var first = level.Put(tiles[1], level: 3);
        level.Put(tiles[2], level: 3);

        Assert.Same(first.SceneObject, Searcher(kind).Serch());
    }

    [Fact]
    public void A_smart_tile_finds_the_first_named_floor_whose_cell_is_free()
    {
        using var level = new LevelScene();
        var tiles = FreeTiles(level);
        level.Put(tiles[0]);
        var searcher = (SearcherSmartTile)Searcher(nameof(SearcherSmartTile));
        searcher.m_NameTiles = [Floor(tiles[0]), Floor(tiles[1])];

        Assert.Equal(Floor(tiles[1]), searcher.Serch()?.Name);
        searcher.m_NameTiles = [Floor(tiles[0])];
        Assert.Null(searcher.Serch());
    }

    [Fact]
    public void Searchers_of_what_the_map_does_not_hold_find_none_and_a_link_to_them_gives_none_not_itself()
    {
        using var level = new LevelScene();
        var box = (SearcherBox)Searcher(nameof(SearcherBox));
        box.certainRoomObj = "Box 9";
        var holder = level.Headless.World.ActiveScene.Create("Searcher SearcherBox");
        holder.AddComponent(box);

        // The holder carries a searcher, so the link must yield the searcher's result, here null,
        // and not fall back to the holder. Without global:: the name Tutorial would mean this
        // test's own namespace.
        Assert.Null(global::Tutorial.Tutorial.Recognize(TutorialLink.ToObject(holder, holder)));
        Assert.Null(Searcher(nameof(SearcherDynamite)).Serch());
        var card = (SearcherCardView)Searcher(nameof(SearcherCardView));
        card.m_CardType = global::Rewards.CardType.None;
        Assert.Null(card.Serch());
        card.m_CardType = global::Rewards.CardType.BusBronze;
        Assert.Same(level.Manager.m_CardsManager.m_CardWindow!.GetObject(global::Rewards.CardType.BusBronze)!.SceneObject, card.Serch());
        Assert.Same(level.Manager.m_BaseManager.Current!.View!.SceneObject, Searcher(nameof(SearcherBase)).Serch());
    }

    [Fact]
    public void The_safe_searcher_skips_a_bus_for_the_plain_safe_after_it_and_fetches_its_section_again_while_it_is_empty()
    {
        var bus = new TileBlock("bus", new Vector3Int(0, 9, 0), default, TileType.safe);
        var plain = new TileBlock("plain", new Vector3Int(1, 9, 0), default, TileType.safe);
        var sections = new Dictionary<int, List<TileBlock>>();
        var safes = new Dictionary<TileBlock, Safe> { [bus] = new() { m_ID = 1 }, [plain] = new() { m_ID = 2 } };
        var views = new Dictionary<int, SafeViewDefault> { [1] = View(SafeType.Bus), [2] = View(SafeType.Safe) };
        var fetches = 0;
        var searcher = new SearcherSafe(id =>
        {
            fetches++;
            return sections.TryGetValue(id, out var tiles) ? [.. tiles] : [];
        }, tile => safes.GetValueOrDefault(tile), id => views.GetValueOrDefault(id)) { m_ID = 5 };

        // Both calls find section 5 empty and fetch it again, which makes two fetches. The third
        // call gets the tiles, passes over the bus and returns the view of safe 2.
        Assert.Null(searcher.Serch());
        Assert.Null(searcher.Serch());
        sections[5] = [bus, plain];
        Assert.Same(views[2].SceneObject, searcher.Serch());
        // The searcher now keeps the tiles it found, so emptying the sections causes no fourth
        // fetch. Safes are still looked up on each search, so removing the plain one leaves only
        // the bus, and the result is null.
        sections.Clear();
        safes.Remove(plain);
        Assert.Null(searcher.Serch());
        Assert.Equal(3, fetches);
    }

    private static SafeViewDefault View(SafeType type)
    {
        var view = new SceneObject(type.ToString()).AddComponent<SafeViewStandart>();
        view.m_ViewInfo = view.SceneObject.AddComponent<SafeViewInfo>();
        view.m_ViewInfo.m_SafeType = type;
        return view;
    }

    private static string Floor(TileBlock tile) => $"Floor {tile.GetIndex().X},{tile.GetIndex().Y}";
}
