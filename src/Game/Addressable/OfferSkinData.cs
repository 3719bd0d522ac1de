/*
 * Sets an offer's background and pattern sprites, and its flag when there is one, from the mode's
 * row; without a live background and pattern, or without a row, nothing changes.
 */
using Core;
using Engine.UI;

namespace Addressable;

/// <summary>Gives an offer its background, pattern and flag of the mode.</summary>
public sealed class OfferSkinData : DataInfo
{
    public HandleOfferSkin m_HandleOfferSkin = new();
    public Image? m_Background;
    public Image? m_Pattern;
    public Image? m_Flag;

    public override void SetData(StateType stateType)
    {
        if (m_Background is not { IsDestroyed: false } || m_Pattern is not { IsDestroyed: false }) return;
        if (m_HandleOfferSkin.Row(stateType) is not { } row) return;
        m_Background.Sprite = row.Background;
        m_Pattern.Sprite = row.Pattern;
        // The flag is optional: without it the other two sprites are still set.
        if (m_Flag is { IsDestroyed: false }) m_Flag.Sprite = row.Flag;
    }
}
