namespace Tutorial;

/// <summary>The board's drag as the drag pointer watches it: every frame of a drag, and its end.</summary>
public interface IBoardDrag
{
    event Action? Dragged;

    event Action? DragEnded;
}
