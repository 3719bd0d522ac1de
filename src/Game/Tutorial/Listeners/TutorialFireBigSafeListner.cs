using System.Collections;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>
/// The first fight at the big safe. Once no safe view but the finish safe's is left, the camera goes to the target
/// tile, the board freezes (merges held, the base gate off), the lesson thief and its two tiles stand above the shade
/// and drops are held to the target; the big safe's first hit gives the board back, switches the base gate on and
/// completes the step. A big safe already hit closes the block at once. The board is given back also when the step
/// ends otherwise.
/// </summary>
public sealed class TutorialFireBigSafeListner(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>The other thieves step back, behind the lifted cells.</summary>
    public const float ThiefBackZ = -120f;

    /// <summary>The lesson thief steps forward.</summary>
    public const float ThiefForward = 10f;

    public TutorialBlock? m_Block;
    public TutorialHinter? m_Hinter;
    public TutorialLink? parent;
    public TutorialLink? parentGold;
    public TutorialLink? m_SearchPole;
    public TutorialLink? m_ObjTile;
    public TutorialLink? m_ObjThief;
    public int m_IDSafe;

    private readonly DropLock m_List = new();
    private TileBlock? m_MarkedCell;
    private readonly SortingLift m_ThiefLift = new();
    private readonly PickupLift m_Currency = new();
    private SceneObject? m_Tile;
    private SceneObject? m_TileStay;
    private ThiefView? m_Thief;
    private Safe? m_Safe;
    private Routine? m_CoroutineSafe;
    private SceneObject? m_TileParent;
    private SceneObject? m_TileParentStay;
    private bool m_IsFrozen;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the two tiles stand under" : null;

    public void Init()
    {
        if (!IsConnected) return;
        m_Safe = context.Safe(m_IDSafe);
        if (m_Safe is null)
        {
            MissingSafe.CloseLesson(this, m_IDSafe, m_Block, m_Hinter);
            return;
        }
        if (ListenerSteps.IsDamagedOrDead(m_Safe))
        {
            m_Hinter?.ForceHideHint();
            m_Block?.CompliteBlock();
            return;
        }
        m_CoroutineSafe = StartRoutine(SafeViews());
    }

    /// <summary>A step ended before the hit stops the waits and gives the board back.</summary>
    public void End()
    {
        StopAllRoutines();
        m_CoroutineSafe = null;
        GiveBack();
    }

    private bool IsHit() => m_Safe is { } safe && ListenerSteps.IsDamagedOrDead(safe);

    private IEnumerator SafeViews()
    {
        yield return Wait.While(() => context.Safes?.IsSafeViews() ?? false);
        if (IsHit())
        {
            Complete();
            yield break;
        }
        m_Tile = Tutorial.Recognize(m_ObjTile);
        if (m_Tile is null) yield break;
        context.Drag.StopDrag();
        context.Drag.m_Movement?.SetMove(m_Tile.Transform.Position.Y);
        StartRoutine(Delay());
    }

    private IEnumerator Delay()
    {
        yield return Wait.EndOfFrame;
        if (context.Thieves is not { } thieves || context.Map is not { } map || Tutorial.Recognize(m_ObjThief)?.GetComponent<ThiefView>() is not { } lesson) yield break;
        m_IsFrozen = true;
        TutorialController.DeActivatedBase();
        thieves.IsMergeBlocked = true;
        ListenerSteps.AddSortingGroup(m_Tile);
        m_TileParent = m_Tile!.Parent;
        m_Tile.SetParent(Tutorial.Recognize(parent), keepWorld: true);
        foreach (var view in thieves.m_ListThiefView)
        {
            view.SetActiveMove(false);
            view.SetZ(ThiefBackZ);
            view.Thief.SetTileType(TileType.free);
        }
        SetBoxesTappable(false);
        m_Thief = lesson;
        m_ThiefLift.Lift(lesson.SceneObject, ListenerSteps.ThiefOrder);
        m_MarkedCell = lesson.Thief.m_Tile;
        if (m_MarkedCell is not null)
        {
            m_MarkedCell.m_IsTutor = true;
            m_MarkedCell.SetTileType(TileType.thief);
        }
        lesson.SetActiveMove(true);
        lesson.SetZ(lesson.Transform.Position.Z - ThiefForward);
        m_TileStay = map.FindIndexTile(lesson.VectorIndex)?.Instance;
        ListenerSteps.AddSortingGroup(m_TileStay);
        m_TileParentStay = m_TileStay?.Parent;
        m_TileStay?.SetParent(Tutorial.Recognize(parent), keepWorld: true);
        if (m_SearchPole?.Named()?.GetComponent<Searchers.SearcherPole>()?.SearchTile() is { } pole)
            m_Currency.Lift(context.Pickups?.FindCurrencyView(pole.Position), Tutorial.Recognize(parentGold), z: null);
        m_List.Lock(map.FindTileTutor(TileType.free), m_Tile);
        StartRoutine(Win());
    }

    private IEnumerator Win()
    {
        yield return Wait.Until(IsHit);
        GiveBack();
        Complete();
    }

    private void GiveBack()
    {
        if (!m_IsFrozen) return;
        m_IsFrozen = false;
        if (m_MarkedCell is not null) m_MarkedCell.m_IsTutor = false;
        m_MarkedCell = null;
        m_ThiefLift.Restore();
        m_List.Release();
        if (context.Thieves is { } thieves)
        {
            foreach (var view in thieves.m_ListThiefView)
            {
                view.SetActiveMove(true);
                view.ResetZ();
                view.Thief.SetTileType(TileType.thief);
            }
            thieves.IsMergeBlocked = false;
        }
        SetBoxesTappable(true);
        ListenerSteps.RemoveSortingGroup(m_Tile);
        ListenerSteps.RemoveSortingGroup(m_TileStay);
        if (m_Tile is { IsDestroyed: false } tile) tile.SetParent(m_TileParent, keepWorld: true);
        if (m_TileStay is { IsDestroyed: false } stay) stay.SetParent(m_TileParentStay, keepWorld: true);
        m_Currency.Restore();
        TutorialController.ActivatedBase();
        m_Thief = null;
    }

    /// <summary>Box colliders on or off: a frozen board's boxes cannot be tapped.</summary>
    private void SetBoxesTappable(bool on) => context.Boxes?.SetIsClickBox(on);
}
