using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>A copy of a graphic a shadow or an outline draws behind it: its colour and its offset in the graphic's space.</summary>
public readonly record struct EffectCopy(Color Color, Vector2 Offset);
