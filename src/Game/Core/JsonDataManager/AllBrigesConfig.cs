namespace JsonDataManager;

/// <summary>The version bridges of one saving controller. Present for later versions; nothing runs them yet.</summary>
public sealed class AllBrigesConfig
{
    public string name = "";
    public List<BrigeConfig> brigeConfigs = [];
    public BinaryBrigeConfig? binaryBrigeConfig;
}
