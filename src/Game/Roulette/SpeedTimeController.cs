using Engine.Diagnostics;
using JsonDataManager;
using Rewards;

namespace Roulette;

/// <summary>The owned time jumps of one mode kind, saved under its object name. A count never goes below 0.</summary>
public sealed class SpeedTimeController : DataController<SpeedTimeController, SpeedTimeData>
{
    public override int LoadOrder => 10;

    public SpeedTimeData SpeedTimeData => Data;

    /// <summary>The owned lot whose size is named <paramref name="id"/> ("small_time_jump"...), or none.</summary>
    public SpeedTimeLot? FindLot(string id) => Data.m_SpeedTimeLots.Find(l => string.Equals(l.m_Type.ToString(), id, StringComparison.Ordinal));

    /// <summary>Adds <paramref name="count"/> to the lot named <paramref name="type"/> unless that would go below 0; answers the count it holds then.</summary>
    public int ChangeCount(string type, int count)
    {
        if (FindLot(type) is not { } lot)
        {
            Log.Error($"SpeedTimeController: no owned time jump is named \"{type}\"; nothing changes.");
            return 0;
        }
        var changed = lot.m_Count + count;
        if (changed >= 0)
        {
            lot.m_Count = changed;
            Data.MarkData();
        }
        return lot.m_Count;
    }

    /// <summary>Lots that a saved record lacks come back at 0, so every size can be counted.</summary>
    protected override SpeedTimeData Checked(SpeedTimeData data)
    {
        data.m_SpeedTimeLots ??= [];
        data.m_SpeedTimeLots.RemoveAll(static l => l is null);
        foreach (var type in new[] { SpeedTimeType.small_time_jump, SpeedTimeType.medium_time_jump, SpeedTimeType.large_time_jump })
            if (!data.m_SpeedTimeLots.Exists(l => l.m_Type == type)) data.m_SpeedTimeLots.Add(new SpeedTimeLot { m_Type = type });
        return data;
    }
}
