using Core;
using Newtonsoft.Json;

namespace Shop;

/// <summary>The gold power-up settings of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsPowerUpConfig
{
    public StateType m_StateType;
    public AdsPowerUpData m_AdsPowerUpData = new();
}
