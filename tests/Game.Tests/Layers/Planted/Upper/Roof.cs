namespace Game.Tests.Layers.Planted.Upper;

/// <summary>The upper type of the planted violation; naming the lower one is allowed.</summary>
internal static class Roof
{
    public static int Height() => Ground.Depth + 2;
}
