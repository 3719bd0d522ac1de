using Game.Tests.Layers.Planted.Upper;

namespace Game.Tests.Layers.Planted;

/// <summary>The lower type of the planted violation: from inside a lambda, it asks a type of the layer above.</summary>
internal static class Ground
{
    public static int Depth => 1;

    public static Func<int> Reach() => () => Roof.Height() + 1;
}
