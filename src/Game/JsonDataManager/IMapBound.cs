namespace JsonDataManager;

/// <summary>A controller whose record belongs to one map of the board.</summary>
public interface IMapBound
{
    /// <summary>
    /// Keeps the record when it was saved on <paramref name="map"/> and marks it as that map's; a record of another map
    /// is replaced by a new one (which counts as not loaded), and false is answered with the name that map had.
    /// </summary>
    bool AdoptMap(MapIdentity map, out string? savedOn);
}
