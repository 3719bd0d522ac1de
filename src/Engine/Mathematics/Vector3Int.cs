namespace Engine.Mathematics;

/// <summary>A cell of a grid: three whole numbers, compared as a whole.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
