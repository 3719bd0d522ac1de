using Core;
using Engine.Rendering;

namespace Addressable;

/// <summary>The experience-lot sprites per game mode, by the exact shop lot key.</summary>
public sealed class HandleStoreXp
{
    public List<StateStoreXp> m_StateStoreXp = [];

    public Sprite? LoadSprite(StateType state, string key) =>
        m_StateStoreXp.Find(r => r.State == state)?.StoreXpSkinsList.Find(s => string.Equals(s.Key, key, StringComparison.Ordinal))?.Sprite;
}
