/*
 * Looks up a mode's object by linear search: the first matching row wins, no match gives null.
 */
using Core;
using Engine.SceneGraph;

namespace Addressable;

/// <summary>An object per game mode.</summary>
public sealed class Handle3DObject
{
    public List<State3DObject> m_3DObject = [];

    public SceneObject? LoadObject(StateType stateType) => m_3DObject.Find(r => r.StateType == stateType)?.Object;
}
