namespace JsonDataManager;

/// <summary>A <see cref="DataController{T, TData}"/> whose record belongs to one map of the board: one saved on another map is never applied.</summary>
public abstract class BoardDataController<T, TData> : DataController<T, TData>, IMapBound
    where T : BoardDataController<T, TData>
    where TData : BoardData, new()
{
    public bool AdoptMap(MapIdentity map, out string? savedOn)
    {
        var kept = Data.IsOf(map);
        savedOn = kept ? null : Data.m_MapName;
        if (!kept)
        {
            Data = NewRecord();
            RecordChanged(loaded: false);
        }
        Data.MarkMap(map);
        return kept;
    }
}
