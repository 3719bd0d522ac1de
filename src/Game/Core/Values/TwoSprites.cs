/*
 * Fixes TwoValue to sprites, where either side may be null.
 */
using Engine.Rendering;

namespace Core.Values;

public sealed class TwoSprites : TwoValue<Sprite?>;
