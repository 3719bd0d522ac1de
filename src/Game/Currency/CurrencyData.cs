using System.Numerics;
using Engine.Mathematics;
using Newtonsoft.Json;
using Rewards;

namespace Currency;

/// <summary>One pickup on the map: its reward, where it was dropped, its id (100 is the tutorial's) and its cell.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CurrencyData
{
    public Lootbox? m_Reward;
    public Vector3 m_Pos;
    public int m_ID;
    public Vector3Int m_Index;

    public CurrencyData() { }

    public CurrencyData(Lootbox? reward, Vector3 position, Vector3Int index, int id)
    {
        m_Reward = reward;
        m_Pos = position;
        m_Index = index;
        m_ID = id;
    }

    public Lootbox? Reward => m_Reward;

    public Vector3 Position => m_Pos;

    public Vector3Int Index => m_Index;

    public int ID => m_ID;
}
