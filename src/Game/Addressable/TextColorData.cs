using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives a text the colour of the mode.</summary>
public sealed class TextColorData : DataInfo
{
    public HandleColorData? handleColor;
    public Label? m_Text;

    public override void SetData(StateType stateType)
    {
        if (handleColor is null || m_Text is not { IsDestroyed: false }) return;
        m_Text.Color = handleColor.LoadColor(stateType);
    }
}
