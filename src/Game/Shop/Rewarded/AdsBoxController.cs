using JsonDataManager;
using Rewards;

namespace Shop.Rewarded;

/// <summary>The ad box's saved counter of one mode kind (main game or events); its object name is its save key.</summary>
public sealed class AdsBoxController : DataController<AdsBoxController, AdsBoxInfo>
{
    public override int LoadOrder => 13;

    public AdsBoxInfo AdsBoxInfo => Data;

    /// <summary>The configuration's maximum and period, then the seconds away spent on the refill timer.</summary>
    public void Init(double seconds, BoxInfoData? boxInfo)
    {
        if (boxInfo is not null) Data.UpdateData(boxInfo);
        Data.SetTimerStart(seconds);
    }

    /// <summary>A new player holds one ad chest, the timer stopped.</summary>
    protected override AdsBoxInfo NewRecord() => new(max: 1);
}
