using Core.Values;
using Engine.Rendering;
using Engine.UI;

namespace UI.Buttons;

/// <summary>One look of a button: its sprite, sprite-swap set and caption outline colours.</summary>
public sealed class ButtonState
{
    public ButtonStateType m_ButtonStateType;
    public Sprite? m_DefaultStateSprite;
    public SpriteState m_SpriteState;
    public TwoColors m_OutlineColors = new();

    public ButtonStateType ButtonStateType => m_ButtonStateType;

    public Sprite? DefaultSprite => m_DefaultStateSprite;

    public SpriteState SpriteState => m_SpriteState;

    public TwoColors OutlineColors => m_OutlineColors;
}
