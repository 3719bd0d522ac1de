/*
 * Holds one mode's list of currency sprites, each entry pairing a CurrencyType with a sprite that
 * may be null.
 */
using Core;
using Currency;
using Engine.Rendering;

namespace Addressable;

/// <summary>The currency pictures of one game mode.</summary>
public sealed class StateCurrencySprite
{
    public StateType m_State;
    public List<CurrencySkins> m_SkinList = [];

    public StateType State => m_State;

    /// <summary>
    /// Hands out the list itself, so a caller that changes it changes the row.
    /// </summary>
    public List<CurrencySkins> SkinList => m_SkinList;

    public sealed class CurrencySkins
    {
        public CurrencyType m_Key;
        public Sprite? m_Sprite;

        public CurrencyType Key => m_Key;

        public Sprite? Sprite => m_Sprite;
    }
}
