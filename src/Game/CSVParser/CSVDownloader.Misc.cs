using System.Collections;
using Core;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace CSVParser;

public static partial class CSVDownloader
{
    /// <summary>The downloader's config cache, its lookups and its routine start.</summary>
    public static class Misc
    {
        private static CSVConfig? cachedConfig;

        public static string ClassKey { get; } = "[CSVDownloader]: ".Color("FF0000");

        public static CSVConfig GetCSVConfig() => cachedConfig ??= CSVConfig.LoadInstance();

        public static CSVDownloadInfo? GetInfoByKey(string key)
        {
            var item = GetCSVConfig().GetItem(key);
            if (item is null) Log.Error("No key [" + key + "] in CSVConfig");
            return item;
        }

        /// <summary>Runs on <paramref name="host"/> when given, else on a new object named after the routine provider.</summary>
        public static void StartCrt(IEnumerator routine, Component? host)
        {
            if (host is not null) host.StartRoutine(routine);
            else RoutineProvider.DoRoutine(routine, nameof(RoutineProvider));
        }
    }
}
