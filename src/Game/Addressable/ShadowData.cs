using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Holds a shadow and a colour table but changes nothing.</summary>
public sealed class ShadowData : DataInfo
{
    public HandleColorData? handleColor;
    public Shadow? shadow;

    public override void SetData(StateType stateType) { }
}
