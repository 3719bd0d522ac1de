using System.Numerics;
using Board.Map;

namespace Board.Thieves;

/// <summary>
/// Moving a thief aside while another thief or a dynamite is dragged over its cell. At most one thief is
/// aside at a time, <see cref="m_MergeOffset"/>: none → x when x is moved aside; x → none when it is put
/// back (a partner reached, the dragged thief moved on, a dynamite entered another cell) or when the
/// drag ends, where x stays on the cell it was moved to.
/// </summary>
public sealed partial class ThiefController
{
    /// <summary>A cell search: (position, state, pickups too, cells left out) to a cell or none.</summary>
    public delegate TileBlock? TileSearch(Vector2 pos, TileType tileType, bool isCurency, List<TileBlock>? exclusion);

    /// <summary>One displacement step of a thief drag, on a frame where the dragged thief is off its cell.</summary>
    public void FindOffsetThief(ThiefView thiefView, TileSearch find, List<TileBlock>? exclusion)
    {
        if (IsMergeBlocked) return;
        if (FindUpgradeThief(thiefView))
        {
            if (m_MergeOffset is not null) PutBack();
            return;
        }
        if (m_MergeOffset is null)
        {
            if (OffsetThief(thiefView) is { } under) MoveAside(under, find, exclusion);
            return;
        }
        PutBack();
    }

    /// <summary>One displacement step of a dynamite drag entering <paramref name="tileBlock"/>.</summary>
    public void FindOffsetThief(TileBlock tileBlock, TileSearch find, List<TileBlock>? exclusion)
    {
        if (m_MergeOffset is not null)
        {
            var back = m_MergeOffset;
            PutBack();
            back.Thief.SetTileType(TileType.thief);
        }
        if (OffsetThief(tileBlock.Vector()) is { } under) MoveAside(under, find, exclusion);
    }

    /// <summary>At a drop without a merge: the thief aside keeps the cell it was moved to, the nearest free or pickup cell to it.</summary>
    public void FindOffsetThiefEnd(TileSearch find)
    {
        if (m_MergeOffset is not { } aside) return;
        var at = aside.Thief.m_Position;
        if (find(new Vector2(at.X, at.Y), TileType.free, isCurency: true, null) is { } tile) UpdateThiefAsTile(aside, tile, istile: true, TileType.free);
        else UpdateThiefAsTile(aside, aside.Thief.m_Tile!, istile: true, TileType.thief);
        aside.IsOffset = true;
        m_MergeOffset = null;
    }

    /// <summary>The first other thief within <see cref="DISTANCE"/> of the dragged one.</summary>
    public ThiefView? OffsetThief(ThiefView target)
    {
        var at = target.Thief.m_Position;
        foreach (var view in m_ListThiefView)
            if (view.Thief.m_ID != target.Thief.m_ID && Near(view, new Vector2(at.X, at.Y))) return view;
        return null;
    }

    /// <summary>The first thief within <see cref="DISTANCE"/> of the position.</summary>
    public ThiefView? OffsetThief(Vector2 position)
    {
        foreach (var view in m_ListThiefView)
            if (Near(view, position)) return view;
        return null;
    }

    /// <summary>
    /// Sets the on-cell flag and the state of the thief's own cell; slides the thief to an open
    /// <paramref name="tileBlock"/>, remembering it as the moved-to cell, or else back onto its own cell.
    /// </summary>
    public void UpdatePositon(ThiefView thiefView, TileBlock? tileBlock, bool istile, TileType tileType)
    {
        var thief = thiefView.Thief;
        thief.IsTile = istile;
        thief.SetTileType(tileType);
        if (tileBlock is { IsActive: true })
        {
            thiefView.OffsetPosition = tileBlock.GetIndex();
            thiefView.SetPosition(tileBlock.Vector(), fast: false);
        }
        else thiefView.SetPositionAsTile(null, fast: false);
    }

    /// <summary>Makes <paramref name="tile"/> the thief's own cell (the old one takes <paramref name="tileType"/>), marked thief; the view jumps there.</summary>
    public void UpdateThiefAsTile(ThiefView thiefView, TileBlock tile, bool istile, TileType tileType)
    {
        thiefView.Thief.UpdateTile(tile, tileType, istile);
        thiefView.SetPositionAsTile(null, fast: true);
    }

    public void ResetIsOffset()
    {
        foreach (var view in m_ListThiefView) view.IsOffset = true;
    }

    /// <summary>
    /// Moves <paramref name="under"/> to the nearest free cell (pickups do not count) and frees its own
    /// cell for the dragged object. With no free cell it stays on its own cell, still counted as aside.
    /// </summary>
    private void MoveAside(ThiefView under, TileSearch find, List<TileBlock>? exclusion)
    {
        ResetIsOffset();
        under.IsOffset = false;
        m_MergeOffset = under;
        var at = under.Thief.m_Position;
        var tile = find(new Vector2(at.X, at.Y), TileType.free, isCurency: false, exclusion);
        UpdatePositon(under, tile, istile: true, TileType.free);
        OnFindOffset?.Invoke(under.Thief.TypeMove, under.OffsetPosition);
    }

    /// <summary>The thief aside returns to its own cell with the facing it had.</summary>
    private void PutBack()
    {
        var aside = m_MergeOffset!;
        aside.IsOffset = true;
        aside.DefaultAttack();
        UpdatePositon(aside, null, istile: true, TileType.thief);
        OnFindOffset?.Invoke(aside.Thief.TypeMove, aside.Thief.m_Tile?.GetIndex() ?? default);
        m_MergeOffset = null;
    }

    /// <summary>
    /// Strictly within <see cref="DISTANCE"/>, as the partner search: a dragged thief halfway to an equal one
    /// neither meets it nor moves it aside, so it is met as a partner once nearer rather than pushed away.
    /// </summary>
    private static bool Near(ThiefView view, Vector2 position)
    {
        var at = view.Thief.m_Position;
        return Vector2.DistanceSquared(new Vector2(at.X, at.Y), position) < DISTANCE;
    }
}
