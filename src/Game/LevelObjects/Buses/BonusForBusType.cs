namespace LevelObjects.Buses;

/// <summary>The bus cards' income multiplier of one bus type; below 1 it counts as 1.</summary>
public readonly struct BonusForBusType(SchoolBusType busType, float bonusMultiplier)
{
    public readonly SchoolBusType m_BusType = busType;
    public readonly float m_BonusMultiplier = bonusMultiplier;

    public SchoolBusType BusTyp => m_BusType;

    public float BonusMultiplier => Math.Max(1f, m_BonusMultiplier);
}
