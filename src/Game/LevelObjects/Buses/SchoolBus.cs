using System.Globalization;
using Core;
using JsonDataManager;
using LevelObjects.Income;
using Newtonsoft.Json;
using Rewards;

namespace LevelObjects.Buses;

/// <summary>
/// One school bus: its level, milestone step, income of a cycle, cycle and cuts, the seconds counted in the
/// running cycle and its state flags (locked → unlocked → open, running or waiting, automated). A saved bus without an
/// id is no bus of the map; a cycle or base income that does not read is its row's, a kind its view's.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBus : ICheckedWhenRead, ISavedJsonWritable
{
    /// <summary>What a tenth level without a row multiplies a bus's income by.</summary>
    public const int MissingMultiplier = 1;

    /// <summary>The id of a record read without one.</summary>
    public const int NoId = -1;

    public int m_ID = NoId;
    public int m_Level = 1;
    public int m_Divider = 10;
    [BigNumberText]
    public string? m_Income;
    public double m_BaseIncome;
    public double m_LastPrice;
    public SchoolBusType m_SchoolBusType;
    public CardType m_cardAutoType;
    public bool m_IsOpen;
    public bool m_IsAuto;
    public bool m_IsCollect = true;
    public bool m_IsUnlock;
    public float m_TimeMine;
    public int m_SpeedTime;
    public int m_GateTimeMultiplier;
    public int m_CountSecond;
    public int m_CountXp = 4;

    [NonSerialized] public CalculatorParametrBase m_CalculatorParametrBase;
    [NonSerialized] private readonly UpgradeQuote m_quote = new();
    /// <summary>The last payout with what it was made from and the step its income left; a payout is asked for at every collection and wallet change.</summary>
    [NonSerialized] private ((int, double, List<LevelMultiplier>?, int, int, float, int, int, int, float) Key, int Divider, string Payout)? m_payout;
    [NonSerialized] public Func<SchoolBusType, List<LevelMultiplier>?>? GetMultiplier;
    [NonSerialized] public Action<SchoolBus, bool>? OnCollect;
    [NonSerialized] public Action<SchoolBus>? OnRedyToCollect;
    [NonSerialized] public Action<SchoolBus, bool>? OnRedyToAuto;
    [NonSerialized] public Action<SchoolBus>? OnLevelUp;
    [NonSerialized] public Action<SchoolBus>? OnAutomate;
    [NonSerialized] public Action<SchoolBus, int>? OnIncomeXp;
    [NonSerialized] public Action<int>? OnMult;

    /// <summary>The count saved before the time away was applied at level start; the offline pass pays from it.</summary>
    [NonSerialized] public int? m_CountBeforeAway;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

    public SchoolBus() { }

    public SchoolBus(int id, int level, SchoolBusType type, CardType autoCard, double baseIncome, float seconds)
    {
        m_ID = id;
        m_Level = level;
        m_SchoolBusType = type;
        m_cardAutoType = autoCard;
        m_BaseIncome = baseIncome;
        m_TimeMine = seconds;
    }

    private List<LevelMultiplier>? Rows => GetMultiplier?.Invoke(m_SchoolBusType);

    /// <summary>The cycle: the nominal seconds less the card's percent, then less the gates' percent.</summary>
    public float Seconds() => Milestones.Cycle(m_TimeMine, m_SpeedTime, m_GateTimeMultiplier);

    public string CalculateIncome() => CalculateIncome(m_Level);

    /// <summary>The payout of a cycle at <paramref name="level"/> before bonuses; updates the divider from level 10 on.</summary>
    public string CalculateIncome(int level) => level <= 0
        ? "0"
        : Milestones.LevelIncome(Milestones.Whole(m_BaseIncome), level, Rows, MissingMultiplier, ref m_Divider).ToString(CultureInfo.InvariantCulture);

    /// <summary>The step at level start: to the second row at level 1, else between the rows around the level.</summary>
    public void UpdateDevider()
    {
        var rows = Rows;
        if (rows is null || rows.Count < 2) return;
        if (m_Level == 1)
        {
            m_Divider = rows[1].m_Level;
            return;
        }
        for (var i = 0; i < rows.Count - 1; i++)
        {
            if (rows[i].m_Level <= m_Level) continue;
            m_Divider = rows[i].m_Level - (i > 0 ? rows[i - 1].m_Level : 0);
            return;
        }
    }

    public bool CheckDropXp(int level, out int countXp)
    {
        countXp = m_CountXp;
        return m_Divider == 0 ? level == 0 : level % m_Divider == 0;
    }

    /// <summary>Whether <paramref name="level"/> ends a step, with its row's multiplier or the last row's.</summary>
    public bool CheckUpMult(int level, out int multiplier)
    {
        var rows = Rows;
        multiplier = MissingMultiplier;
        if (rows is { Count: > 0 })
            multiplier = Milestones.HasRow(rows, level) ? Milestones.Multiplier(rows, level, MissingMultiplier) : rows[^1].m_Multiplier;
        return Milestones.IsMilestone(level, m_Divider);
    }

    /// <summary>The count after <paramref name="secondsAway"/>: an automated bus keeps the remainder of whole cycles.</summary>
    public double CalculateSeconds(double secondsAway)
    {
        var s = m_CountSecond + Math.Max(0, double.IsFinite(secondsAway) ? secondsAway : 0);
        var cycle = Seconds();
        return m_IsAuto && s >= cycle ? s % cycle : s;
    }

    /// <summary>The payout of one cycle (kept while its inputs stay): the income at the level times the bonuses, several cycles when the cycle is below 1 s.</summary>
    public string Payout(float typeBonus, int gateIncome, int conveyor, int adsBonus)
    {
        var rows = Rows;
        var key = (m_Level, m_BaseIncome, rows, rows?.Count ?? 0, m_Divider, typeBonus, gateIncome, conveyor, adsBonus, Seconds());
        if (m_payout is { } known && known.Key.Equals(key))
        {
            m_Divider = known.Divider;
            return known.Payout;
        }
        var payout = ComputePayout(typeBonus, gateIncome, conveyor, adsBonus);
        m_payout = (key, m_Divider, payout);
        return payout;
    }

    private string ComputePayout(float typeBonus, int gateIncome, int conveyor, int adsBonus)
    {
        var x = Math.Max(1f, typeBonus) * (Math.Max(1, gateIncome) * Math.Max(1, conveyor)) * Math.Max(1, adsBonus);
        var payout = BigIntegerFormatter.Multiply(CalculateIncome(), x);
        var cycle = Seconds();
        return cycle < 1f ? BigIntegerFormatter.Multiply(payout, Math.Floor(1f / cycle)) : payout;
    }

    /// <summary>Income per second of an automated bus, "0" for any other.</summary>
    public string CalculateIncomeInSeconds() => m_IsAuto ? BigIntegerFormatter.Divide(CalculateIncome(), Seconds()) : "0";

    /// <summary>
    /// The share of <paramref name="secondsAway"/> for an automated bus, counted from the count before the time away;
    /// the seconds the ad covered count twice. Returns the seconds into the cycle that remain.
    /// </summary>
    public string OfflineShare(float typeBonus, int adsSeconds, int secondsAway, out float remainder)
    {
        var t = Math.Max(0, secondsAway) + (m_CountBeforeAway ?? m_CountSecond);
        var a = Math.Clamp(adsSeconds, 0, t);
        var cycle = Seconds();
        remainder = t % cycle;
        return BigIntegerFormatter.Multiply(m_Income, Math.Max(1f, typeBonus) * (t / cycle + a / cycle));
    }

    public void SetSpeedMine(int percent) => m_SpeedTime = percent;

    public void SetGateTimeMultiplier(int percent) => m_GateTimeMultiplier = percent;

    /// <summary>How many levels the money buys, their price and whether the run ends a step; every change of the wallet asks every bus.</summary>
    public void Calculate(string amountOfMoney, out int count, out string price, out bool isMaxUpgrade) =>
        m_quote.Calculate(m_CalculatorParametrBase, amountOfMoney, m_Level, m_Divider, out count, out price, out isMaxUpgrade);

    /// <summary>
    /// One second of game time: an open bus that runs or is automated counts towards its cycle. From the first
    /// second on, the count from before the start's time away is behind it, whether or not a pass paid from it.
    /// </summary>
    public void Mining()
    {
        m_CountBeforeAway = null;
        if (!m_IsOpen || !(m_IsCollect || m_IsAuto)) return;
        m_CountSecond++;
        if (Seconds() > m_CountSecond) return;
        m_CountSecond = 0;
        if (m_IsAuto) Collect(isDelay: false);
        else
        {
            m_IsCollect = false;
            OnRedyToCollect?.Invoke(this);
        }
    }

    public void Collect(bool isDelay)
    {
        m_IsCollect = true;
        OnCollect?.Invoke(this, isDelay);
    }

    public void LevelUp(int count)
    {
        m_Level += count;
        m_Income = CalculateIncome();
        if (CheckDropXp(m_Level, out var xp)) OnIncomeXp?.Invoke(this, xp);
        if (CheckUpMult(m_Level, out var multiplier)) OnMult?.Invoke(multiplier);
        OnLevelUp?.Invoke(this);
    }

    /// <summary>Automated for good; a waiting bus collects at once.</summary>
    public void Automate()
    {
        m_IsAuto = true;
        OnAutomate?.Invoke(this);
        if (!m_IsCollect) Collect(isDelay: false);
    }

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        if (m_ID == NoId) return "has no id";
        m_unread = faulted;
        return null;
    }

    public void BuildCalculator(SchoolBusIncomeData? row) =>
        m_CalculatorParametrBase = CalculatorParametrBase.Create(row?.m_Price, row?.m_CoeffPrice ?? 0, "the " + m_SchoolBusType + " bus");

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_ID"u8, m_ID);
        writer.Member("m_Level"u8, m_Level);
        writer.Member("m_Divider"u8, m_Divider);
        writer.Member("m_Income"u8, m_Income);
        writer.Member("m_BaseIncome"u8, m_BaseIncome);
        writer.Member("m_LastPrice"u8, m_LastPrice);
        writer.Member("m_SchoolBusType"u8, (int)m_SchoolBusType);
        writer.Member("m_cardAutoType"u8, (int)m_cardAutoType);
        writer.Member("m_IsOpen"u8, m_IsOpen);
        writer.Member("m_IsAuto"u8, m_IsAuto);
        writer.Member("m_IsCollect"u8, m_IsCollect);
        writer.Member("m_IsUnlock"u8, m_IsUnlock);
        writer.Member("m_TimeMine"u8, m_TimeMine);
        writer.Member("m_SpeedTime"u8, m_SpeedTime);
        writer.Member("m_GateTimeMultiplier"u8, m_GateTimeMultiplier);
        writer.Member("m_CountSecond"u8, m_CountSecond);
        writer.Member("m_CountXp"u8, m_CountXp);
        writer.EndObject();
    }
}
