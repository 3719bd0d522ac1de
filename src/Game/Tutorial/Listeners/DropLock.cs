using Board.Map;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>
/// Holds a dragged thief to one cell: every candidate cell is closed, then every candidate on the target opened again
/// (all of them, should two lie there); the board skips closed cells in all its lookups. Released, every candidate opens.
/// </summary>
public sealed class DropLock
{
    private readonly List<TileBlock> m_Cells = [];

    public IReadOnlyList<TileBlock> Cells => m_Cells;

    public void Lock(IEnumerable<TileBlock> candidates, SceneObject? target)
    {
        Close(candidates);
        Reopen(target);
    }

    /// <summary>Closes every candidate, each listed once.</summary>
    public void Close(IEnumerable<TileBlock> candidates)
    {
        foreach (var cell in candidates)
        {
            if (!m_Cells.Contains(cell)) m_Cells.Add(cell);
            cell.m_IsActive = false;
        }
    }

    /// <summary>Opens every closed candidate that lies on the target.</summary>
    public void Reopen(SceneObject? target)
    {
        foreach (var cell in m_Cells)
            if (ListenerSteps.IsOn(cell, target)) cell.m_IsActive = true;
    }

    public void Release()
    {
        foreach (var cell in m_Cells) cell.m_IsActive = true;
        m_Cells.Clear();
    }
}
