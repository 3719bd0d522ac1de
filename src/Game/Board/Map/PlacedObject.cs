using Engine.Mathematics;

namespace Board.Map;

/// <summary>An object of a level map: its legend entry, its anchor cell and where its character stands in the file.</summary>
public sealed record PlacedObject(char Key, MapObjectSpec Spec, Vector3Int Cell, int Line, int Column);
