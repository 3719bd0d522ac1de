using System.Collections;

namespace Core;

/// <summary>The level of the game scene, which the save owner starts last, once every controller has its record.</summary>
public interface ILevelStart
{
    /// <summary>Starts the level in steps, yielding between them; <paramref name="loaded"/>: a save was read.</summary>
    IEnumerable Init(bool loaded);
}
