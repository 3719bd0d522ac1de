using Board.Safes;
using Board.Thieves;

namespace Board.Damage;

/// <summary>One row of a damage table: a safe and the thieves attacking it.</summary>
public sealed class DamageEntry(Safe safe)
{
    public Safe Safe { get; } = safe;

    public List<ThiefView> Thieves { get; } = [];
}
