using Config;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>Seconds taken off the thieves' spawn time: the row counts minutes.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SmartWatchCard(CardConfig config, CardViewConfig? view, BalanceCards balance) : Card(config, view, balance, Key)
{
    public const string Key = "WorkerSpawnSpeed";

    /// <summary>A card not found yet gives 1, not 60 times the first value.</summary>
    public int TimeSpawn => m_CurrentLvl == 0 ? 1 : GetBalance(-1) * 60;

    public override int Value => TimeSpawn;

    protected override string BonusFormat => "-{0}m";
}
