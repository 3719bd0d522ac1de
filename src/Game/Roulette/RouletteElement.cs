using System.Globalization;
using Core;
using Newtonsoft.Json;

namespace Roulette;

/// <summary>
/// One prize of the wheel: its weight, its amount (for a thief, its level above the spawn level), its kind and a
/// level bonus. For a thief the bonus is the spawn level of bought thieves, set each time the window is filled.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public class RouletteElement
{
    public float m_Chance;
    public int m_Count;
    public RouletteType m_Type;
    public int m_Level;

    public RouletteElement()
    {
    }

    /// <summary>A copy whose amount already holds the other's bonus.</summary>
    public RouletteElement(RouletteElement other)
    {
        m_Chance = other.m_Chance;
        m_Type = other.m_Type;
        m_Count = other.m_Count + other.m_Level;
    }

    public RouletteElement(RouletteType type, float chance, int count)
    {
        m_Type = type;
        m_Chance = chance;
        m_Count = count;
    }

    public float Chance => m_Chance;

    public RouletteType Type => m_Type;

    public int ThiefLevel => m_Count;

    public int Count => m_Count + m_Level;

    public void UpdateLevel(int value) => m_Level = value;

    /// <summary>What the segment reads: a thief's level counted from 1, a time jump's whole minutes, else "+" and the amount.</summary>
    public string StringCount() => m_Type switch
    {
        RouletteType.Thief => "level".Localize() + (m_Count + m_Level + 1).ToString(CultureInfo.InvariantCulture),
        RouletteType.SpeedTime => m_Count.TimeMinute(isvalue: true).ToUpperInvariant(),
        > RouletteType.None and <= RouletteType.EventXp => "+" + m_Count.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };
}
