using Engine.UI;

namespace Currency;

/// <summary>A place on the HUD that icons of the listed currencies fly to.</summary>
public sealed class FlyRectPoint
{
    public RectTransform? Point;
    public List<CurrencyType> Types = [];
}
