using Core;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace Config;

/// <summary>
/// A configuration asset: one shared object per file under Content/Config, held by every reader and never
/// saved. Remote overrides change it in memory; they last until the application ends.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class ScriptableObject
{
    [NonSerialized]
    private string m_name = "";

    /// <summary>The asset's name: its file name without ".json".</summary>
    public string AssetName
    {
        get => m_name;
        internal set => m_name = value;
    }

    /// <summary>Adds one line per record that a reader requires and this asset lacks. Called once, when it is loaded.</summary>
    public virtual void Validate(ICollection<string> problems)
    {
    }

    /// <summary>Adds a line for every mode the game runs in that has no record in <paramref name="records"/>.</summary>
    protected static void RequireEveryMode<T>(IEnumerable<T>? records, Func<T, StateType> modeOf, string what, ICollection<string> problems)
    {
        foreach (var mode in ConfigAssetCatalogue.Modes)
        {
            if (records is null || !records.Any(r => modeOf(r) == mode))
                problems.Add($"no {what} for mode {mode}");
        }
    }

    /// <summary>A lookup that requires a record found none: logged, and the caller hands out a default record.</summary>
    protected void ReportMissing(string lookup, StateType mode) =>
        Log.Error($"{AssetName}: {lookup} has no record for mode {mode}; a default record is used.");
}
