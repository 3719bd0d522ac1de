namespace LevelObjects.Buses;

/// <summary>The four looks of a bus on the map.</summary>
public enum BusLook
{
    Locked,
    Broken,
    Active,
    Automated,
}
