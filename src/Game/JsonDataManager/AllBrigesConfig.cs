namespace JsonDataManager;

/// <summary>The version bridges of one saving controller. Nothing runs them: every record is read as it was written.</summary>
public sealed class AllBrigesConfig
{
    public string name = "";
    public List<BrigeConfig> brigeConfigs = [];
    public BinaryBrigeConfig? binaryBrigeConfig;
}
