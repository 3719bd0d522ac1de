using Board.Map;
using Board.Thieves;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step on the first merge of two thieves. Meanwhile the two cells stand above the shade, both thieves
/// above them, the thief to drop onto cannot be picked up and drops are held to its cell; the end step gives all of it
/// back, also to a thief the step's end left unmerged. With a link that finds nothing it sets nothing up.
/// </summary>
public sealed class TutorialCompliteMergeListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    public TutorialLink? parent;
    public TutorialLink? m_ObjTile;
    public TutorialLink? m_ObjTileStay;
    public TutorialLink? m_ObjThief;
    public TutorialLink? m_ObjThiefOld;

    private readonly DropLock m_List = new();
    private TileBlock? m_MarkedCell;
    private readonly SortingLift m_ThiefLift = new();
    private readonly SortingLift m_ThiefOldLift = new();
    private SceneObject? m_Tile;
    private SceneObject? m_TileStay;
    private ThiefView? m_Thief;
    private ThiefView? m_ThiefOld;
    private SceneObject? m_TileParent;
    private ThiefController? m_Thieves;

    public string? LessonFault => parent is null ? "needs \"parent\", the overlay node the cells stand under" : null;

    public void Init()
    {
        if (!IsConnected || context.Map is not { } map || context.Thieves is not { } thieves) return;
        var overlay = Tutorial.Recognize(parent);
        var tile = Tutorial.Recognize(m_ObjTile);
        var thief = Tutorial.Recognize(m_ObjThief)?.GetComponent<ThiefView>();
        var old = Tutorial.Recognize(m_ObjThiefOld)?.GetComponent<ThiefView>();
        if (overlay is null || tile is null || thief is null || old is null) return;
        m_Thieves = thieves;
        thieves.OnUpgrade += Complete;
        var candidates = map.FindTileTutor(TileType.free);
        m_Tile = tile;
        m_TileStay = Tutorial.Recognize(m_ObjTileStay);
        ListenerSteps.AddSortingGroup(m_Tile);
        ListenerSteps.AddSortingGroup(m_TileStay);
        m_TileParent = m_Tile.Parent;
        m_Tile.SetParent(overlay, keepWorld: true);
        m_ThiefOld = old;
        old.SetActiveMove(false);
        m_Thief = thief;
        m_ThiefLift.Lift(thief.SceneObject, ListenerSteps.ThiefOrder);
        m_ThiefOldLift.Lift(old.SceneObject, ListenerSteps.ThiefOrder);
        m_MarkedCell = thief.Thief.m_Tile;
        if (m_MarkedCell is not null) m_MarkedCell.m_IsTutor = true;
        m_List.Lock(candidates, m_Tile);
    }

    public void End()
    {
        if (m_Thieves is null) return;
        m_Thieves.OnUpgrade -= Complete;
        m_Thieves = null;
        // The cell marked at the start: the thief may stand elsewhere by now.
        if (m_MarkedCell is not null) m_MarkedCell.m_IsTutor = false;
        m_MarkedCell = null;
        m_List.Release();
        ListenerSteps.RemoveSortingGroup(m_Tile);
        ListenerSteps.RemoveSortingGroup(m_TileStay);
        if (m_Tile is { IsDestroyed: false } tile) tile.SetParent(m_TileParent, keepWorld: true);
        if (m_TileStay is { IsDestroyed: false } stay) stay.SetParent(m_TileParent, keepWorld: true);
        // A merge removes both views; a step ended without one leaves them, and they are given back.
        if (m_ThiefOld is { IsDestroyed: false } old) old.SetActiveMove(true);
        m_ThiefLift.Restore();
        m_ThiefOldLift.Restore();
        m_Thief = null;
        m_ThiefOld = null;
    }
}
