/*
 * Holds one mode's colours for the event reward window; HandleRewardWindowColors finds the row by
 * StateType and RewardWindowSkins spreads its eight colours over the images and gradients.
 */
using Core;
using Engine.Mathematics;

namespace Addressable;

/// <summary>The palette of the event reward window in one game mode.</summary>
public sealed class StateRewardWindow
{
    public StateType m_StateType;
    public Color m_CurrencyBackground;
    public Color m_ButtonBackground;
    /// <summary>
    /// Painted in five places: the window background, and the back and active button of both tabs.
    /// </summary>
    public Color m_Background;
    /// <summary>
    /// Starts both tab gradients and is also the bottom shadow's plain colour.
    /// </summary>
    public Color m_ShadowGradient_1;
    public Color m_ShadowGradient_2;
    public Color m_ActiveButttonBlink;
    public Color m_DisableButttonBlink;
    public Color m_DisableButton;

    public StateType StateType => m_StateType;

    public Color CurrencyBackground => m_CurrencyBackground;

    public Color ButtonBackground => m_ButtonBackground;

    public Color Background => m_Background;

    public Color ShadowGradient_1 => m_ShadowGradient_1;

    public Color ShadowGradient_2 => m_ShadowGradient_2;

    public Color ActiveButttonBlink => m_ActiveButttonBlink;

    public Color DisableButttonBlink => m_DisableButttonBlink;

    public Color DisableButton => m_DisableButton;
}
