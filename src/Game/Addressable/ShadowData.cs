using Core;
using Engine.UI;

namespace Addressable;

/// <summary>A shadow and its colour table among the skin appliers; the shadow keeps its authored colour in every mode.</summary>
public sealed class ShadowData : DataInfo
{
    public HandleColorData? handleColor;
    public Shadow? shadow;

    public override void SetData(StateType stateType) { }
}
