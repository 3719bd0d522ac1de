namespace Tutorial;

/// <summary>Met once every block it names is completed; until then it hears each block completion of the scene.</summary>
public sealed class TutorialBlockActivatorAfterState : TutorialBlockActivator
{
    public List<string> blocksMustBeCompleted = [];

    private TutorialController? m_Controller;

    public override event Action<TutorialBlockActivator>? OnConditionCompleted;

    public override bool IsConditionCompleted { get; set; }

    public override bool Init()
    {
        if (!AllCompleted())
        {
            m_Controller = TutorialController.Instance;
            if (m_Controller is not null) m_Controller.OnBlockCompleted += AtBlockCompleted;
            return false;
        }
        IsConditionCompleted = true;
        return true;
    }

    /// <summary>Any block completed: all named ones are looked at again.</summary>
    public void AtBlockCompleted(string name)
    {
        if (!AllCompleted()) return;
        IsConditionCompleted = true;
        Unsubscribe();
        OnConditionCompleted?.Invoke(this);
    }

    protected override void OnDestroy() => Unsubscribe();

    private bool AllCompleted() => blocksMustBeCompleted.TrueForAll(TutorialController.IsBlockCompleted);

    private void Unsubscribe()
    {
        if (m_Controller is not null) m_Controller.OnBlockCompleted -= AtBlockCompleted;
        m_Controller = null;
    }
}
