using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives a list of outlines the colour of the mode.</summary>
public sealed class OutlineDataList : DataInfo
{
    public HandleColorData? m_HandleColor;
    public List<Outline> m_Outlines = [];

    public override void SetData(StateType stateType)
    {
        if (m_Outlines.Count == 0 || m_HandleColor is null) return;
        var color = m_HandleColor.LoadColor(stateType);
        foreach (var outline in m_Outlines) outline.EffectColor = color;
    }
}
