using System.Numerics;
using Currency;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The mining base facade: the callbacks the crediting and the fly effect listen to.</summary>
public sealed class BaseManager : Component
{
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;

    /// <summary>Start point, currency, amount, whether the icon count is given, and that count.</summary>
    public Action<Vector2, CurrencyType, double, bool, int>? OnFlyCurrency;

    /// <summary>The base's soft income per second; a level without a base earns none.</summary>
    public string IncomeSeconds() => "0";
}
