namespace ConfigKey;

/// <summary>The build configuration asset of one platform, loaded by the platform's name.</summary>
public sealed class PlatformData
{
    public ConfigData configData = new();

    public ConfigData GetData() => configData;

    public void SesData(ConfigData data) => configData = data;
}
