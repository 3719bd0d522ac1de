namespace Config;

/// <summary>The JSON text of the last stored live-ops reply; empty until one is stored.</summary>
public class LiveOpsData
{
    public string MainLiveOpsData = "";
}
