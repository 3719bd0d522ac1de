using Board.Map;
using Config;
using Core;
using Engine.Diagnostics;
using Engine.SceneGraph;
using JsonDataManager;

namespace Board.Thieves;

/// <summary>
/// The thieves of one mode: their saved state and the buying rules over it (price, levels, limit,
/// critical values), their views on the board, merging, moving a thief aside under a dragged one, and
/// the facing toward the safe each attacks. The scene holds one for the main game and one for events;
/// <see cref="ThiefManager"/> forwards to the one of the running mode.
/// </summary>
public sealed partial class ThiefController : BoardDataController<ThiefController, ThiefBigData>
{
    /// <summary>Purchases made at one purchase level before it rises.</summary>
    public const int LIMIT_LEVEL = 8;

    /// <summary>Thief slots without cards or boosts.</summary>
    public const int MAX_THIEF_BASE = 10;

    /// <summary>
    /// Squared distance within which a thief is under a dragged one (met as a merge partner or moved aside):
    /// half a tile, the map's own reach, so a thief on the next tile is never under.
    /// </summary>
    public const float DISTANCE = LevelTemplate.TileReach;

    public ThiefsPrefabsScriptableObject? m_ThiefsInfo;

    /// <summary>The view and tool templates the rows name, by name.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> m_Templates = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal);

    /// <summary>Where thief views are placed; the scene root without one.</summary>
    public SceneObject? m_Parent;

    public List<ThiefView> m_ListThiefView = [];
    public ThiefView? m_Merge;
    public ThiefView? m_MergeOffset;

    /// <summary>While true a thief drag moves no thief aside (the tutorial sets it for one lesson).</summary>
    public bool IsMergeBlocked;

    /// <summary>Extra slots from the thief-count card; not saved.</summary>
    public int m_CardThief;

    /// <summary>Levels a gate's boost adds to bought thieves; not saved, so 0 after a restart until a boost sets it.</summary>
    public int m_ThiefBonusLevel;

    /// <summary>The spawn price with the purchases and discount it was made for.</summary>
    private ((int Bought, int Discount) Key, string Price)? m_price;

    public Action? OnSpawn;
    public Action? OnUpgrade;
    public Action<ThiefView, ThiefView>? OnDead;
    public Action? OnVibration;
    public Action<MoveType, Engine.Mathematics.Vector3Int>? OnFindOffset;
    public Action<float>? OnProgressThief;
    public Action<List<Thief>>? OnLoad;
    public Action<List<ThiefView>>? OnLoadOffline;
    public Action<List<ThiefView>>? OnLoadNotification;
    public Action<List<ThiefView>>? OnMoveOffset;

    public List<ThiefView> ListThiefView => m_ListThiefView;

    public override int LoadOrder => 1;

    protected override string NewRecordNote => "the thieves start afresh.";

    // ----- Record rules -----

    /// <summary>⌊8 × 4^n ÷ d⌋, at least 1: n purchases so far, d the discount. Read before the purchase is counted.</summary>
    public string GetGetPrice()
    {
        // Every change of the wallet asks for the price; it changes only with a purchase or a discount.
        var key = (Data.m_CountBoughtThief, Data.m_ThiefDiscount);
        if (m_price is { } known && known.Key == key) return known.Price;
        var price = SpawnPrice();
        m_price = (key, price);
        return price;
    }

    private string SpawnPrice()
    {
        var price = BigIntegerFormatter.Multiply(BigIntegerFormatter.Pow("4", Data.m_CountBoughtThief), 8);
        if (Data.m_ThiefDiscount != 1) price = BigIntegerFormatter.Divide(price, Data.m_ThiefDiscount);
        return price == "0" ? "1" : price;
    }

    /// <summary>Counts a purchase and makes the thief at the purchase level plus the boost's levels.</summary>
    public Thief CreateForGold()
    {
        Data.m_Index++;
        Data.m_CountBoughtThief++;
        return CreateForFree(m_ThiefBonusLevel);
    }

