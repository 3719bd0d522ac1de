using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Addressable;

/// <summary>The patterned moving background per game mode. Only the colour has a fallback; the rest needs a row (logged once when missing).</summary>
public sealed class HandlerAnimBack
{
    public List<StateBackgroundPattern> m_StateBackgroundPattern = [];
    public Color colorNull = new(0f, 0f, 0f, 0f);

    private readonly MissingRows m_Missing = new(nameof(HandlerAnimBack));

    public Color LoadColor(StateType state) => Find(state)?.BackgroundColor ?? colorNull;

    public Sprite? LoadPattern(StateType state) => Row(state)?.Pattern;

    public Vector2 LoadDirecrion(StateType state) => Row(state)?.Direction ?? Vector2.Zero;

    public void LoadTopGradientColor(StateType state, Gradient gradient)
    {
        if (Row(state) is not { } row) return;
        gradient.From = row.GradientTopColor_1;
        gradient.To = row.GradientTopColor_2;
    }

    public void LoadBottomGradientColor(StateType state, Gradient gradient)
    {
        if (Row(state) is not { } row) return;
        gradient.From = row.GradientBottomColor_1;
        gradient.To = row.GradientBottomColor_2;
    }

    /// <summary>The mode's row, or null (logged once).</summary>
    public StateBackgroundPattern? Row(StateType state)
    {
        var row = Find(state);
        if (row is null) m_Missing.Report(state);
        return row;
    }

    private StateBackgroundPattern? Find(StateType state) => m_StateBackgroundPattern.Find(r => r.State == state);
}
