using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Views;

/// <summary>One prize of the fortune wheel: its icon and its count.</summary>
public sealed class ElementView : Component
{
    public Image? m_Icon;
    public Label? m_TextCount;

    public void Init(Sprite? sprite, string value)
    {
        if (m_Icon is not null) m_Icon.Sprite = sprite;
        if (m_TextCount is not null) m_TextCount.Text = value;
    }
}
