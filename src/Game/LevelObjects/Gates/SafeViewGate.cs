using Board.Input;
using Board.Safes;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Rewards;

namespace LevelObjects.Gates;

/// <summary>
/// The view of a gate or the finish safe: an attackable view over the barred door or the vault door
/// that also answers the activation window. Its safe falling does not remove it (<see cref="BasickRemove"/>);
/// whether the buses for it are open is asked of the gate controller through <see cref="OnCheckActivateGate"/>.
/// </summary>
public abstract class SafeViewGate : SafeViewDefault, ISafeVeiwGate, IActivateble, ICheckingOpeneningSafeView
{
    public const float ButtonPulse = 1.1f;
    public const float ButtonPulseTime = 0.5f;

    public Func<SafeViewGate, bool>? OnCheckActivateGate;
    public Action<SafeViewGate>? OnActivate;
    public Action<IActivateble>? OnClickActivateButton;
    public Action<IActivateble>? OnClickActivateArea;

    /// <summary>The activate button; the finish safe's next-level button.</summary>
    public Button? m_Button;

    private Tween? m_pulse;

    public abstract string GetName { get; }

    public Lootbox? GetLootbox => Loot;

    public override void Init(int id)
    {
        base.Init(id);
        if (m_Button is null) return;
        m_Button.OnClick.RemoveAllListeners();
        m_Button.OnClick.AddListener(OpenPopupActivate);
    }

    public abstract void BasickRemove();

    public override void Remove() => BasickRemove();

    public override void RemoveOnLoad() => BasickRemove();

    /// <summary>Shows the button, pulsing gently to be noticed, or hides it.</summary>
    public void SetActiveButtonActivate(bool isActive)
    {
        if (m_Button is null) return;
        StopPulse();
        m_Button.SceneObject.SetActive(isActive);
        if (isActive) m_pulse = m_Button.Transform.ScaleTo(ButtonPulse, ButtonPulseTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
    }

    /// <summary>Holds the button still at its own size.</summary>
    protected void StopPulse()
    {
        m_pulse?.Kill();
        m_pulse = null;
        if (m_Button is not null) m_Button.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    public bool IsOpen() => OnCheckActivateGate?.Invoke(this) ?? false;

    public virtual void OpenPopupActivate() => OnClickActivateButton?.Invoke(this);

    public virtual void OpenPopupActivateArea() => OnClickActivateArea?.Invoke(this);

    public virtual void Activate() => OnActivate?.Invoke(this);

    /// <summary>Brings the barrier up to date once the gate is open.</summary>
    public abstract void UpdateGateView();

    /// <summary>Connects a tap area to <paramref name="action"/>; the subclasses' areas are theirs to undo.</summary>
    protected static void Wire(ClickArea? area, Action action)
    {
        if (area is not null) area.OnClick = action;
    }

    protected static void SetActive(Component? part, bool isActive) => part?.SceneObject.SetActive(isActive);
}
