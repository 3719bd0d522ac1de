using System.Globalization;
using System.Reflection;

namespace Core;

/// <summary>The project's own version and build number, as the build stamped them into the game assembly.</summary>
public static class AppVersion
{
    private static readonly Assembly s_assembly = typeof(AppVersion).Assembly;

    /// <summary>"0.1.0": the informational version without its source-revision tail.</summary>
    public static string Version { get; } =
        (s_assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0").Split('+')[0];

    public static int Build { get; } = int.TryParse(
        s_assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == "BuildNumber")?.Value,
        NumberStyles.Integer, CultureInfo.InvariantCulture, out var build) ? build : 0;
}
