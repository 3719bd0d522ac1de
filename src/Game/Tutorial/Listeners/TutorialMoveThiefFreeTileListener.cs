using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Engine.SceneGraph;
using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>
/// The bus lesson's attack: the strongest thief is dragged beside a school bus. While the step runs the bus is the
/// only object thieves may attack, every other thief and every box is frozen, the bus, the thief, the two cells and a
/// pickup stand above the shade, and drops are held to the target cell. Any drag's end completes the step, as does
/// the bus's first hit; a bus already hit, broken or missing completes it at once without touching the board.
/// </summary>
public sealed class TutorialMoveThiefFreeTileListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    public const float BusForward = 150f;
    public const float ThiefForward = 50f;
    public const float PickupZ = -100f;

    public TutorialLink? m_Parent;
    public TutorialLink? m_GoldParent;
    public TutorialLink? m_SearcherSmartTiles;
    public TutorialLink? m_SearcherMaxLevelThief;
    public TutorialLink? m_SearcherSchoolBus;
    public TutorialLink? m_CurrencySearcher;
    public int m_IdSafeTakeDamge;
    public TutorialArrowDraggerThiefSafe? m_Arrow;

    private readonly DropLock m_List = new();
    private readonly SortingLift m_ThiefLift = new();
    private readonly DrawableSorting m_Atm = new();
    private readonly PickupLift m_Currency = new();
    private ThiefView? m_ThiefView;
    private SceneObject? m_Tile;
    private SceneObject? m_TileThief;
    private SafeViewDefault? m_SchoolBus;
    private SceneObject? m_SchoolBusParent;
    private Vector3 m_SafePos;
    private Vector3 m_ThiefPos;
    private bool m_IsInit;

    public string? LessonFault => m_Parent is null ? "needs \"m_Parent\", the overlay node the bus stands under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        m_Tile = Tutorial.Recognize(m_SearcherSmartTiles);
        if (!IsBusWhole())
        {
            Complete();
            return;
        }
        var thief = Tutorial.Recognize(m_SearcherMaxLevelThief)?.GetComponent<ThiefView>();
        var bus = Tutorial.Recognize(m_SearcherSchoolBus)?.GetComponent<SafeViewDefault>();
        var overlay = Tutorial.Recognize(m_Parent);
        if (m_Tile is null || thief is null || bus is null || overlay is null || context.Map is not { } map || context.Safes is not { } safes) return;
        Initing(map, safes, thief, bus, overlay);
    }

    public void End()
    {
        if (!m_IsInit) return;
        m_IsInit = false;
        context.Drag.OnEndDrag -= EndDrag;
        context.Manager.OnTutorialTakeDamage -= TakeDamageSchoolBus;
        ListenerSteps.RemoveSortingGroup(m_Tile);
        ListenerSteps.RemoveSortingGroup(m_TileThief);
        if (m_SchoolBus is { IsDestroyed: false } bus)
        {
            if (bus.SceneObject.ChildCount > 1) bus.SceneObject.GetChild(1).Transform.Position = m_SafePos;
            bus.SceneObject.SetParent(m_SchoolBusParent, keepWorld: true);
        }
        m_Atm.Restore();
        if (m_ThiefView is { IsDestroyed: false } thief) thief.SetZ(m_ThiefPos.Z);
        m_ThiefLift.Restore();
        m_Currency.Restore();
        m_List.Release();
        context.Thieves?.SetActiveMoveAllThiefs(true);
        context.Boxes?.SetIsClickBox(true);
        context.Safes?.SetAllSafeIsTutorial(false);
        m_ThiefView = null;
        m_SchoolBus = null;
    }

    /// <summary>The bus stands untouched: there, not broken, at full health.</summary>
    private bool IsBusWhole() => context.Safe(m_IdSafeTakeDamge) is { IsDead: false } safe && safe.Health == safe.MaxHealth;

    private void Initing(ControllerTileMap map, SafeController safes, ThiefView thief, SafeViewDefault bus, SceneObject overlay)
    {
        m_IsInit = true;
        context.Drag.OnEndDrag += EndDrag;
        context.Manager.OnTutorialTakeDamage += TakeDamageSchoolBus;
        safes.SetAllSafeIsTutorial(true);
        safes.SetSafeIsTutorial(m_IdSafeTakeDamge, false);
        var candidates = new List<TileBlock>(map.FindTileTutor(TileType.free));
        candidates.AddRange(map.FindTileTutor(TileType.safe));
        candidates.AddRange(map.FindTileTutor(TileType.thief));
        m_ThiefView = thief;
        var pickup = Tutorial.Recognize(m_CurrencySearcher)?.GetComponent<CurrencyView>();
        m_TileThief = map.FindIndexTile(thief.VectorIndex)?.Instance;
        ListenerSteps.AddSortingGroup(m_Tile);
        ListenerSteps.AddSortingGroup(m_TileThief);
        m_SchoolBus = bus;
        m_SchoolBusParent = bus.SceneObject.Parent;
        if (bus.SceneObject.ChildCount > 1)
        {
            var picture = bus.SceneObject.GetChild(1).Transform;
            m_SafePos = picture.Position;
            picture.Position = m_SafePos with { Z = m_SafePos.Z - BusForward };
        }
        bus.SceneObject.SetParent(overlay, keepWorld: true);
        m_Atm.Lift((bus as SafeViewBus)?.GetCanvasATM, ListenerSteps.TileOrder);
        m_ThiefPos = thief.Transform.Position;
        thief.SetZ(m_ThiefPos.Z - ThiefForward);
        m_ThiefLift.Lift(thief.SceneObject, ListenerSteps.PickupOrder);
        m_Currency.Lift(pickup, Tutorial.Recognize(m_GoldParent), PickupZ);
        m_List.Close(candidates);
        context.Thieves?.SetActiveMoveAllThiefs(false);
        m_List.Reopen(m_Tile);
        thief.SetActiveMove(true);
        context.Boxes?.SetIsClickBox(false);
    }

    private void EndDrag()
    {
        if (m_ThiefView is not { IsDestroyed: false } thief) return;
        if (ListenerSteps.IsOn(thief.Thief.m_Tile, m_Tile)) m_Arrow?.SetEnd(true);
        // The board has placed the thief on its new cell; only its depth stays forward until the step ends.
        thief.SetZ(m_ThiefPos.Z - ThiefForward);
        Complete();
    }

    private void TakeDamageSchoolBus(Safe safe)
    {
        if (safe.ID == m_IdSafeTakeDamge) Complete();
    }
}
