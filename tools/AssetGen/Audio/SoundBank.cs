namespace AssetGen.Audio;

/// <summary>Every sound of the game by file name.</summary>
internal static class SoundBank
{
    public static IReadOnlyList<string> Names() => [];

    public static byte[] Render(string name) => throw new ArgumentException($"No sound named {name}.", nameof(name));
}
