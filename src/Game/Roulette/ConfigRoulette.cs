/*
 * Holds wheel settings by mode; ManagerRoulette takes the first entry whose m_StateType matches
 * the running mode.
 */
using Core;
using Newtonsoft.Json;

namespace Roulette;

/// <summary>The fortune wheel of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigRoulette
{
    public bool m_IsActive;
    public StateType m_StateType = StateType.Default;
    public int m_LevelStart;
    public int m_MaxFreeSpin;
    public int m_MaxSpin;
    public int m_TimeOut;
    /// <summary>
    /// List order is segment order: index 2 lies 90 degrees round, before extra angles.
    /// </summary>
    public List<RouletteElement> m_Element = [];
    public ConfigRouletteWhell m_Whell = new();
}
