using System.Collections;
using Board.Decor;
using Core;
using Data.Repository;
using Engine.Routines;
using Engine.SceneGraph;
using Level.Hud;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.MiningBase;
using UI.Windows;

namespace Tutorial.Help;

/// <summary>
/// The help arrow of the levels its record names: whenever the coins change and something worth doing is
/// affordable (the base's upgrade, else a bus's, else a thief), the arrow points at it after the record's delay of
/// real time, once no window is open. An upgrade of the base or a bus, a new box, or nothing affordable any more
/// takes it away. Outside its levels it stays off for the whole scene; with nothing to point at, it is not shown.
/// </summary>
public sealed class InformationTutorialController : Controller<InformationTutorialController>
{
    public HelpTutorial? m_Config;
    public BaseManager? m_BaseManager;
    public BusManager? m_BusManager;
    public BoxManager? m_BoxManager;
    public ManagerInterface? m_Interface;
    public Arrow? m_Arrow;

    private int m_Level;
    private Transform? m_TransformTarget;
    private bool m_IsShowArrow;
    private Routine? m_Pending;
    private Currency.INewCurrencyController? m_Coins;

    // Made once: a wait made at each show would allocate in a frame where nothing else happens.
    private readonly IRoutineWait m_WindowsFree = Wait.Until(IsScreenFree);

    public InformationTutorialController() => IsSave = false;

    /// <summary>A show is waiting or the arrow is up.</summary>
    public bool IsShowArrow => m_IsShowArrow;

    public Transform? Target => m_TransformTarget;

    public override void Init()
    {
        base.Init();
        m_Level = Repository.Info.m_Level;
        if (m_Config is not { } config || m_Level < config.m_StartLevel || m_Level > config.m_EndLevel) return;
        m_Arrow?.Init();
        if (m_BaseManager is not null) m_BaseManager.OnUpgradeBaseController += OnUpgrade;
        if (m_BusManager is not null) m_BusManager.OnUpgradeBusController += OnUpgrade;
        if (m_BoxManager is not null) m_BoxManager.OnCreate += OnUpgrade;
        m_Coins = Currency.Currency.NewGetController(Currency.Currency.GetSoftCurrency());
        if (m_Coins is not null) m_Coins.OnChangeValue += Soft_OnChangeValue;
    }

    public void Soft_OnChangeValue(string value)
    {
        var target = TargetFind();
        if (target is not null && !m_IsShowArrow)
        {
            m_IsShowArrow = true;
            m_TransformTarget = target;
            m_Pending = StartRoutine(ShowArrow());
        }
        else if (target is null && m_IsShowArrow) OnUpgrade();
    }

    /// <summary>The base's upgrade, else the best bus's, else the buy button while it takes taps; none when nothing is affordable.</summary>
    public Transform? TargetFind() =>
        m_BaseManager?.GetControllerTransform() ?? m_BusManager?.GetControllerTransform() ?? m_Interface?.GetTransform();

    public IEnumerator ShowArrow()
    {
        yield return Wait.RealSeconds(m_Config?.m_TimeStartDelay ?? 0f);
        yield return m_WindowsFree;
        m_TransformTarget = TargetFind();
        yield return Wait.EndOfFrame;
        m_Pending = null;
        if (m_TransformTarget is null)
        {
            m_IsShowArrow = false;
            yield break;
        }
        m_Arrow?.Show(m_TransformTarget);
    }

    /// <summary>No window is open and no lesson holds the board under its shade, where the arrow would compete with its pointer.</summary>
    public static bool IsScreenFree() => WindowsController.IsStackFree() && TutorialController.Instance is not { BlocksClick: true };

    /// <summary>A lesson that takes the board sends a shown arrow away; the next change of the balance may bring it back.</summary>
    protected override void Update()
    {
        if (m_IsShowArrow && m_Pending is null && TutorialController.Instance is { BlocksClick: true }) OnUpgrade();
    }

    /// <summary>An upgrade, a new box, or nothing left to afford: the arrow goes and a waiting show is dropped.</summary>
    public void OnUpgrade()
    {
        m_IsShowArrow = false;
        StopRoutine(m_Pending);
        m_Pending = null;
        m_Arrow?.Hide();
    }

    public void OnUpgrade(BoxView boxView) => OnUpgrade();

    protected override void OnDestroy()
    {
        if (m_BaseManager is not null) m_BaseManager.OnUpgradeBaseController -= OnUpgrade;
        if (m_BusManager is not null) m_BusManager.OnUpgradeBusController -= OnUpgrade;
        if (m_BoxManager is not null) m_BoxManager.OnCreate -= OnUpgrade;
        if (m_Coins is not null) m_Coins.OnChangeValue -= Soft_OnChangeValue;
        base.OnDestroy();
    }
}
