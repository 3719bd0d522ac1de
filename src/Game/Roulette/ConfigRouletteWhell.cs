using Engine.Tweens;
using Newtonsoft.Json;

namespace Roulette;

/// <summary>The wheel's motion: its ease curve, the most full turns of a spin and the spin's seconds.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigRouletteWhell
{
    public Ease m_Ease = Ease.InOutCubic;
    public float m_Speed;
    public float m_Time;
}
