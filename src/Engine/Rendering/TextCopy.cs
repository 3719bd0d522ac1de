using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A copy of a text drawn behind it, with its top-left at <see cref="Position"/> on screen, in <see cref="Color"/>.</summary>
public readonly record struct TextCopy(Vector2 Position, Color Color);
