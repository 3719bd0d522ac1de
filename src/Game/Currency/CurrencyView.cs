using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Currency;

/// <summary>
/// One pickup on the map. It owns no animation: its controller bobs <see cref="m_Parent"/> and spins
/// <see cref="m_CurrencyPrefab"/> for every pickup at once. It knows the saved record it shows.
/// </summary>
public sealed class CurrencyView : Component
{
    /// <summary>Shown this much below the drop point, so the pickup stands on its tile.</summary>
    public static readonly Vector3 OFFSET = new(0f, -0.3f, 0f);

    public WorldText? m_Text;

    /// <summary>The part that bobs.</summary>
    public Transform? m_Parent;

    public int m_ID;

    /// <summary>What draws the label, with its sorting layer and order.</summary>
    public Drawable? m_Canvas;

    /// <summary>The model that spins.</summary>
    public Transform? m_CurrencyPrefab;

    public Vector3 m_Postion;
    public Vector3Int m_Index;

    /// <summary>The saved pickup this view shows.</summary>
    public CurrencyData? m_Data;

    public Transform? Parrent => m_Parent;

    public Vector3Int Index => m_Index;

    public int ID => m_ID;

    public Vector3 Position => m_Postion;

    /// <summary>The drop point, without the display offset.</summary>
    public Vector3 PositionDef => new(m_Postion.X - OFFSET.X, m_Postion.Y - OFFSET.Y, -1f);

    public Drawable? GetCanvas => m_Canvas;

    /// <summary>A count of exactly "1" shows no label.</summary>
    public void Init(string? count, Vector3 position, Vector3Int index, int id)
    {
        if (m_Text is not null) m_Text.Text = count == "1" ? "" : BigIntegerFormatter.FormatWithSuffix(count);
        Place(position, index, id);
    }

    /// <summary>A count of exactly 1 shows no label.</summary>
    public void Init(double count, Vector3 position, Vector3Int index, int id)
    {
        if (m_Text is not null) m_Text.Text = count == 1 ? "" : count.Prefix();
        Place(position, index, id);
    }

    public void Remove() => World.Destroy(SceneObject);

    /// <summary>Sets the bobbing part's height, keeping its x and z.</summary>
    public void UpdatePosition(float height)
    {
        if (m_Parent is null) return;
        var local = m_Parent.LocalPosition;
        m_Parent.LocalPosition = local with { Y = height };
    }

    /// <summary>Turns the model about the vertical axis, keeping its other angles.</summary>
    public void UpdateRotation(float angle)
    {
        if (m_Parent is null || m_CurrencyPrefab is null) return;
        var euler = m_CurrencyPrefab.LocalEulerAngles;
        m_CurrencyPrefab.LocalEulerAngles = euler with { Y = angle };
    }

    private void Place(Vector3 position, Vector3Int index, int id)
    {
        m_Index = index;
        m_Postion = new Vector3(position.X + OFFSET.X, position.Y + OFFSET.Y, -1f);
        Transform.Position = m_Postion;
        m_ID = id;
    }
}
