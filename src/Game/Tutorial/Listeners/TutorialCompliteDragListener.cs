using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the lesson thief is dropped on the target cell. Meanwhile the target cell, the cells
/// beside it and the safe stand above the shade, the thief above them, and drops are held to the target; the end step
/// gives all of it back. A thief already on the target completes the step at once. With a link that finds nothing it
/// sets nothing up and waits for its skipper.
/// </summary>
public sealed class TutorialCompliteDragListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    /// <summary>How far the safe's picture comes toward the camera, over the lifted cells.</summary>
    public const float SafeForward = 50f;

    public TutorialLink? parent;
    public TutorialLink? m_ObjTile;
    public TutorialLink? m_ObjTileStay;
    public TutorialLink? m_ObjTileStay2;
    public TutorialLink? m_ObjThief;
    public TutorialLink? m_ObjSafe;

    private readonly DropLock m_List = new();
    private TileBlock? m_MarkedCell;
    private readonly SortingLift m_ThiefLift = new();
    private SceneObject? m_Tile;
    private SceneObject? m_TileStay;
    private SceneObject? m_TileStay2;
    private ThiefView? m_Thief;
    private SafeViewDefault? m_Safe;
    private SceneObject? m_TileParent;
    private SceneObject? m_SafeParent;
    private Vector3 m_SafePos;
    private bool m_IsInit;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the target cell and the safe stand under" : null;

    public void Init()
    {
        if (!IsConnected || context.Map is not { } map) return;
        var overlay = Tutorial.Recognize(parent);
        var tile = Tutorial.Recognize(m_ObjTile);
        var thief = Tutorial.Recognize(m_ObjThief)?.GetComponent<ThiefView>();
        var safe = Tutorial.Recognize(m_ObjSafe)?.GetComponent<SafeViewDefault>();
        if (overlay is null || tile is null || thief is null || safe is null) return;
        m_IsInit = true;
        context.Drag.OnEndDrag += EndDrag;
        var candidates = map.FindTileTutor(TileType.free);
        m_Tile = tile;
        m_TileStay = Tutorial.Recognize(m_ObjTileStay);
        m_TileStay2 = Tutorial.Recognize(m_ObjTileStay2);
        ListenerSteps.AddSortingGroup(m_Tile);
        ListenerSteps.AddSortingGroup(m_TileStay);
        ListenerSteps.AddSortingGroup(m_TileStay2);
        m_TileParent = m_Tile.Parent;
        m_Tile.SetParent(overlay, keepWorld: true);
        m_Thief = thief;
        m_Safe = safe;
        m_SafeParent = safe.SceneObject.Parent;
        if (safe.SceneObject.ChildCount > 0)
        {
            var picture = safe.SceneObject.GetChild(0).Transform;
            m_SafePos = picture.Position;
            picture.Position = m_SafePos with { Z = m_SafePos.Z - SafeForward };
        }
        safe.SceneObject.SetParent(overlay, keepWorld: true);
        m_ThiefLift.Lift(thief.SceneObject, ListenerSteps.ThiefOrder);
        m_MarkedCell = thief.Thief.m_Tile;
        if (m_MarkedCell is not null) m_MarkedCell.m_IsTutor = true;
        m_List.Lock(candidates, m_Tile);
        EndDrag();
    }

    public void End()
    {
        if (!m_IsInit) return;
        m_IsInit = false;
        context.Drag.OnEndDrag -= EndDrag;
        // The cell marked at the start: the thief may stand elsewhere by now.
        if (m_MarkedCell is not null) m_MarkedCell.m_IsTutor = false;
        m_MarkedCell = null;
        m_List.Release();
        ListenerSteps.RemoveSortingGroup(m_Tile);
        ListenerSteps.RemoveSortingGroup(m_TileStay);
        ListenerSteps.RemoveSortingGroup(m_TileStay2);
        m_ThiefLift.Restore();
        if (m_Safe is { IsDestroyed: false } safe)
        {
            if (safe.SceneObject.ChildCount > 0) safe.SceneObject.GetChild(0).Transform.Position = m_SafePos;
            safe.SceneObject.SetParent(m_SafeParent, keepWorld: true);
        }
        // The cell the thief stood on goes under the target's parent too: both are cells of the same floor.
        if (m_Tile is { IsDestroyed: false } tile) tile.SetParent(m_TileParent, keepWorld: true);
        if (m_TileStay is { IsDestroyed: false } stay) stay.SetParent(m_TileParent, keepWorld: true);
        m_Thief = null;
        m_Safe = null;
    }

    private void EndDrag()
    {
        if (m_Thief is { IsDestroyed: false } thief && ListenerSteps.IsOn(thief.Thief.m_Tile, m_Tile)) Complete();
    }
}
