namespace ZORurirur.LiveOps;

/// <summary>A configured application id; the test id is never given out.</summary>
public sealed class CustomApplicationIdInfoHandler : IApplicationInfoHandler
{
    public string m_TestAppId = "";
    public string m_ProductionAppId = "";

    public static bool IsTestBuild => false;

    public string GetInfo() => IsTestBuild ? m_TestAppId : m_ProductionAppId;
}
