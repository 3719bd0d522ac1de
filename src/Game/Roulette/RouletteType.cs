namespace Roulette;

/// <summary>The kinds of fortune-wheel prize. Saved and sent as their numbers.</summary>
public enum RouletteType
{
    None = 0,
    Thief = 1,
    Coins = 2,
    Xp = 3,
    Hard = 4,
    SpeedTime = 5,
    EventSoft = 6,
    EventXp = 7,
}
