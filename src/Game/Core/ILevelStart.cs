namespace Core;

/// <summary>The level of the game scene, which the save owner starts last, once every controller has its record.</summary>
public interface ILevelStart
{
    /// <summary>Starts the level; <paramref name="loaded"/>: a save was read.</summary>
    void Init(bool loaded);
}
