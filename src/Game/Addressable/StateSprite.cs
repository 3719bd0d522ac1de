using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>The sprite of one game mode.</summary>
public sealed class StateSprite
{
    public StateType m_State;
    public Sprite? m_Sprite;

    public StateType State => m_State;

    public Sprite? Sprite => m_Sprite;
}
