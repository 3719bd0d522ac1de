using Engine.UI;

namespace Currency;

/// <summary>A fly-effect template and the currencies it serves. The template builds an effect under the given parent.</summary>
public sealed class FlyData
{
    public Func<RectTransform, FlyCurrency>? FlyCurr;
    public List<CurrencyType> Types = [];
}
