using Core;
using Engine.UI;

namespace Addressable;

/// <summary>A text and its colour table among the skin appliers; the text keeps its authored colour in every mode.</summary>
public sealed class ColorData : DataInfo
{
    public HandleColorData? handleColor;
    public Label? txt;

    public override void SetData(StateType stateType) { }
}
