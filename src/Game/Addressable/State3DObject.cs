using Core;
using Engine.SceneGraph;

namespace Addressable;

/// <summary>The object of one game mode.</summary>
public sealed class State3DObject
{
    public StateType m_StateType;
    public SceneObject? m_Object;

    public StateType StateType => m_StateType;

    public SceneObject? Object => m_Object;
}
