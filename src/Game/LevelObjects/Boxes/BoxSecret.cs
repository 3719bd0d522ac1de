using Board.Map;
using Currency;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>A secret box of coins or experience; the amount is sized from the income when it is opened.</summary>
[JsonObject(MemberSerialization.Fields)]
[SavedTypeName("LevelObjects.BoxSecret")]
public sealed class BoxSecret : Box
{
    public RewardCurrency? m_Reward;

    /// <summary>For the save reader.</summary>
    public BoxSecret() { }

    public BoxSecret(RewardCurrency reward, TileBlock? tile, int id, bool isSecret, bool isReward, bool isDead)
        : base(tile, id, isSecret, isReward, isDead) => m_Reward = reward;

    public RewardCurrency? Reward => m_Reward;

    protected override string? Emptiness() => m_Reward is null ? "holds no reward" : null;

    protected override void WriteOwnMembers(SavedJsonWriter writer) => writer.Member("m_Reward"u8, m_Reward);

    protected override bool ReadOwnMember(ref SavedJsonReader reader) => reader.Is("m_Reward"u8) && reader.Member(ref m_Reward);
}
