using Core;
using Engine.Mathematics;

namespace Addressable;

/// <summary>The colour of one game mode.</summary>
public sealed class StateColor
{
    public StateType m_State;
    public Color m_Color = new(0f, 0f, 0f, 1f);

    public StateType State => m_State;

    public Color Color => m_Color;
}
