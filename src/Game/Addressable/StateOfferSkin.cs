/*
 * Holds the background, pattern and flag sprites of one mode's offer; each stays null until its
 * field is set.
 */
using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>The offer look of one game mode.</summary>
public sealed class StateOfferSkin
{
    public StateType m_State;
    public Sprite? m_Background;
    public Sprite? m_Pattern;
    public Sprite? m_Flag;

    public StateType State => m_State;

    public Sprite? Background => m_Background;

    public Sprite? Pattern => m_Pattern;

    public Sprite? Flag => m_Flag;
}
