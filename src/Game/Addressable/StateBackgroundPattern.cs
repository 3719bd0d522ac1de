/*
 * Holds one mode's row for HandlerAnimBack, filled through the public fields and read through the
 * properties, which return the fields unchanged.
 */
using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Addressable;

/// <summary>The patterned moving background of one game mode.</summary>
public sealed class StateBackgroundPattern
{
    public StateType m_State;
    public Color m_BackgroundColor = new(0f, 0f, 0f, 1f);
    /// <summary>
    /// Both gradients default to a fade from opaque black (alpha 1) to fully transparent black
    /// (alpha 0).
    /// </summary>
    public Color m_GradientTopColor_1 = new(0f, 0f, 0f, 1f);
    public Color m_GradientTopColor_2 = new(0f, 0f, 0f, 0f);
    public Color m_GradientBottomColor_1 = new(0f, 0f, 0f, 1f);
    public Color m_GradientBottomColor_2 = new(0f, 0f, 0f, 0f);
    public Sprite? m_Pattern;
    /// <summary>
    /// Stays (0, 0) until set, the same value LoadDirecrion gives for a mode without a row.
    /// </summary>
    public Vector2 m_Direction;

    public StateType State => m_State;

    public Color BackgroundColor => m_BackgroundColor;

    public Color GradientTopColor_1 => m_GradientTopColor_1;

    public Color GradientTopColor_2 => m_GradientTopColor_2;

    public Color GradientBottomColor_1 => m_GradientBottomColor_1;

    public Color GradientBottomColor_2 => m_GradientBottomColor_2;

    public Sprite? Pattern => m_Pattern;

    public Vector2 Direction => m_Direction;
}
