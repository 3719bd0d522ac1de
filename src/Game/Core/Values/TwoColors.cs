/*
 * Fixes TwoValue to colours, so a flag picks one of two.
 */
using Engine.Mathematics;

namespace Core.Values;

public sealed class TwoColors : TwoValue<Color>;
