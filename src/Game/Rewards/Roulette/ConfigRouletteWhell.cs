using Newtonsoft.Json;

namespace Roulette;

/// <summary>The wheel's motion: its ease curve, the most full turns of a spin and the spin's seconds.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigRouletteWhell
{
    /// <summary>The ease curve by its number in the tween library's list (9: in-out cubic).</summary>
    public int m_Ease = 9;
    public float m_Speed;
    public float m_Time;
}
