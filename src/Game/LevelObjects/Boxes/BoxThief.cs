using Board.Thieves;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>A box holding a thief: bought or from the thief timer, or (with <see cref="WithSecretView"/>) a secret box.</summary>
[JsonObject(MemberSerialization.Fields)]
[SavedTypeName("LevelObjects.BoxThief")]
public sealed class BoxThief : Box
{
    public Thief? m_Thief;

    /// <summary>For the save reader.</summary>
    public BoxThief() { }

    public BoxThief(Thief thief, int id, bool isSecret, bool isReward, bool isDead) : base(thief.m_Tile, id, isSecret, isReward, isDead)
    {
        m_Thief = thief;
        m_IsThiefBox = true;
    }

    public Thief? GetThief => m_Thief;

    protected override string? Emptiness() => m_Thief is null ? "holds no thief" : null;

    /// <summary>Shown as a secret box, so it no longer counts as a thief box.</summary>
    public BoxThief WithSecretView()
    {
        m_IsThiefBox = false;
        return this;
    }

    protected override void WriteOwnMembers(SavedJsonWriter writer) => writer.Member("m_Thief"u8, m_Thief);

    protected override bool ReadOwnMember(ref SavedJsonReader reader) => reader.Is("m_Thief"u8) && reader.Member(ref m_Thief);
}
