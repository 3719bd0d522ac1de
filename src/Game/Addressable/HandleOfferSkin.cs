using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>The offer look per game mode. There is no fallback: a mode without a row is logged once and keeps its look.</summary>
public sealed class HandleOfferSkin
{
    public List<StateOfferSkin> m_StateOfferSkin = [];

    private readonly MissingRows m_Missing = new(nameof(HandleOfferSkin));

    public Sprite? LoadBackground(StateType state) => Row(state)?.Background;

    public Sprite? LoadPattern(StateType state) => Row(state)?.Pattern;

    public Sprite? LoadFlag(StateType state) => Row(state)?.Flag;

    /// <summary>The mode's row, or null (logged once).</summary>
    public StateOfferSkin? Row(StateType state)
    {
        var row = m_StateOfferSkin.Find(r => r.State == state);
        if (row is null) m_Missing.Report(state);
        return row;
    }
}
