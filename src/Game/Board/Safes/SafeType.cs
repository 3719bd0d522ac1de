namespace Board.Safes;

/// <summary>The kind of an attackable object on the map. Saved as its number.</summary>
public enum SafeType
{
    Safe = 0,
    SafeFinish = 1,
    Border = 2,
    Bus = 3,
    Gate = 4,
    None = 5,
}
