/*
 * The tests cover the ways a thief box reaches the board: bought with coins, given by the timer,
 * or refused for lack of coins or room. Each sets the soft currency wallet where the price
 * matters, acts through the Manager or the buy button, then reads the box data, the tiles and the
 * thief count. The scene belongs to one test, while the wallet and the random source are reached
 * through static members, so a test sets the values it depends on and the swapped random source is
 * put back.
 */
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Currency;
using Level;
using LevelObjects.Boxes;

namespace Game.Tests.Level;

public sealed class PurchaseTests : IDisposable
{
    private readonly LevelScene m_level = new();

    public void Dispose() => m_level.Dispose();

    private Manager Manager => m_level.Manager;
    private ThiefManager Thieves => Manager.m_ThiefManager!;
    private BoxController Boxes => Manager.m_BoxManager!.Current!;
    /// <summary>
    /// Amounts are held as decimal text, which is why the tests assign and compare strings.
    /// </summary>
    private INewCurrencyController Wallet => global::Currency.Currency.NewGetController(CurrencyType.Soft)!;

    private int FreeTiles => m_level.Map.tileBlocks.Count(t => t.IsActive && t.IsFree);

    /// <summary>Thieves on free open tiles until the board holds <paramref name="count"/>.</summary>
    private void FillTo(int count)
    {
        // The number to add is worked out once, before the first Put: FillTo(9) with two thieves
        // on the board adds seven. A board already at or above the count gets none, since Take
        // accepts a negative number.
        foreach (var tile in m_level.Map.tileBlocks.FindAll(t => t.IsActive && t.IsFree).Take(count - Manager.GetCurrentThief()))
            m_level.Put(tile);
    }

    [Fact]
    public void A_purchase_pays_the_price_and_drops_a_box_with_a_thief_of_the_spawn_level_on_a_tile_near_the_base()
    {
        Wallet.Value = "1000";
        // Price and level are read before the click, because the purchase itself moves the price
        // on.
        var (price, level) = (Thieves.GetPrice, Thieves.GetLevel);

        // The main screen's buy button.
        m_level.Headless.Click(Manager.m_Interface!.m_ButtonSpawn);

        Assert.Equal((1000 - int.Parse(price)).ToString(System.Globalization.CultureInfo.InvariantCulture), Wallet.Value);
        var box = Assert.IsType<BoxThief>(Boxes.Data.m_Boxs.Single());
        Assert.Equal(level, box.GetThief!.m_Level);
        Assert.True(box.Tile!.IsLocked);
        Assert.InRange(System.Numerics.Vector2.Distance(box.Tile.Vector(), Manager.m_BaseManager!.GetBasePosition()), 0f, 5f);
        // A closed box already counts as a thief, so the count is 1/10 both here and after the box
        // is opened.
        Assert.Equal("1/10", Manager.StringCountThief());
        Assert.True(BigIntegerFormatter.Compare(Thieves.GetPrice, BigIntegerFormatter.Calc(price, "1")));

        // The tap opens the box and the thief steps out onto its tile.
        Manager.OnClick(Boxes.BoxViews.Single().SceneObject);
        m_level.Headless.Advance(2.0);
        var view = Assert.Single(Thieves.Current!.m_ListThiefView);
        Assert.Same(box.Tile, view.Thief.m_Tile);
        Assert.True(box.Tile.IsThief);
        Assert.Empty(Boxes.Data.m_Boxs);
        Assert.Equal("1/10", Manager.StringCountThief());
    }

