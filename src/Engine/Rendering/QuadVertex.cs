using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A corner of a drawn quad: where it lands (screen pixels), its texture point (texture pixels) and its colour.</summary>
public readonly record struct QuadVertex(Vector2 Position, Vector2 TexturePoint, Color Color);
