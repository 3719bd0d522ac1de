using Core;
using Engine.Mathematics;

namespace Addressable;

/// <summary>A colour per game mode, with a fallback colour.</summary>
public sealed class HandleColorData
{
    public List<StateColor> m_StateColor = [];
    public Color colorNull = new(0f, 0f, 0f, 0f);

    public Color LoadColor(StateType state) => m_StateColor.Find(r => r.State == state)?.Color ?? colorNull;
}
