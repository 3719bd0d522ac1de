namespace Tutorial;

/// <summary>A skip condition: the lesson's feature is taught already (a player who had it before the lesson existed).</summary>
public sealed class ConditionGate : ConditionSkip
{
    public TutorialGate m_Gate;

    public override bool CheckSkipTutor() => m_Gate switch
    {
        TutorialGate.Start => TutorialController.IsCompletedStart,
        TutorialGate.Base => TutorialController.IsCompliteBase,
        TutorialGate.SecretBox => TutorialController.IsCompliteSecretBox,
        TutorialGate.Buss => TutorialController.IsCompliteBuss,
        TutorialGate.Inventory => TutorialController.IsCompliteInventory,
        TutorialGate.EventBase => TutorialController.IsCompliteEventBase,
        _ => false,
    };
}
