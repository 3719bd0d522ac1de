namespace Game.Tests.Board;

/// <summary>A random source that answers every whole-number draw with the same value, for the critical roll.</summary>
public sealed class ScriptedRandom(int value) : Random
{
    public int Draws { get; private set; }

    public override int Next(int minValue, int maxValue)
    {
        Draws++;
        return value;
    }
}
