using System.Collections;
using JsonDataManager;

namespace Core;

/// <summary>The level of the game scene, which the save owner starts last, once every controller has its record.</summary>
public interface ILevelStart
{
    /// <summary>
    /// Loads the level's map, once, before any record is used, and tells which map it is; none when it cannot be
    /// loaded (the level then starts nothing) or does not say.
    /// </summary>
    MapIdentity? LoadMap();

    /// <summary>Starts the level in steps, yielding between them; <paramref name="loaded"/>: a save was read.</summary>
    IEnumerable Init(bool loaded);
}
