namespace Engine.Storage;

/// <summary>Where the game keeps its files: the persistent data folder and the log folder under it.</summary>
public sealed class AppPaths
{
    public const string AppFolderName = "pilferon";

    public AppPaths(string dataFolder)
    {
        if (string.IsNullOrWhiteSpace(dataFolder)) throw new ArgumentException("The data folder must be a path.", nameof(dataFolder));
        DataFolder = Path.GetFullPath(dataFolder);
    }

    /// <summary>The persistent data folder.</summary>
    public string DataFolder { get; }

    public string LogsFolder => Path.Combine(DataFolder, "logs");

    public string PreferencesFile => Path.Combine(DataFolder, "prefs.json");

    /// <summary>A path under the data folder; leading slashes of <paramref name="relative"/> are ignored.</summary>
    public string Resolve(string relative) => Path.Combine(DataFolder, relative.TrimStart('/', '\\'));

    /// <summary>$XDG_DATA_HOME/pilferon, else ~/.local/share/pilferon.</summary>
    public static AppPaths FromEnvironment(Func<string, string?>? getVariable = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        var xdg = getVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(getVariable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return new AppPaths(Path.Combine(root, AppFolderName));
    }
}
