using Core;
using Currency;
using Engine.Rendering;

namespace Addressable;

/// <summary>The currency pictures per game mode; a mode without the currency has none, whatever other modes hold.</summary>
public sealed class HandleCurrencySpriteData
{
    public List<StateCurrencySprite> m_StateCurrencySprite = [];

    public Sprite? LoadSprite(StateType stateType, CurrencyType currencyType) =>
        m_StateCurrencySprite.Find(r => r.State == stateType)?.SkinList.Find(s => s.Key == currencyType)?.Sprite;
}
