using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Shows the drag from a thief to a tile while its step runs. The pointer goes while the player drags anything and
/// comes back 0.5 s of game time after the drag ends, from the thief's place then. One watcher checks every 0.8 s of
/// game time that the tile is still there, and aims a new pointer at the tile found again when it is not.
/// </summary>
public sealed class TutorialArrowDraggerThiefSafe : Component, ITutorialStateInit, ITutorialStateEnd
{
    public const float PlaceWait = 0.5f;
    public const float WatchPeriod = 0.8f;

    public TutorialLink? parent;
    public Vector3 offset;
    public float arrowSize = 1f;
    public bool needDelay;
    public float delay;
    public TutorialLink? m_ObjTile;
    public TutorialLink? m_ObjThief;

    private IBoardDrag? m_Drag;
    private SceneObject? m_Tile;
    private bool m_IsEnd;
    private bool m_Watching;

    public TutorialArrowDrag? Arrow { get; private set; }

    public void Init()
    {
        m_IsEnd = false;
        m_Drag = TutorialController.Instance?.m_Drag;
        if (m_Drag is not null)
        {
            m_Drag.Dragged += AtItemDragged;
            m_Drag.DragEnded += Refresh;
        }
        StartRoutine(FirstPlacement());
    }

    public void End()
    {
        m_IsEnd = true;
        StopAllRoutines();
        m_Watching = false;
        DestroyArrow();
        if (m_Drag is null) return;
        m_Drag.Dragged -= AtItemDragged;
        m_Drag.DragEnded -= Refresh;
        m_Drag = null;
    }

    /// <summary>The player drags: the pointer goes.</summary>
    public void AtItemDragged() => DestroyArrow();

    public void Refresh()
    {
        if (!m_IsEnd) StartRoutine(Placement());
    }

    public void SetEnd(bool isEnd) => m_IsEnd = isEnd;

    private IEnumerator FirstPlacement()
    {
        if (needDelay) yield return Wait.RealSeconds(delay);
        Refresh();
    }

    private IEnumerator Placement()
    {
        yield return Wait.Seconds(PlaceWait);
        if (m_IsEnd) yield break;
        Aim(reuse: true);
        // One watcher for the step: each placement would otherwise leave one more running.
        if (m_Watching) yield break;
        m_Watching = true;
        while (true)
        {
            yield return Wait.Seconds(WatchPeriod);
            if (m_IsEnd) continue;
            if (m_Tile is { IsDestroyed: false }) continue;
            DestroyArrow();
            Aim(reuse: false);
        }
    }

    private void Aim(bool reuse)
    {
        var thief = Tutorial.Recognize(m_ObjThief);
        m_Tile = Tutorial.Recognize(m_ObjTile);
        if (thief is null || m_Tile is null) return;
        var arrow = reuse && Arrow is { IsDestroyed: false } kept ? kept : Tutorial.CreateArrowDrag();
        if (arrow is null) return;
        arrow.Attach(thief, m_Tile, offset);
        arrow.Transform.LocalScale = new Vector3(arrowSize);
        if (Tutorial.Recognize(parent) is { } under) arrow.SceneObject.SetParent(under, keepWorld: false);
        Arrow = arrow;
    }

    private void DestroyArrow()
    {
        if (Arrow is { } arrow) World.Destroy(arrow.SceneObject);
        Arrow = null;
    }
}
