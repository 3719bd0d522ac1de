/*
 * Stores the last live-ops reply as JSON text under one key of the host's preferences. Save writes
 * it, Load reads it back as DataType, and both have to agree on PrefsKey.
 */
using System.Globalization;
using Core;
using Engine.Diagnostics;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model.Examples;

/// <summary>A reply store kept in the key-value settings store, so a reply outlives the run.</summary>
public sealed class LiveOpsPrefsDataHandler : LiveOpsServerResponseDataHandler
{
    /// <summary>
    /// The key contains the class's full name, so renaming or moving the class loses sight of
    /// replies already stored.
    /// </summary>
    public string PrefsKey => string.Format(CultureInfo.InvariantCulture, "({0})_data", GetType().FullName);

    public override bool HasData => App.Host?.Preferences.HasKey(PrefsKey) ?? false;

    public override Type DataType => typeof(LiveOpsResponceJsonContainer);

    public override ILiveOpsServerResponse CreateDefault() => new LiveOpsResponceJsonContainer();

    public override bool Load(out ILiveOpsServerResponse? data)
    {
        data = null;
        var text = App.Host?.Preferences.GetString(PrefsKey) ?? "";
        try
        {
            // Text that gives no reply leaves data null, and Load then returns false. Only JSON
            // errors are caught.
            data = Converter.General.Deserialize(text, DataType) as ILiveOpsServerResponse;
        }
        catch (JsonException exception)
        {
            Log.Warning($"LiveOps: the stored reply under {PrefsKey} can't be read ({exception.GetType().Name}); a new one is made.");
        }
        return data is not null;
    }

    public override void Save(ILiveOpsServerResponse data)
    {
        // Set before the host check, so the reply is kept in memory even when there is no host to
        // store it.
        _data = data;
        if (App.Host?.Preferences is not { } preferences) return;
        preferences.SetString(PrefsKey, Converter.General.Serialize(data));
        preferences.Save();
    }

    public void ClearData() => App.Host?.Preferences.DeleteKey(PrefsKey);
}
