namespace Core;

/// <summary>The game mode a controller, a configuration record or a skin belongs to. Saved as its number.</summary>
public enum StateType
{
    None = 0,
    Default = 1,
    FirstEvent = 2,
    Museum = 3,
    Jungle = 4,
    Cave = 5,
}
