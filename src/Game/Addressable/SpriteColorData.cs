using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives an image the colour of the mode.</summary>
public sealed class SpriteColorData : DataInfo
{
    public HandleColorData? handleColor;
    public Image? m_Image;

    public override void SetData(StateType stateType)
    {
        if (handleColor is null || m_Image is not { IsDestroyed: false }) return;
        m_Image.Color = handleColor.LoadColor(stateType);
    }
}
