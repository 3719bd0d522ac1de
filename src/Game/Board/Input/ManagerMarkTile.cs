using System.Numerics;
using Board.Map;
using Board.Thieves;
using Engine.SceneGraph;

namespace Board.Input;

/// <summary>
/// The marker on the tile where a dragged object would land: a green outline with an arrow toward the
/// side the thief would attack, or a blue outline without a direction.
/// </summary>
public sealed class ManagerMarkTile : Component
{
    public SceneObject? m_SelectionOutline;
    public SceneObject? m_SelectionOutlineGreen;
    public SceneObject? m_SelectionOutlineBlue;
    public SceneObject? m_DirectionOutline;

    /// <summary>Marks the tile of the thief's record.</summary>
    public void MarkTile(ThiefView target, MoveType moveType)
    {
        if (target.Thief.m_Tile is { } tile) MarkTile(tile, moveType);
    }

    public void MarkTile(TileBlock target, MoveType moveType)
    {
        if (m_SelectionOutline is not { } marker) return;
        var at = target.Vector();
        marker.Transform.Position = new Vector3(at.X, at.Y, marker.Transform.Position.Z);
        m_SelectionOutlineBlue?.SetActive(false);
        m_SelectionOutlineGreen?.SetActive(false);
        marker.SetActive(true);
        if (ArrowAngle(moveType) is not { } angle)
        {
            m_SelectionOutlineBlue?.SetActive(true);
            m_DirectionOutline?.SetActive(false);
            return;
        }
        m_DirectionOutline?.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);
        m_SelectionOutlineGreen?.SetActive(true);
        m_DirectionOutline?.SetActive(true);
    }

    public void OffMarkTile()
    {
        m_SelectionOutline?.SetActive(false);
        m_DirectionOutline?.SetActive(false);
    }

    /// <summary>The arrow's turn about the screen axis for a side; none for no side.</summary>
    public static float? ArrowAngle(MoveType moveType) => moveType switch
    {
        MoveType.left => 180f,
        MoveType.right => 0f,
        MoveType.up => 90f,
        MoveType.down => -90f,
        _ => null,
    };
}
