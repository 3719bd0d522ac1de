namespace AssetGen.Output;

/// <summary>A file the tool produces, by its path relative to the repository root ('/' separated).</summary>
internal sealed record GeneratedFile(string Path, byte[] Bytes);
