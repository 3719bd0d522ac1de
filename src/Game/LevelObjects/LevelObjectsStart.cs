using Board;

namespace LevelObjects;

/// <summary>Hands the level's base and buses, as the tile map built them, to their facades at level start.</summary>
public static class LevelObjectsStart
{
    public static void Init(ControllerTileMap map, BaseManager? baseManager, BusManager? busManager)
    {
        if (baseManager is not null && map.GetBase() is ({ } view, var record)) baseManager.Init(view, record);
        busManager?.Init(BusViews(map));
    }

    /// <summary>The bus views in the map's placement order.</summary>
    public static List<SafeViewBus> BusViews(ControllerTileMap map)
    {
        var views = new List<SafeViewBus>();
        foreach (var placed in map.mapBuss?.GetTiles() ?? [])
            if (placed.Instance?.GetComponentInChildren<SafeViewBus>(includeInactive: true) is { } view) views.Add(view);
        return views;
    }
}
