using Newtonsoft.Json;
using Tutorial;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key TutorHelp: one field, its only JSON key. Valid when the record is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TutorHelpLiveOpsParams : ILiveOpsParams
{
    private HelpTutorial? m_ConfigHelpTutor = new();

    public TutorHelpLiveOpsParams()
    {
    }

    /// <summary>Takes the given record itself.</summary>
    public TutorHelpLiveOpsParams(HelpTutorial? config) => m_ConfigHelpTutor = config;

    public HelpTutorial? GetConfig => m_ConfigHelpTutor;

    public void SetConfig(HelpTutorial? config) => m_ConfigHelpTutor = config;

    public bool Validate() => m_ConfigHelpTutor is not null;
}
