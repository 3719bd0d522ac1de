using System.Numerics;
using Currency;
using Data.Repository;

namespace Rewards;

/// <summary>
/// Applies time away as a time jump to what the player state holds: the power-up and the four offers.
/// </summary>
public static class SpeedTimeManager
{
    /// <summary>A jump credits an amount: the currency, the amount as decimal text, whether the counter update waits.</summary>
    public static Action<CurrencyType, string, bool>? OnSpeedTime;

    /// <summary>Shows the fly effect of an amount: start point, currency, amount as decimal text.</summary>
    public static Action<Vector2, CurrencyType, string>? OnFlyCurrency;

    public static void SetTimeOffline(int seconds)
    {
        var state = Repository.Info;
        state.AdsPowerTime -= Math.Abs(seconds);
        state.GetAdsOffer().SetTime(seconds);
        state.GetLimitedOffer().SetTime(seconds);
        state.GetEventOffer().SetTime(seconds);
        state.GetDefaultOffer().SetTime(seconds);
    }
}
