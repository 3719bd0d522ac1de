
/*
 * Keeps one record, which GetConfig hands out itself and SetConfig replaces whole.
 */
namespace Config;

/// <summary>The tester switches, one record.</summary>
public sealed class RemoteSettingsScriptableObject : ScriptableObject
{
    public RemoteSettings? m_RemoteSettings;

    public RemoteSettings? GetConfig() => m_RemoteSettings;

    public void SetConfig(RemoteSettings config) => m_RemoteSettings = config;

    public override void Validate(ICollection<string> problems)
    {
        // The null test comes first because HasAccessCode is read from the record; a code of
        // spaces only is reported as empty.
        if (m_RemoteSettings is null) problems.Add("no remote settings record");
        else if (!m_RemoteSettings.HasAccessCode) problems.Add("the tester access code is empty, so an empty entry would open the tester panel");
    }
}
