namespace Config;

/// <summary>The part of the key RemoteSettings: replaces the tester switches and access code.</summary>
public sealed class RemoteSettignsLiveOpsImpl : LiveOpsImplBase<RemoteSettingsLiveOpsParams>
{
    public RemoteSettingsScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the settings without their access code.</summary>
    public void CreateJson()
    {
        var settings = m_DefaultConfig?.GetConfig();
        PrintJson(new RemoteSettingsLiveOpsParams(settings is null ? null : new RemoteSettings { m_IsTestPublicator = settings.m_IsTestPublicator, m_IsTestMode = settings.m_IsTestMode }));
    }

    protected override RemoteSettingsLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfig());

    protected override void Apply(RemoteSettingsLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
