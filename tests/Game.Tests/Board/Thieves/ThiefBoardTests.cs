/*
 * Plays the thief check scene on a headless host, from the scene load through dragging, merging,
 * stepping aside, spawning from a save and attacking safes. Drags go either through the simulated
 * pointer or straight through ManagerMap with StartDrag, Drag and EndDrag, in that order. The
 * results are read from the controller's list, the thief records and the tiles, which have to
 * agree after every move. Slides and attacks need simulated time, so the helpers step the host
 * before the tests assert.
 */
using System.Numerics;
using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Scenes.Checks;

namespace Game.Tests.Board.Thieves;

/// <summary>The thief check's board on the headless host: vault 1 with thieves beside its safes and four on the open floor.</summary>
public class ThiefBoardTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();

    public ThiefBoardTests()
    {
        // The scene is loaded by name, so the installation and registration come before the load.
        global::Scenes.GameScenes.Install(m_headless.Host);
        ThiefCheckScene.Register(m_headless.Host);
        m_headless.Host.Scenes.Load(ThiefCheckScene.Name);
        // The camera glides to the base first; the pointer then meets the thieves where they are drawn.
        m_headless.Advance(1.0);
    }

    public void Dispose() => m_headless.Dispose();

    /// <summary>
    /// Looked up again on each use, as are the map and the floor list, so a result held in a local
    /// can differ from a later read.
    /// </summary>
    private ThiefController Thieves => m_headless.World.FindObjectOfType<ThiefManager>()!.Current!;

    private ManagerMap Map => m_headless.World.FindObjectOfType<ManagerMap>()!;

    /// <summary>The floor thieves: two of level 2, then one of level 0 and one of level 3, left to right.</summary>
    private List<ThiefView> Floor => Thieves.m_ListThiefView.TakeLast(4).ToList();

    /// <summary>
    /// Thieves are placed in world units while the pointer works in screen units; the point is
    /// taken at depth 0.
    /// </summary>
    private Vector2 Screen(Vector2 world) => m_headless.World.MainCamera!.WorldToScreen(new Vector3(world, 0f));

    /// <summary>Drags <paramref name="view"/> as the touch input does, one step per frame, to <paramref name="to"/>.</summary>
    private void DragTo(ThiefView view, Vector2 to, bool drop = true)
    {
        Map.StartDrag(view);
        Continue(view, to, drop);
    }

    /// <summary>
    /// Goes on with a drag that StartDrag has already begun, from where the view is now. The ten
    /// steps run from 1 to 10, so the last one lands exactly on the target. The 20 frames at the
    /// end let slides finish, whether or not the thief was dropped.
    /// </summary>
    private void Continue(ThiefView view, Vector2 to, bool drop)
    {
        var map = Map;
        var from = view.Position();
        for (var i = 1; i <= 10; i++)
        {
            view.SetPositionDrag(Vector2.Lerp(from, to, i / 10f));
            map.Drag();
            m_headless.Step();
        }
        if (drop) map.EndDrag();
        m_headless.Step(20);
    }

    [Fact]
    public void Thieves_stand_beside_the_safes_facing_them_swing_and_wear_the_safes_down_every_second()
    {
        var check = m_headless.World.FindObjectOfType<ThiefCheck>()!;
        var attacker = Thieves.m_ListThiefView[0];
        var pair = check.Damage.m_List.Find(e => e.Thieves.Contains(attacker))!;
        var health = pair.Safe.Health;
        // The safe stands to the right when its column is greater, for example 3 - 2 = 1, and the
        // attacker must then face right.
        var side = pair.Safe.VecIndex.X - attacker.VectorIndex.X;

        Assert.Equal(side > 0 ? MoveType.right : MoveType.left, attacker.Thief.TypeMove);
        Assert.Equal(attacker.m_ToolType.ToString(), attacker.m_Facings.Single(f => f.Model.ActiveSelf).Animator.CurrentState);
        var hits = 0;
        check.Damage.OnTakeDamageTutorial += s => hits += s == pair.Safe ? 1 : 0;
        // A draw of 99 is above any critical chance below 99, so the hits do plain damage and the
        // health can be predicted. The random source is shared, hence the reseed after the two
        // seconds.
        Core.RandomSource.Use(new ScriptedRandom(99));
        m_headless.Advance(2.0);
        Core.RandomSource.Reseed(1);
        Assert.Equal(2, hits);
        // Two hits in two seconds take twice the attacker's power off the health, which also shows
        // that no other thief hits this safe.
        Assert.Equal(health - 2 * attacker.Thief.m_PowerAttack, pair.Safe.Health, 6);
        var view = m_headless.World.FindObjectsOfType<SafeViewDefault>().Single(v => v.ID == pair.Safe.ID);
        Assert.Equal((float)(pair.Safe.Health / pair.Safe.MaxHealth), view.m_TimerImage!.FillAmount, 4);
        Assert.True(view.m_TimerBack!.ActiveSelf);
    }

    [Fact]
    public void Dragging_a_thief_onto_an_equal_one_with_the_pointer_merges_them_on_the_partners_tile_with_the_pop_up()
    {
        // Both are taken before the drag, because Floor counts from the end of the live list and
        // the merged thief is added there.
        var (dragged, partner) = (Floor[0], Floor[1]);
        var partnerTile = partner.Thief.m_Tile!;
        var leftTile = dragged.Thief.m_Tile!;
        var id = Thieves.Data.m_ID;
        var count = Thieves.Data.m_Thief.Count;

        m_headless.PointerDown(Screen(dragged.Position()));
        m_headless.PointerMove(Screen(partner.Position()), frames: 20);
        m_headless.PointerUp();
        m_headless.Step(5);

        var merged = Thieves.m_ListThiefView[^1];
        Assert.True(dragged.IsDestroyed && partner.IsDestroyed);
        // Two level 2 thieves become one of level 3 with the next free id. Two records go and one
        // comes, so the count falls by one.
        Assert.Equal((3, id + 1, count - 1), (merged.Thief.m_Level, merged.Thief.m_ID, Thieves.Data.m_Thief.Count));
        Assert.Same(partnerTile, merged.Thief.m_Tile);
        Assert.Equal((TileType.thief, TileType.free), (partnerTile.GetTileType(), leftTile.GetTileType()));
        // The badge shows the level plus one, so level 3 reads "4".
        Assert.Equal("4", merged.txtLevel!.Text);
        Assert.True(m_headless.Renderer.DrewText("4"));
        Assert.NotNull(m_headless.World.FindObjectOfType<ThiefLevelUpAnimation>());
        m_headless.Advance(1.2);
        Assert.Null(m_headless.World.FindObjectOfType<ThiefLevelUpAnimation>());
    }

    /// <summary>
    /// What happens after the level 0 thief has been dragged over the level 3 one. Blocked differs
    /// from the start, since merging is switched off before the drag begins.
    /// </summary>
    public enum Move
    {
        HoverOverOther,
        MoveOn,
        DropElsewhere,
        HoverOverEqual,
        Blocked,
    }

    [Theory]
    [InlineData(Move.HoverOverOther)]
    [InlineData(Move.MoveOn)]
    [InlineData(Move.DropElsewhere)]
    [InlineData(Move.HoverOverEqual)]
    [InlineData(Move.Blocked)]
    public void A_thief_under_a_dragged_one_steps_aside_and_returns_or_keeps_its_new_tile(Move move)
    {
        var (equal, low, high) = (Floor[1], Floor[2], Floor[3]);
        var highTile = high.Thief.m_Tile!;
        var controller = Thieves;
        controller.IsMergeBlocked = move == Move.Blocked;
        // A shift of 0.1 on both axes keeps the dragged thief well within half a tile of the
        // other, without an exact hit on the centre.
        var over = high.Position() + new Vector2(0.1f, 0.1f);

        DragTo(low, over, drop: false);
        switch (move)
        {
            case Move.HoverOverOther:
                Assert.Same(high, controller.m_MergeOffset);
                // While the drag lasts, stepping aside is provisional: m_MergeOffset holds the
                // thief and its tile is free, but IsOffset stays false until the drop makes the
                // move final.
                Assert.False(high.IsOffset);
                Assert.Equal(TileType.free, highTile.GetTileType());
                Assert.NotEqual(highTile.GetIndex(), high.OffsetPosition);
                Assert.True(Vector2.Distance(high.Position(), highTile.Vector()) >= 1f);
                break;
            case Move.MoveOn:
                // Two units down takes the dragged thief off the tile, so the displaced one goes
                // back and its tile counts as taken again.
                Continue(low, low.Position() + new Vector2(0f, -2f), drop: false);
                Assert.Null(controller.m_MergeOffset);
                Assert.Equal((TileType.thief, highTile.Vector()), (highTile.GetTileType(), high.Position()));
                break;
            case Move.DropElsewhere:
                // The expected tile has to be worked out before EndDrag, because the drop takes it
                // and the same search would then give another one.
                var aside = Map.Map!.FindTile(high.OffsetPosition)!;
                var kept = Map.Map.FindTile(aside.Vector(), TileType.free, true, null);
                Map.EndDrag();
                m_headless.Step(20);
                Assert.Null(controller.m_MergeOffset);
                Assert.True(high.IsOffset);
                // It keeps the free tile the search finds where it stands (the first in list order within reach).
                Assert.Same(kept, high.Thief.m_Tile);
                Assert.Equal((TileType.thief, kept!.Vector()), (kept.GetTileType(), high.Position()));
                // The dropped thief gets the tile that the other one gave up.
                Assert.Same(highTile, low.Thief.m_Tile);
                break;
            case Move.HoverOverEqual:
                // Takes another level 0 thief as a partner. Moving onto it must set m_Merge and
                // send the level 3 thief home, so a thief is never both merged with and pushed
                // aside.
                var same = controller.m_ListThiefView.First(v => v != low && v.Thief.m_Level == 0);
                Continue(low, same.Position() + new Vector2(0.1f, 0f), drop: false);
                Assert.Null(controller.m_MergeOffset);
                Assert.Same(same, controller.m_Merge);
                Assert.Equal((TileType.thief, highTile.Vector()), (highTile.GetTileType(), high.Position()));
                break;
            case Move.Blocked:
                // With merging blocked nothing is pushed aside either: the thief beneath stays on
                // its tile.
                Assert.Null(controller.m_MergeOffset);
                Assert.Equal(highTile.Vector(), high.Position());
                break;
        }
    }

    [Fact]
    public void Only_a_thief_within_half_a_tile_is_under_a_dragged_one_never_one_on_the_next_tile()
    {
        var (low, high) = (Floor[2], Floor[3]);
        var own = high.Thief.m_Tile!.GetIndex();
        // Tries the four neighbours and takes the first one that is active and free. FindTile may
        // return null outside the map, which the pattern also rejects.
        var next = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .Select(d => Map.Map!.FindTile(own with { X = own.X + d.Item1, Y = own.Y + d.Item2 }))
            .First(t => t is { IsActive: true, IsFree: true })!;
        // Points from the neighbour's centre to the thief, so a factor of 0.4 leaves 0.6 of the
        // way to go, and 0.6 leaves 0.4. The two checks thus lie on either side of the half-tile
        // limit.
        var toward = high.Position() - next.Vector();
        Map.StartDrag(low);

        // Over the next tile, a little toward the thief: it stays where it is.
        low.SetPositionDrag(next.Vector() + toward * 0.4f);
        Assert.Null(Thieves.OffsetThief(low));
        // OffsetThief only answers who is beneath; FindOffsetThief acts on it, so this checks that
        // the action leaves the neighbour alone as well.
        Thieves.FindOffsetThief(low, Map.FindTile, null);
        Assert.Null(Thieves.m_MergeOffset);
        Assert.Equal(high.Thief.m_Tile!.Vector(), high.Position());

        // Past halfway it is under.
        low.SetPositionDrag(next.Vector() + toward * 0.6f);
        Assert.Same(high, Thieves.OffsetThief(low));
        Map.EndDrag();
    }

    [Fact]
    public void Dropping_a_thief_on_a_free_tile_lands_it_on_the_tile_centre_and_pairs_it_with_the_safe_beside_it()
    {
        var check = m_headless.World.FindObjectOfType<ThiefCheck>()!;
        var safes = m_headless.World.FindObjectOfType<SafeManager>()!.Controller!;
        var tiles = Map.Map!;
        var thief = Floor[0];
        // Any free tile that has a safe to attack will do. Choose returns that safe and, through
        // its out value, the side the thief must face after landing.
        var target = tiles.tileBlocks.First(t => t.IsActive && t.IsFree && safes.Choose(t.GetIndex(), MoveType.none, out _) is not null);
        var safe = safes.Choose(target.GetIndex(), MoveType.none, out var side)!;

        DragTo(thief, target.Vector());

        Assert.Same(target, thief.Thief.m_Tile);
        Assert.Equal((target.Vector(), TileType.thief, side), (thief.Position(), target.GetTileType(), thief.Thief.TypeMove));
        // Landing must also enter the thief in the damage list, or it would face the safe without
        // wearing it down.
        Assert.Contains(thief, check.Damage.Entry(safe)!.Thieves);
        // The swing of the tool its level holds.
        Assert.NotEqual(ToolType.None, thief.m_ToolType);
        Assert.Equal(thief.m_ToolType.ToString(), thief.m_Facings.Single(f => f.Model.ActiveSelf).Animator.CurrentState);
    }

    [Fact]
    public void Two_thieves_above_the_last_template_row_merge_and_the_new_one_wears_the_last_row()
    {
        var controller = Thieves;
        var tiles = Map.Map!;
        // Both tiles are kept now, because the merge changes the list that Floor reads and
        // destroys the views holding them.
        var (a, b) = (Floor[2].Thief.m_Tile!, Floor[3].Thief.m_Tile!);
        foreach (var view in new[] { Floor[2], Floor[3] })
        {
            // Level 30 is past the last template row, so the lookup for the merged level 31 has to
            // fall back to the last row.
            view.Thief.Level = 30;
        }
        // The dragged thief is put onto its partner, as a drop there would.
        Floor[2].SetPositionDrag(Floor[3].Position());
        // No drag is started here, so the tile that StartDrag would have released is freed by
        // hand.
        a.SetFree();
        // Finding the partner has to come before UpgradeThief, which merges with the one found.
        Assert.True(controller.FindUpgradeThief(Floor[2]));
        controller.UpgradeThief(Floor[2]);
        m_headless.Step();

        var merged = controller.m_ListThiefView[^1];
        Assert.Equal(31, merged.Thief.m_Level);
        Assert.Equal($"Thief_{merged.ID}_31", merged.SceneObject.Name);
        Assert.Equal("32", merged.txtLevel!.Text);
        Assert.Same(b, merged.Thief.m_Tile);
        Assert.Equal(TileType.free, a.GetTileType());
        Assert.True(tiles.FindTile(a.GetIndex()) is { IsFree: true });
    }

    [Fact]
    public void A_saved_thief_is_rebound_to_the_live_tile_at_its_saved_position_keeping_its_power_and_facing()
    {
        var controller = Thieves;
        var tiles = Map.Map!;
        // The saved index (0, 0, 0) and the thief's own position (9, 9) are no guide to this tile;
        // only the saved tile position matches it.
        var live = tiles.tileBlocks.First(t => t.IsActive && t.IsFree);
        var json = "{\"m_ID\":50,\"m_Thief\":[{\"m_ID\":50,\"m_Level\":4,\"m_PowerAttack\":12.5,\"m_MoveType\":1,\"m_Rotation\":{\"x\":0,\"y\":-90,\"z\":55},"
            + $"\"m_Position\":{{\"x\":9,\"y\":9,\"z\":-130}},\"m_Tile\":{{\"m_vecIndex\":{{\"x\":0,\"y\":0,\"z\":0}},\"m_vecPos\":{{\"x\":{live.Vector().X},\"y\":{live.Vector().Y}}},\"m_type\":3}}}}]}}";
        controller.ParseData(json);
        var spawned = 0;
        controller.OnSpawn += () => spawned++;

        var saved = controller.Data.m_Thief[0];
        // The saved tile is a separate object read from the JSON. SpawnLoad replaces it with the
        // live one, so that later changes of tile type reach the map.
        controller.SpawnLoad(saved, Map.FindTileOther(saved.m_Tile!.Vector())!);
        m_headless.Step(3);

        var view = controller.m_ListThiefView[^1];
        Assert.Same(live, saved.m_Tile);
        Assert.Equal((TileType.thief, new Vector2(live.Vector().X, live.Vector().Y)), (live.GetTileType(), view.Position()));
        // The saved 12.5 is kept and not worked out again from level 4, which would give about
        // 2649.
        Assert.Equal((12.5, MoveType.left, ThiefView.LEFT), (saved.m_PowerAttack, saved.TypeMove, saved.Rotation));
        // The record keeps facing left, while the figure shown at this point is still the down
        // one.
        Assert.Equal("down", view.m_Facings.Single(f => f.Model.ActiveSelf).Model.Name);
        // A load is no new spawn: it raises no OnSpawn and shows no level-up pop-up.
        Assert.Equal(0, spawned);
        Assert.Null(m_headless.World.FindObjectOfType<ThiefLevelUpAnimation>());
    }

    /// <summary>
    /// A draggable that is not a thief; its empty members let the map call it without any effect.
    /// </summary>
    private sealed class Stick : IDragView
    {
        public void SetPosition(Vector2 value, bool fast) { }

        public void SetPositionDrag(Vector2 value) { }

        public Vector2 Position() => Vector2.Zero;
    }

    [Fact]
    public void A_drag_of_another_object_leaves_the_map_facade_idle_and_a_reserved_tile_is_traded_for_a_free_one()
    {
        var map = Map;
        var drops = 0;
        map.OnFindSafe += () => drops++;
        map.StartDrag(new Stick());
        map.Drag();
        map.EndDrag();
        // For a foreign object the map keeps no target and the drop raises no OnFindSafe.
        Assert.Equal((null, 0), (map.m_target, drops));

        var thief = Floor[0];
        var left = thief.Thief.m_Tile!;
        map.StartDrag(thief);
        Assert.Equal(TileType.free, left.GetTileType());
        // A spawn search reserves the tile the thief left; the next step gives the thief the nearest free one.
        left.SetTileType(TileType.locked);
        map.Drag();
        Assert.NotSame(left, thief.Thief.m_Tile);
        // During a drag the record already points to the new tile, but that tile stays free until
        // the thief is dropped.
        Assert.True(thief.Thief.m_Tile!.IsFree);
        map.EndDrag();
        Assert.Equal(1, drops);
    }
}
