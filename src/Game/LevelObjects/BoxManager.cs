using System.Numerics;
using Currency;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The box facade: the callbacks the crediting and the fly effect listen to.</summary>
public sealed class BoxManager : Component
{
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
}
