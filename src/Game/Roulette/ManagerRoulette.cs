using Engine.SceneGraph;

namespace Roulette;

/// <summary>The fortune wheel's prize callback, which the crediting connects to.</summary>
public sealed class ManagerRoulette : Component
{
    /// <summary>A prize of coins, hard currency or event experience.</summary>
    public Action<RouletteType, int>? OnCollectCurrency;
}
