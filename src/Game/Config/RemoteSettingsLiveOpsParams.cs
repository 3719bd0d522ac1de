using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key RemoteSettings: one field, its only JSON key. Valid when the record is present with a tester access code, as the shipped file must be.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RemoteSettingsLiveOpsParams : ILiveOpsParams
{
    private RemoteSettings? m_Config = new();

    public RemoteSettingsLiveOpsParams()
    {
    }

    /// <summary>Takes the given record itself.</summary>
    public RemoteSettingsLiveOpsParams(RemoteSettings? config) => m_Config = config;

    public RemoteSettings? GetConfig => m_Config;

    public void SetConfig(RemoteSettings? config) => m_Config = config;

    public bool Validate() => m_Config is { HasAccessCode: true };
}
