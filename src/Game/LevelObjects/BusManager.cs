using System.Numerics;
using Currency;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The school-bus facade: the callbacks the crediting and the fly effect listen to.</summary>
public sealed class BusManager : Component
{
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;

    public void Init(List<SafeViewBus> views) { }

    /// <summary>The buses' soft income per second, with or without their type coefficients: always "0", as buses pay nothing per second here.</summary>
    public string IncomeSeconds(bool isCoeff) => "0";
}
