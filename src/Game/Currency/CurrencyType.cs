namespace Currency;

/// <summary>The kinds of currency. Saved and sent as their numbers; shop items name them by value name.</summary>
public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
    Energy = 2,
    XP = 3,
    Event = 4,
    None = 5,
    EventXp = 6,
    EventSoft = 7,
    Chip = 8,
}
