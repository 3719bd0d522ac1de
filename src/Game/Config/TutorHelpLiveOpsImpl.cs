namespace Config;

/// <summary>The part of the key TutorHelp: replaces the help arrow's record.</summary>
public sealed class TutorHelpLiveOpsImpl : LiveOpsImplBase<TutorHelpLiveOpsParams>
{
    public TutorHelpScriptableObject? m_DefaultConfig;

    /// <summary>Authoring command: the asset's current values in the form the live-ops service sends.</summary>
    public void CreateJson() => PrintJson(Defaults());

    protected override TutorHelpLiveOpsParams Defaults() => new(m_DefaultConfig?.GetConfig());

    protected override void Apply(TutorHelpLiveOpsParams received) => m_DefaultConfig?.SetConfig(received.GetConfig!);
}
