using System.Collections;
using Core;
using Engine.SceneGraph;

namespace Addressable;

/// <summary>A group of appliers given one mode's look together.</summary>
public sealed class SkinChange : Component
{
    public List<DataInfo> m_Changes = [];

    public void UpdateData(StateType stateType)
    {
        foreach (var change in m_Changes) change.SetData(stateType);
    }

    /// <summary>Applies the mode one frame later.</summary>
    public IEnumerator Init(StateType stateType)
    {
        yield return null;
        UpdateData(stateType);
    }
}
