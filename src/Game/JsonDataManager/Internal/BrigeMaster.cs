namespace JsonDataManager.Internal;

/// <summary>Runs version bridges over saved records, for a record whose saved form changed between versions; the save loads records as they are.</summary>
public static class BrigeMaster
{
    /// <summary>Runs the asset's bridges over the text, oldest version first.</summary>
    public static string SetBrige(AllBrigesConfig? config, string json)
    {
        if (config is null) return json;
        foreach (var bridge in config.brigeConfigs.OrderBy(b => b.Version)) json = bridge.Brige(json);
        return json;
    }

    public static BaseData SetBrigeFromBinary(AllBrigesConfig? config, BaseData record) =>
        config?.binaryBrigeConfig is { } bridge ? bridge.Brige(record) : record;
}
