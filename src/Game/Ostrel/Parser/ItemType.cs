namespace Ostrel.Parser;

/// <summary>What a shop item grants. Sent as its number.</summary>
public enum ItemType
{
    None = 0,
    Currency = 1,
    Card = 2,
    Time = 3,
}
