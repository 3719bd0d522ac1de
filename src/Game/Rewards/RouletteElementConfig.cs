using Newtonsoft.Json;
using Roulette;

namespace Rewards;

/// <summary>The icon of one fortune-wheel prize type, by sprite name.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RouletteElementConfig
{
    public RouletteType m_RouletteType;
    public string m_Sprite = "";
}
