using Engine.Rendering;

namespace Core;

public sealed class TwoSprites : TwoValue<Sprite?>;
