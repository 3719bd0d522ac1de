using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// Builds the contracts of the saved records and runs each member's reader and writer once, on a worker
/// while the boot waits, so the game scene's first frame reads and writes the save without compiling them.
/// The records are made without their constructors: warming runs no game code. The kinds are warmed in
/// parallel (the contract cache is shared and thread-safe), so this read does not hold up the boot.
/// </summary>
public static class SavedRecordWarmer
{
    public static void Run()
    {
        var settings = JsonSettings.RecordSettings();
        var cold = 0;
        Parallel.ForEach(SaveTypeBinder.Instance.RecordTypes, type =>
        {
            if (!Warm(type, settings)) Interlocked.Increment(ref cold);
        });
        if (cold > 0) Log.Info($"JsonData: {cold} of {SaveTypeBinder.Instance.RecordTypes.Count} record kinds are prepared at their first read.");
    }

    private static bool Warm(Type type, JsonSerializerSettings settings)
    {
        try
        {
            var json = JsonConvert.SerializeObject(RuntimeHelpers.GetUninitializedObject(type), type, settings);
            JsonConvert.PopulateObject(json, RuntimeHelpers.GetUninitializedObject(type), settings);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NullReferenceException or InvalidOperationException or ArgumentException)
        {
            // A record whose members need its constructor's values is compiled at its first real read.
            return false;
        }
    }
}
