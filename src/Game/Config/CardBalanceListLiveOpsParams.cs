using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key CardBalanceList: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardBalanceListLiveOpsParams : ILiveOpsParams
{
    private List<BalanceCardListLiveOps>? m_Configs = [];

    public CardBalanceListLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public CardBalanceListLiveOpsParams(List<BalanceCardListLiveOps>? configs) => m_Configs = configs;

    /// <summary>Converts the asset's tables, in order, into their remote form.</summary>
    public CardBalanceListLiveOpsParams(List<BalanceCardList> tables) => m_Configs = tables.Select(t => new BalanceCardListLiveOps(t.m_StateType, t.m_BalanceCardList)).ToList();

    public List<BalanceCardListLiveOps>? GetConfigs() => m_Configs;

    public bool Validate() => m_Configs is { Count: > 0 };
}
