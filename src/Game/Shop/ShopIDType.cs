namespace Shop;

/// <summary>The shop entry ids. The value names are the entries' id texts (chest and time-jump names among them).</summary>
public enum ShopIDType
{
    none = 0,
    novice_bundle = 1,
    small_time_jump = 2,
    medium_time_jump = 3,
    large_time_jump = 4,
    Chest4 = 5,
    Chest5 = 6,
    small_pack = 7,
    medium_pack = 8,
    big_pack = 9,
    ChestEventGolden = 10,
    ChestEventEpic = 11,
    Chest1 = 12,
    ChestEventWooden = 13,
}
