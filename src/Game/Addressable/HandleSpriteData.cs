using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>A sprite per game mode; the None row is the look of every mode without its own.</summary>
public sealed class HandleSpriteData
{
    public List<StateSprite> m_StateSprite = [];

    public Sprite? LoadSprite(StateType stateType) =>
        (m_StateSprite.Find(r => r.State == stateType) ?? m_StateSprite.Find(static r => r.State == StateType.None))?.Sprite;
}