    [Fact]
    public void A_thief_stepping_out_of_a_box_beside_a_safe_attacks_it_at_once()
    {
        var safe = m_level.Standing(SafeType.Safe)[0];
        var tile = m_level.AttackTile(safe);
        // No box was placed here, so the tile is marked by hand as taken before the thief steps
        // onto it.
        tile.SetTileType(TileType.thief);

        Manager.BoxSpawnThief(tile.Vector(), new BoxThief(m_level.Thieves.CreateForFree(0), 1, false, false, false));

        var view = Assert.Single(Thieves.Current!.m_ListThiefView);
        // FindAllSafe is not called in this test, so the pairing has to come from BoxSpawnThief
        // itself.
        Assert.Contains(Manager.m_DamageController!.m_List, e => ReferenceEquals(e.Safe, safe) && e.Thieves.Contains(view));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_the_coins_nothing_is_bought_and_every_tile_keeps_its_kind(bool crowded)
    {
        Wallet.Value = "0";
        var open = m_level.Map.tileBlocks.FindAll(t => t.IsActive && t.IsFree);
        var basePosition = Manager.m_BaseManager!.GetBasePosition();
        // Nearest to the base first, so open[0] is the closest tile and open[^1] the farthest.
        // Squared distances give the same order as real ones.
        open.Sort((a, b) => System.Numerics.Vector2.DistanceSquared(a.Vector(), basePosition).CompareTo(System.Numerics.Vector2.DistanceSquared(b.Vector(), basePosition)));
        if (crowded)
        {
            // Only a pickup by the base and one far tile are left: the search falls back past the rows above the base.
            foreach (var tile in open[1..^1]) tile.SetTileType(TileType.thief);
            // With six open tiles, indexes 1 to 4 now hold thieves, index 0 a pickup, and only
            // index 5 stays free.
            open[0].SetTileType(TileType.currency);
        }
        // The kinds are copied after the crowding and before the attempt, so a tile that was
        // reserved for a box and not given back shows up as a difference.
        var kinds = m_level.Map.tileBlocks.ConvertAll(t => t.GetTileType());

        Manager.SpawnBox();

        Assert.Empty(Boxes.Data.m_Boxs);
        Assert.Equal(kinds, m_level.Map.tileBlocks.ConvertAll(t => t.GetTileType()));
        Assert.Equal("0", Wallet.Value);
    }

    [Fact]
    public void Nine_thieves_and_one_closed_box_reach_the_limit_and_nothing_more_comes()
    {
        Wallet.Value = "100000";
        FillTo(9);
        // Nine thieves and this box make ten, the limit.
        Manager.SpawnTimeBox(TileType.thief);
        Assert.Single(Boxes.Data.m_Boxs);
        Assert.True(Manager.IsMaxThiefs());
        var coins = Wallet.Value;

        // Each way of getting a box is tried at the limit, including the secret box, which holds
        // no thief when it is made.
        Manager.SpawnBox();
        Manager.SpawnTimeBox(TileType.thief);
        Manager.SpawnTimeBox(TileType.currency);

        Assert.Single(Boxes.Data.m_Boxs);
        Assert.Equal(coins, Wallet.Value);
        Assert.Equal("10/10", Manager.StringCountThief());
    }

    [Fact]
    public void A_timed_thief_box_is_free_and_holds_a_thief_of_the_free_level()
    {
        Wallet.Value = "1000";
        var (price, level) = (Thieves.GetPrice, Thieves.GetLevelForFree());

        Manager.SpawnTimeBox(TileType.thief);

        var box = Assert.IsType<BoxThief>(Boxes.Data.m_Boxs.Single());
        Assert.Equal(level, box.GetThief!.m_Level);
        // A free box must leave the price alone as well as the coins, so it does not count as a
        // purchase.
        Assert.Equal(("1000", price), (Wallet.Value, Thieves.GetPrice));
    }

    [Fact]
    public void A_secret_box_is_never_dynamite_while_dynamite_cannot_be_made()
    {
        // The scripted draws below only prove something while dynamite is ruled out, so that is
        // checked first.
        Assert.False(Manager.m_DynamiteManager!.IsCreate());
        try
        {
            // Two draws say dynamite; the box is drawn again until the third says coins.
            Core.RandomSource.Use(new SequenceRandom(ThiefPurchase.SecretDynamite, ThiefPurchase.SecretDynamite, ThiefPurchase.SecretCoins));
            Manager.SpawnTimeBox(TileType.currency);
        }
        finally
        {
            // The random source is shared, so it is replaced even when the spawn throws; otherwise
            // later tests would draw from the script.
            Core.RandomSource.Reseed(1);
        }

        var box = Assert.IsType<BoxSecret>(Boxes.Data.m_Boxs.Single());
        Assert.Equal(CurrencyType.Soft, box.m_Reward!.m_Type);
    }

    private sealed class SequenceRandom(params int[] values) : Random
    {
        private int m_next;

        /// <summary>
        /// Gives the values in order and then repeats the last one: with three values, the fourth
        /// draw gives the third again. The bounds are ignored, and only this overload is scripted.
        /// </summary>
        public override int Next(int minValue, int maxValue) => values[Math.Min(m_next++, values.Length - 1)];
    }
}
