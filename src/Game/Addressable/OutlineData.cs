/*
 * Copies the colour handleColor gives for the mode into the outline's EffectColor, and does
 * nothing when the table is missing or the outline is null or destroyed.
 */
using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives an outline the colour of the mode.</summary>
public sealed class OutlineData : DataInfo
{
    public HandleColorData? handleColor;
    public Outline? outline;

    public override void SetData(StateType stateType)
    {
        if (handleColor is null || outline is not { IsDestroyed: false }) return;
        outline.EffectColor = handleColor.LoadColor(stateType);
    }
}
