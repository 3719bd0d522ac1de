namespace ConfigKey;

/// <summary>Build tooling: the configurations of several platforms in one list.</summary>
public sealed class ParseData
{
    public List<ConfigData> platformDatas = [];

    public int Count => platformDatas.Count;

    public void SetData(List<PlatformData> assets)
    {
        foreach (var asset in assets) platformDatas.Add(asset.configData);
    }

    public ConfigData GetData(int index) => platformDatas[index];
}
