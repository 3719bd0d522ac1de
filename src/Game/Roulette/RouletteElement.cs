using Newtonsoft.Json;

namespace Roulette;

/// <summary>One prize of the wheel: its weight, amount (or thief level offset), kind and level bonus.</summary>
[JsonObject(MemberSerialization.Fields)]
public class RouletteElement
{
    public float m_Chance;
    public int m_Count;
    public RouletteType m_Type;
    public int m_Level;
}
