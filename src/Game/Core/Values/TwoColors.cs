using Engine.Mathematics;

namespace Core;

public sealed class TwoColors : TwoValue<Color>;
