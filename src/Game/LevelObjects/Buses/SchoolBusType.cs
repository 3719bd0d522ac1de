namespace LevelObjects.Buses;

/// <summary>The kinds of school bus. Saved and sent as their numbers.</summary>
public enum SchoolBusType
{
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Platinum = 4,
    Palladium = 5,
    Iridium = 6,
    Scandium = 7,
    Rodium = 8,
    Osmium = 9,
    Californium = 10,
}
