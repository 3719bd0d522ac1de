namespace Rewards.Cards;

/// <summary>A bus card: automates its bus and multiplies that bus's income.</summary>
public sealed class BusCard : Card
{
    public Action? OnAutomate;

    public int MultiplierGiven => 1;
}
