using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Holds a text and a colour table but changes nothing.</summary>
public sealed class ColorData : DataInfo
{
    public HandleColorData? handleColor;
    public Label? txt;

    public override void SetData(StateType stateType) { }
}
