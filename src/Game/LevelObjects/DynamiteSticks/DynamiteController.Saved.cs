using System.Globalization;
using Engine.Diagnostics;
using JsonDataManager;

namespace LevelObjects.DynamiteSticks;

/// <summary>The saved sticks, checked as they are read: each correction is one line.</summary>
public sealed partial class DynamiteController
{
    /// <summary>The highest level a stick is made at (the tester's); a saved one above it stands at it.</summary>
    public const int MaxLevel = DynamiteManager.TesterMaxLevel;

    /// <summary>Levels within 1 and <see cref="MaxLevel"/>, every stick with a damage, ids unique and the id counter past them all.</summary>
    protected override DynamiteData Checked(DynamiteData data)
    {
        data.m_Dynamite ??= [];
        foreach (var stick in data.m_Dynamite) KeepLevel(stick);
        var highest = SavedIds.Highest(data.m_Dynamite, d => d.m_ID, none: 0);
        if (data.m_ID < highest)
        {
            Log.Warning($"DynamiteController: the id counter is saved at {data.m_ID}, below stick {highest}; it counts on from {highest}.");
            data.m_ID = highest;
        }
        foreach (var stick in SavedIds.Repeated(data.m_Dynamite, d => d.m_ID))
        {
            var id = ++data.m_ID;
            Log.Warning($"DynamiteController: two saved sticks have the id {stick.m_ID}; the second is stick {id}.");
            stick.m_ID = id;
        }
        return data;
    }

    private static void KeepLevel(Dynamite stick)
    {
        var level = Math.Clamp(stick.m_Level, 1, MaxLevel);
        if (level != stick.m_Level)
        {
            Log.Warning($"DynamiteController: stick {stick.m_ID} is saved at level {stick.m_Level}, outside 1 to {MaxLevel}; it is a stick of level {level}.");
            stick.SetLevel(level);
            return;
        }
        if (stick.m_Damage > 0 && double.IsFinite(stick.m_Damage)) return;
        stick.SetLevel(level);
        Log.Warning($"DynamiteController: stick {stick.m_ID} is saved without a damage; it deals the damage of its level, {stick.m_Damage.ToString(CultureInfo.InvariantCulture)}.");
    }
}
