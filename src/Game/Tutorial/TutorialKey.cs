namespace Tutorial;

/// <summary>A step of a lesson block: the step's id and the block's name. Equal when both are.</summary>
public readonly struct TutorialKey(int id, string block) : IEquatable<TutorialKey>
{
    public int ID { get; } = id;

    public string Block { get; } = block;

    /// <summary>The next step of the same block.</summary>
    public TutorialKey Next => new(ID + 1, Block);

    public bool Equals(TutorialKey other) => ID == other.ID && string.Equals(Block, other.Block, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is TutorialKey other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(ID.GetHashCode(), Block is null ? 0 : StringComparer.Ordinal.GetHashCode(Block));

    public static bool operator ==(TutorialKey left, TutorialKey right) => left.Equals(right);

    public static bool operator !=(TutorialKey left, TutorialKey right) => !left.Equals(right);
}
