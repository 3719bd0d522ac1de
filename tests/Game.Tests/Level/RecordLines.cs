using Engine.Diagnostics;

namespace Game.Tests.Level;

/// <summary>The warnings the reading and the restore of saved records log, apart from the rest of a start's lines.</summary>
public static class RecordLines
{
    private static readonly string[] s_sources =
    [
        "JsonData:", "ThiefController:", "SafeController:", "BoxController:", "DynamiteController:", "DynamiteManager:",
        "SchoolBusController:", "GateController:", "BasController:",
    ];

    public static List<string> Of(LogCapture log) =>
        [.. log.Warnings.Where(w => Array.Exists(s_sources, s => w.StartsWith(s, StringComparison.Ordinal)))];
}
