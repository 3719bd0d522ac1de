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
        data.m_ID = SavedIds.Renumbered(data.m_Dynamite, data.m_ID, d => d.m_ID, (d, id) => d.m_ID = id, nameof(DynamiteController), ("stick", "sticks"));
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