    /// <summary>Makes a thief <paramref name="step"/> levels above the purchase level without counting a purchase.</summary>
    public Thief CreateForFree(int step)
    {
        Data.m_ID++;
        var thief = new Thief(Data.m_ID, step + Data.m_Level, isTile: false, MoveType.none);
        UpdateThiefModifiers(thief);
        if (Data.m_Index == LIMIT_LEVEL)
        {
            Data.m_Index = 0;
            Data.m_Level++;
        }
        UpdateThiefProgressBar();
        return thief;
    }

    public Thief CreateFree(TileBlock tile, int step)
    {
        var thief = CreateForFree(step);
        thief.SetTile(tile);
        return thief;
    }

    public Thief CreateThief(TileBlock tile, bool isFree, bool isLevel)
    {
        var thief = isFree ? CreateForFree(0) : CreateForGold();
        if (isLevel) thief.Level = GetLevelForFree();
        thief.SetTile(tile);
        return thief;
    }

    /// <summary>
    /// The level of a free thief: an unpaired lowest level on the board while it lies below the purchase
    /// level minus one, else the purchase level minus one (never below 0).
    /// </summary>
    public int GetLevelForFree()
    {
        var floor = Math.Max(Data.m_Level - 1, 0);
        if (m_ListThiefView.Count == 0) return floor;
        var lowest = int.MaxValue;
        var count = 0;
        foreach (var view in m_ListThiefView)
        {
            var level = view.Thief.m_Level;
            if (level < lowest)
            {
                lowest = level;
                count = 1;
            }
            else if (level == lowest) count++;
        }
        return count % 2 == 1 && lowest < floor ? lowest : floor;
    }

    public void UpdateThiefModifiers(Thief thief)
    {
        thief.SetCriticalChance(Data.m_Crit);
        thief.SetCriticalDamageMultiplier(Data.m_CritDamageMultiplier);
    }

    public void UpdateThiefProgressBar() => OnProgressThief?.Invoke(Data.m_Index / (float)LIMIT_LEVEL);

    public void SetThiefBonusLevel(int level) => m_ThiefBonusLevel = level;

    public int GetLevel => Data.m_Level + m_ThiefBonusLevel;

    public int ThiefDiscount
    {
        get => Data.m_ThiefDiscount;
        set => Data.m_ThiefDiscount = Math.Max(1, value);
    }

    /// <summary>Multiplies the discount by a gate's factor; the product stops at <see cref="int.MaxValue"/> instead of wrapping.</summary>
    public void MultiplyDiscount(int factor) => ThiefDiscount = Saturate.Multiply(ThiefDiscount, factor);

    public int ThiefLimit
    {
        get => Data.m_Limit;
        set => Data.m_Limit = value;
    }

    public int CardThief
    {
        get => m_CardThief;
        set => m_CardThief = value;
    }

    /// <summary>The thief slots: the base ones, the card's and the boosts'; the sum stops at <see cref="int.MaxValue"/> instead of wrapping.</summary>
    public int MAX_THIEF => Saturate.ToInt((double)m_CardThief + MAX_THIEF_BASE + Data.m_Limit);

    public int CountRemainingThieves() => MAX_THIEF - m_ListThiefView.Count;

    /// <summary>Whether one more thief may be bought with <paramref name="countBox"/> thief boxes still closed.</summary>
    public bool IsBuyMax(int countBox) => countBox + m_ListThiefView.Count < MAX_THIEF;

    public int Count() => Data.m_Thief.Count;

    public int ThiefMaxLevel()
    {
        var max = 0;
        foreach (var thief in Data.m_Thief) max = Math.Max(max, thief.m_Level);
        return max;
    }

    public int SumAllThiefLvl()
    {
        var sum = 0;
        foreach (var thief in Data.m_Thief) sum += thief.m_Level + 1;
        return sum;
    }

    public void SetCriticalChance(int value)
    {
        Data.m_Crit = value;
        foreach (var thief in Data.m_Thief) thief.SetCriticalChance(value);
    }

    public void SetCriticalDamageMultiplier(int value)
    {
        Data.m_CritDamageMultiplier = value;
        foreach (var thief in Data.m_Thief) thief.SetCriticalDamageMultiplier(value);
    }
}
