namespace Rewards;

/// <summary>The kinds of chest. Saved and sent as their numbers; shop entries name them by value name.</summary>
public enum ChestType
{
    None = 0,
    Chest0 = 1,
    Chest1 = 2,
    Chest2 = 3,
    Chest3 = 4,
    Chest4 = 5,
    Chest5 = 6,
    ChestEventWooden = 7,
    ChestEventIron = 8,
    ChestEventSilver = 9,
    ChestEventGolden = 10,
    ChestEventEpic = 11,
}
