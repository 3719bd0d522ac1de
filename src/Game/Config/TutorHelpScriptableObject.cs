/*
 * Holds the one help-arrow record, which TutorHelpLiveOpsImpl reads as its defaults and replaces
 * with the received one; Validate reports a missing record.
 */
using Tutorial;

namespace Config;

/// <summary>The help arrow's settings, one record.</summary>
public sealed class TutorHelpScriptableObject : ScriptableObject
{
    public HelpTutorial? m_HelpTutorialInfo;

    public HelpTutorial? GetConfig() => m_HelpTutorialInfo;

    public void SetConfig(HelpTutorial config) => m_HelpTutorialInfo = config;

    public override void Validate(ICollection<string> problems)
    {
        if (m_HelpTutorialInfo is null) problems.Add("no help-arrow record");
    }
}
