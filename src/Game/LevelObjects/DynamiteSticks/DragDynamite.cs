using System.Numerics;
using Board.Input;
using Board.Map;
using Board.Safes;
using Engine.SceneGraph;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// Follows a touch drag whose object is a dynamite stick: frees its tile at the pick-up, tracks the tile it
/// would land on and the safe it would hit, asks for what lies in its way to be pushed aside, shows the drop
/// marker, and at the release blasts, merges or sets the stick down. Every question and change goes through
/// the hooks the dynamite facade wires; drags of anything else pass through untouched.
/// </summary>
public sealed class DragDynamite : Component
{
    /// <summary>Below this squared distance the stick counts as right over its landing tile.</summary>
    public const float MarkerDistance = 1.1f;

    public DragController? m_Drag;

    public DynamiteView? m_target;
    public TileBlock? m_Tile;
    public TileBlock? m_TileOther;
    public TileBlock? m_TileOld;
    public Safe? m_Safe;
    public bool m_IsActiveMarker;
    public bool m_IsMerge;
    public float m_Sqr;

    public Func<Vector2, bool, TileBlock?>? OnFindPositionTile;
    public Func<Vector2, TileBlock?>? OnFindOtherPositionTile;
    public Func<DynamiteView, TileBlock?, TileBlock?, Safe?>? OnFindeSafe;
    public Action<DynamiteView, TileBlock?>? OnOffset;
    public Action<int>? OnTileReset;
    public Action<DynamiteView, TileBlock>? OnUpdateIndex;
    public Action<DynamiteView, TileBlock?, bool>? OnMarker;
    public Action<TileBlock?, bool>? OnDragMarker;
    public Action<Vector2>? OnTileCurrency;
    public Action<Safe?, Dynamite?>? OnBang;
    public Func<DynamiteView, TileBlock?, bool, bool>? OnMerge;
    public Func<int, Dynamite?>? OnDynamite;
    public Action<DynamiteView, TileBlock?>? OnEnd;

    private bool m_listening;

    public void Init()
    {
        if (m_Drag is null || m_listening) return;
        m_Drag.OnStartDrag += StartDrag;
        m_Drag.OnDrag += Drag;
        m_Drag.OnEndDrag += EndDrag;
        m_listening = true;
    }

    /// <summary>The pick-up: the stick's tile is freed and its equals are marked.</summary>
    public void StartDrag(IDragView dragged)
    {
        if (dragged is not DynamiteView view) return;
        OnTileReset?.Invoke(view.ID);
        m_target = view;
        m_Tile = OnFindPositionTile?.Invoke(view.Position(), true);
        m_Tile?.SetFree();
        OnMarker?.Invoke(view, m_Tile, true);
    }

    /// <summary>One drag step: a new tile under the stick changes the target safe and pushes aside what lies there.</summary>
    public void Drag()
    {
        if (m_target is not { } view || m_Tile is null) return;
        var position = view.Position();
        m_Tile = OnFindPositionTile?.Invoke(position, true);
        m_TileOld = OnFindOtherPositionTile?.Invoke(position);
        if (m_TileOld != m_TileOther)
        {
            m_TileOther = m_TileOld;
            var safe = OnFindeSafe?.Invoke(view, m_Tile, m_TileOther);
            if (safe?.ID != m_Safe?.ID) OnBang?.Invoke(m_Safe, null);
            m_Safe = safe;
            OnOffset?.Invoke(view, m_TileOther);
        }
        DragMarker(active: true);
    }

    /// <summary>The drop marker stands on the landing tile only when the stick is over no usable tile, no safe and no merge partner.</summary>
    public void DragMarker(bool active)
    {
        if (m_target is not { } view) return;
        m_Sqr = m_Tile is null ? float.MaxValue : Vector2.DistanceSquared(view.Position(), m_Tile.Vector());
        m_IsActiveMarker = m_Tile is { IsActive: true } tile && (tile.IsFree || tile.IsDynamite) && m_Sqr < MarkerDistance;
        m_IsMerge = OnMerge?.Invoke(view, m_Tile, false) ?? false;
        OnDragMarker?.Invoke(m_Tile, active && m_Safe is null && !m_IsActiveMarker && !m_IsMerge);
    }

    /// <summary>The release: blast the safe under the stick, merge with an equal within reach, or set it on the landing tile.</summary>
    public void EndDrag()
    {
        if (m_target is not { } view || m_Tile is not { } landing) return;
        m_Safe = OnFindeSafe?.Invoke(view, m_Tile, m_TileOther);
        if (m_Safe is { } safe) view.SetPosition(safe.Position, fast: false);
        else
        {
            view.SetPosition(landing.Vector(), fast: false);
            OnUpdateIndex?.Invoke(view, landing);
            if (landing.IsCurrency) OnTileCurrency?.Invoke(landing.Vector());
        }
        OnMarker?.Invoke(view, m_Tile, false);
        DragMarker(active: false);
        var merged = OnMerge?.Invoke(view, m_Tile, true) ?? false;
        OnBang?.Invoke(m_Safe, OnDynamite?.Invoke(view.ID));
        if (m_Safe is null && !merged)
        {
            if (landing.IsThief && OnFindPositionTile?.Invoke(view.Position(), true) is { } again)
            {
                landing = again;
                view.SetPosition(landing.Vector(), fast: false);
                OnUpdateIndex?.Invoke(view, landing);
            }
            landing.SetTileType(TileType.dynamite);
        }
        OnEnd?.Invoke(view, landing);
        m_Safe = null;
        m_target = null;
        m_Tile = null;
        m_TileOther = null;
    }

    protected override void OnDestroy()
    {
        if (m_Drag is null || !m_listening) return;
        m_Drag.OnStartDrag -= StartDrag;
        m_Drag.OnDrag -= Drag;
        m_Drag.OnEndDrag -= EndDrag;
    }
}
