using Board.Input;
using Board.Safes;
using Core;
using Engine.SceneGraph;
using Engine.UI;
using UI.Buttons;
using UI.Widgets;

namespace LevelObjects.Gates;

/// <summary>
/// The view of the finish safe. Standing, a tap on it asks for the next level (refused while it stands);
/// fallen, the vault door swings open and the view becomes the next-level button, or on the last level
/// a greyed "coming soon" plate.
/// </summary>
public sealed class SafeViewBig : SafeViewGate, IFinishSafeView
{
    public const string NextLevelKey = "next_vault_button";
    public const string LastLevelKey = "coming_soon";

    public ButtonVisual? m_SafeFinishVisual;
    public Label? m_SafeFinishText;
    public PlayAnimation? m_PlayAnim;
    public SceneObject? m_OpenEffect;
    public ClickArea? m_ClickArea;

    public event Action<bool>? OnClickFinish;

    public override string GetName => "Finish";

    public Button? GetButton => m_Button;

    public override void Init(int id)
    {
        base.Init(id);
        Wire(m_ClickArea, OpenPopupActivate);
    }

    public override void OpenPopupActivate() => OnClickFinish?.Invoke(IsOpen());

    public override void OpenPopupActivateArea() => OnClickFinish?.Invoke(!IsOpen());

    public override void BasickRemove() { }

    public override void Activate() { }

    public override void UpdateGateView() { }

    public void PlayAnim(bool isFast)
    {
        if (isFast) m_PlayAnim?.OpenFast();
        else m_PlayAnim?.Play();
    }

    public void FinishView(bool isLastLevel, bool isFast)
    {
        if (m_SafeFinishText is not null) m_SafeFinishText.Text = (isLastLevel ? LastLevelKey : NextLevelKey).Localize();
        m_TimerImage?.Transform.Parent?.Parent?.SceneObject.SetActive(false);
        SetActiveButtonActivate(true);
        PlayAnim(isFast);
        m_OpenEffect?.SetActive(true);
        m_SafeFinishVisual?.SetVisual(isLastLevel ? TypeVisual.Disable : TypeVisual.Enable);
        if (m_Button is not null) m_Button.Interactable = !isLastLevel;
        if (isLastLevel) StopPulse();
        SetActive(m_ClickArea, false);
    }

    protected override void OnDestroy()
    {
        if (m_ClickArea is not null) m_ClickArea.OnClick = null;
        base.OnDestroy();
    }
}
