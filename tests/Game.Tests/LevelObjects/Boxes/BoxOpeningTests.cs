/*
 * Checks how boxes are opened, numbered, saved and restored. The opening tests create boxes
 * through BoxManager, click the view's scene object and watch the events raised. The save tests
 * serialize a BoxBigData with the record settings and read it back, one of them passing the result
 * through the controller's Load and Init.
 */
using Board.Map;
using Currency;
using JsonDataManager;
using LevelObjects.Boxes;
using Newtonsoft.Json;

namespace Game.Tests.LevelObjects.Boxes;

public class BoxOpeningTests
{
    /// <summary>
    /// Opening shifts the thief's level by two: a reward box at 0 gives 2, a plain one at 3 gives
    /// 1, and one at 1 would give -1, so it stops at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 2)]
    [InlineData(false, 1, 0)]
    [InlineData(false, 3, 1)]
    public void A_secret_thief_box_opens_two_levels_up_for_a_reward_and_two_down_otherwise_never_below_zero(bool isReward, int level, int opened)
    {
        using var board = new BoxBoard();
        Box? shown = null;
        BoxThief? stepped = null;
        board.Manager.OnRewardShow += box => shown = box;
        board.Manager.OnSpawnThief += (_, box) => stepped = box;
        board.Manager.CreateSecretBox(BoxBoard.Thief(level), isReward);

        board.Manager.ClickBox(board.Controller.m_BoxViews[0].SceneObject);

        // A reward box waits for the ad window; any other steps its thief out at once.
        var box = isReward ? (BoxThief)shown! : stepped!;
        Assert.Equal(opened, box.GetThief!.Level);
    }

    [Fact]
    public void Ids_start_at_zero_and_a_second_tap_on_a_box_being_opened_pays_nothing()
    {
        using var board = new BoxBoard();
        var spawned = 0;
        board.Manager.OnSpawnThief += (_, _) => spawned++;
        board.Manager.CreateBox(BoxBoard.Thief(0));
        board.Manager.CreateBox(BoxBoard.Thief(0, 1));
        // The view is kept in a variable because opening takes the box out of the lists; a second
        // lookup by index would click the other box.
        var view = board.Controller.m_BoxViews[0];
        Assert.Equal(("BoxView_0", "BoxView_1"), (view.SceneObject.Name, board.Controller.m_BoxViews[1].SceneObject.Name));

        board.Manager.ClickBox(view.SceneObject);
        board.Manager.ClickBox(view.SceneObject);

        Assert.Equal(1, spawned);
        // m_Id is the next id to hand out: two boxes took 0 and 1, so it stands at 2 and does not
        // go back when box 0 is removed.
        Assert.Equal(2, board.Controller.Data.m_Id);
        Assert.Equal(1, board.Controller.Data.GetBoxs[0].ID);
    }

    [Fact]
    public void Every_box_kind_comes_back_from_the_save_and_a_foreign_kind_is_left_out()
    {
        var data = new BoxBigData { m_Id = 3, m_TimeLeft = 1234.5 };
        data.Add(new BoxThief(BoxBoard.Thief(4, 2, 1), 0, false, false, false));
        data.Add(new BoxSecret(new RewardCurrency(CurrencyType.Soft, 0) { m_Amount = "0" }, BoxBoard.Tile(1, 1), 1, true, true, false));
        data.Add(new BoxDynamite(BoxBoard.Tile(3, 2), 2, true, false, false));
        var json = JsonConvert.SerializeObject(data, JsonSettings.RecordSettings());
        // A game record that is not a box, dressed as one.
        var foreign = json.Replace("\"LevelObjects.BoxDynamite, Pilferon.Game\"", "\"Board.Safes.Safe, Pilferon.Game\"");

        var back = BaseData.DeserializeFromJson<BoxBigData>(json)!;
        var tampered = BaseData.DeserializeFromJson<BoxBigData>(foreign)!;

        Assert.Equal((3, 1234.5), (back.m_Id, back.m_TimeLeft));
        var thief = Assert.IsType<BoxThief>(back.m_Boxs[0]);
        Assert.Equal((4, true, new Engine.Mathematics.Vector3Int(2, 1, 0)), (thief.GetThief!.Level, thief.IsThiefBox, thief.Tile!.GetIndex()));
        var secret = Assert.IsType<BoxSecret>(back.m_Boxs[1]);
        Assert.Equal((CurrencyType.Soft, "0", true, true), (secret.Reward!.m_Type, secret.Reward.m_Amount, secret.IsSecret, secret.IsReward));
        Assert.IsType<BoxDynamite>(back.m_Boxs[2]);
        Assert.Equal([typeof(BoxThief), typeof(BoxSecret)], tampered.m_Boxs.Select(b => b.GetType()));
    }

    [Fact]
    public void A_reward_box_whose_window_was_open_at_close_comes_back_closed_with_its_view()
    {
        using var board = new BoxBoard();
        var data = new BoxBigData { m_Id = 2 };
        data.Add(new BoxSecret(new RewardCurrency(CurrencyType.XP, 0), BoxBoard.Tile(1, 1), 0, true, true, isDead: true));
        data.Add(new BoxThief(BoxBoard.Thief(1), 1, false, false, isDead: true));
        board.Controller.Load(BaseData.DeserializeFromJson<BoxBigData>(JsonConvert.SerializeObject(data, JsonSettings.RecordSettings()))!);

        // By the end of Load and Init the dead reward box is alive again with a view at its tile,
        // while the dead box without a reward is gone, leaving one box and one view.
        board.Controller.Init();

        var box = Assert.Single(board.Controller.Data.m_Boxs);
        Assert.False(box.IsDead);
        Assert.Equal(BoxController.SecretBoxName, Assert.Single(board.Controller.m_BoxViews).SceneObject.Name);
        Assert.Equal(new System.Numerics.Vector3(1, 1, 0), board.Controller.m_BoxViews[0].Transform.Position);
    }

    [Fact]
    public void A_secret_dynamite_box_hands_its_tile_over_and_frees_it_for_the_stick()
    {
        using var board = new BoxBoard();
        TileBlock? handed = null;
        board.Manager.OnSpawnDynamite += tile => handed = tile;
        var tile = BoxBoard.Tile(2, 2);
        board.Manager.CreateSecretBox(tile, isReward: false);

        board.Manager.ClickBox(board.Controller.m_BoxViews[0].SceneObject);

        // The same tile object must be handed over, not an equal one, because the receiver will
        // work on the map's own tile. BoxBoard.Tile makes it locked, so IsFree shows that it was
        // released on the way.
        Assert.Same(tile, handed);
        Assert.True(tile.IsFree);
        Assert.Empty(board.Controller.m_BoxViews);
    }
}
