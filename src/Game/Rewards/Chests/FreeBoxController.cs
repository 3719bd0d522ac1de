using JsonDataManager;

namespace Rewards.Chests;

/// <summary>The free chests' saved counter of one mode kind (main game or events); its object name is its save key.</summary>
public sealed class FreeBoxController : DataController<FreeBoxController, FreeBoxInfo>
{
    public override int LoadOrder => 13;

    public FreeBoxInfo FreeBoxInfo => Data;

    /// <summary>The configuration's maximum and period, then the seconds away spent on the refill timer.</summary>
    public void Init(double seconds, BoxInfoData? boxInfo)
    {
        if (boxInfo is not null) Data.UpdateData(boxInfo);
        Data.SetTimerStart(seconds);
    }

    /// <summary>A new player holds two free chests, the timer full and stopped.</summary>
    protected override FreeBoxInfo NewRecord() => new(max: FreeBoxInfo.Max);
}
