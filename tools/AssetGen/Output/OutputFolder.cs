namespace AssetGen.Output;

/// <summary>Writes the generated files under the repository root and removes files that the
/// tool no longer produces from the folders it owns.</summary>
internal static class OutputFolder
{
    public static void Write(string root, IReadOnlyList<GeneratedFile> files)
    {
        var wanted = new HashSet<string>(files.Select(f => Full(root, f.Path)), StringComparer.Ordinal);
        foreach (var folder in ContentPaths.Owned)
        {
            var dir = Full(root, folder);
            Directory.CreateDirectory(dir);
            foreach (var stale in Directory.EnumerateFiles(dir).Where(f => !wanted.Contains(f)).ToList())
            {
                File.Delete(stale);
            }
        }
        foreach (var file in files)
        {
            File.WriteAllBytes(Full(root, file.Path), file.Bytes);
        }
    }

    public static string Full(string root, string path) => Path.GetFullPath(Path.Combine(root, path));
}
