using Engine.SceneGraph;

namespace Roulette;

/// <summary>The fortune wheel. So far only the prize callback the crediting connects to; the rewards issue builds the wheel.</summary>
public sealed class ManagerRoulette : Component
{
    /// <summary>A prize of coins, hard currency or event experience.</summary>
    public Action<RouletteType, int>? OnCollectCurrency;
}
