using Newtonsoft.Json;

namespace Config;

/// <summary>The tester switches and the tester panel's access code. The code is configuration data: never log it.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RemoteSettings
{
    public bool m_IsTestPublicator;
    public bool m_IsTestMode;
    public string? m_Password;

    public bool IsTestPublicator => m_IsTestPublicator;

    public bool IsTestMode => m_IsTestMode;

    public string? Password => m_Password;

    /// <summary>Whether the tester panel has a code to ask for: an empty one would open it on an empty entry.</summary>
    public bool HasAccessCode => !string.IsNullOrWhiteSpace(m_Password);
}
