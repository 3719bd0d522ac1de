using System.Numerics;
using Core;
using JsonDataManager;
using LevelObjects.Income;
using Newtonsoft.Json;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base's record: level, milestone step, income factors, income per collection, position,
/// cycle cuts and the seconds counted in the running cycle. The map makes it at level 1 on the base's tile; a level
/// that does not read is 1, an income that does not read is the one its level gives.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Base : ICheckedWhenRead
{
    /// <summary>What a tenth level without a row multiplies the base's income by.</summary>
    public const int MissingMultiplier = 2;

    [NonSerialized] public Action<string>? OnCollectCurrency;
    [NonSerialized] public Action<Vector2>? OnUpdatePostion;
    [NonSerialized] public Action? OnMining;
    [NonSerialized] public Action? OnRestartTimer;
    [NonSerialized] public Action<int>? OnIncomeXp;
    [NonSerialized] public Action<int>? OnMult;
    [NonSerialized] public CalculatorParametrBase m_CalculatorParametrBase;
    [NonSerialized] private readonly UpgradeQuote m_quote = new();

    public int m_Level;
    public int m_Divider = 10;
    public int m_ProfitFromOperatorCard = 1;
    public int m_ProfitFromConveyorCard = 1;
    public int m_ProfitFromAdsPower = 1;
    public int m_ProfitFromGates = 1;
    public int m_BonusCheckpoint = 1;

    [BigNumberText]
    public string? m_Income;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_Position;

    public int m_SpeedTime;
    public int m_GateTimeMultiplier;
    public List<LevelMultiplier>? m_LevelMultiplier;
    public BaseIncome? m_BaseIncome;
    public int m_CountXp = 2;
    public int m_Seconds;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

    public Base() { }

    public Base(int level, Vector2 position)
    {
        m_Level = level;
        m_Position = position;
    }

    public int Level
    {
        get => m_Level;
        set => m_Level = Math.Max(0, value);
    }

    public int Divider
    {
        get => m_Divider;
        set => m_Divider = value;
    }

    public string Income
    {
        get => m_Income ?? "0";
        set => m_Income = value;
    }

    public Vector2 Position
    {
        get => m_Position;
        set => m_Position = value;
    }

    public int ProfitFromOperatorCard { get => m_ProfitFromOperatorCard; set => m_ProfitFromOperatorCard = Math.Max(1, value); }
    public int ProfitFromConveyorCard { get => m_ProfitFromConveyorCard; set => m_ProfitFromConveyorCard = Math.Max(1, value); }
    public int ProfitFromAdsPower { get => m_ProfitFromAdsPower; set => m_ProfitFromAdsPower = Math.Max(1, value); }
    public int ProfitFromGates { get => m_ProfitFromGates; set => m_ProfitFromGates = Math.Max(1, value); }
    public int BonusChecpoint { get => m_BonusCheckpoint; set => m_BonusCheckpoint = value; }

    public BaseIncome? BaseIncome
    {
        get => m_BaseIncome;
        set => m_BaseIncome = value;
    }

    public List<LevelMultiplier> LevelMultiplier
    {
        set => m_LevelMultiplier = value;
    }

    public void SetSpeedMine(int value) => m_SpeedTime = value;

    public void SetGateTimeMultiplier(int value) => m_GateTimeMultiplier = value;

    /// <summary>The cycle: the configured seconds less the card's percent (in whole numbers), then less the gates' percent.</summary>
    public float GetSecond
    {
        get
        {
            var seconds = Math.Max(0, m_BaseIncome?.m_CountSeconds ?? 0);
            var speed = seconds - seconds * Milestones.Percent(m_SpeedTime) / 100;
            return Milestones.Cycle(speed, 0, m_GateTimeMultiplier);
        }
    }

    /// <summary>The product of the four profit factors.</summary>
    public BigInteger GetBonus() =>
        (BigInteger)Math.Max(1, m_ProfitFromOperatorCard) * Math.Max(1, m_ProfitFromConveyorCard) * Math.Max(1, m_ProfitFromAdsPower) * Math.Max(1, m_ProfitFromGates);

    /// <summary>The income of <paramref name="level"/> before factors; updates the divider from level 10 on.</summary>
    public BigInteger CalculateIncome(int level) =>
        Milestones.LevelIncome(Milestones.Whole(m_BaseIncome?.m_BaseIncome ?? 0), level, m_LevelMultiplier, MissingMultiplier, ref m_Divider);

    /// <summary>Sets up a new base: the first step reaches the first row on the grid, then income and calculator.</summary>
    public void UpdateIncome(int level)
    {
        m_Divider = 10;
        var rows = m_LevelMultiplier?.Count ?? 0;
        for (var i = 0; i < rows - 1 && !Milestones.HasRow(m_LevelMultiplier, m_Divider); i++) m_Divider += 10;
        m_Income = Collection(level);
        BuildCalculator();
    }

    /// <summary>Recomputes the income per collection at the current level.</summary>
    public void UpdateIncome() => m_Income = Collection(m_Level);

    public void BuildCalculator() =>
        m_CalculatorParametrBase = CalculatorParametrBase.Create(m_BaseIncome?.m_PriceForUpgrade, m_BaseIncome?.m_PriceCoeff ?? 0, "the mining base");

    public void Calculate(string amountOfMoney, out int count, out string price, out bool isMaxUpgrade) =>
        m_quote.Calculate(m_CalculatorParametrBase, amountOfMoney, m_Level, m_Divider, out count, out price, out isMaxUpgrade);

    public bool CheckDropXp(int level, out int countXp)
    {
        countXp = m_CountXp;
        return Milestones.IsMilestone(level, m_Divider);
    }

    /// <summary>One counted second; at the end of a cycle the income is recomputed and paid.</summary>
    public void Mining()
    {
        m_Seconds++;
        if (GetSecond <= m_Seconds)
        {
            m_Seconds = 0;
            OnRestartTimer?.Invoke();
            UpdateIncome();
            OnCollectCurrency?.Invoke(Income);
        }
        OnMining?.Invoke();
    }

    /// <summary>Raises the level; a level that ends a step grants experience and shows its multiplier.</summary>
    public void AddLevel(int count)
    {
        Level = m_Level + count;
        UpdateIncome();
        if (!Milestones.IsMilestone(m_Level, m_Divider)) return;
        OnIncomeXp?.Invoke(m_CountXp);
        OnMult?.Invoke(Milestones.Multiplier(m_LevelMultiplier, m_Level, MissingMultiplier));
    }

    /// <summary>Income per second without the ad factor.</summary>
    public string IncomeSeconds() =>
        BigIntegerFormatter.Divide(BigIntegerFormatter.Divide(Income, Math.Max(1, m_ProfitFromAdsPower)), GetSecond);

    /// <summary>
    /// The income of <paramref name="seconds"/> away: the seconds the ad power-up covered pay twice the base
    /// rate, the rest the income per collection per cycle.
    /// </summary>
    public string IncomeOffline(int adsTime, int seconds)
    {
        seconds = Math.Max(0, seconds);
        var covered = Math.Clamp(adsTime, 0, seconds);
        var cycle = GetSecond;
        var plain = BigIntegerFormatter.Multiply(Income, (seconds - covered) / cycle);
        if (covered == 0) return plain;
        var baseRate = BigIntegerFormatter.Divide(Income, Math.Max(1, m_ProfitFromAdsPower));
        return BigIntegerFormatter.Calc(plain, BigIntegerFormatter.Multiply(baseRate, 2.0 * covered / cycle));
    }

    private string Collection(int level)
    {
        var income = CalculateIncome(level) * GetBonus();
        var cycle = GetSecond;
        if (cycle < 1f) income *= (int)Math.Floor(1f / cycle);
        return income.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        m_unread = faulted;
        if (faulted.Contains(nameof(m_Level))) m_Level = 1;
        return null;
    }

    /// <summary>Moves the record; the tiles are the controller's.</summary>
    public void UpdatePostion(Vector2 position)
    {
        m_Position = position;
        OnUpdatePostion?.Invoke(position);
    }
}
