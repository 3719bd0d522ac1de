using Core;
using JsonDataManager;

namespace Rewards.SecretBoxes;

/// <summary>The secret-box reward gate's saved counters of one mode kind; its object name is its save key.</summary>
public sealed class RewardSecretBoxController : DataController<RewardSecretBoxController, AdsRewardSecretBoxInfo>
{
    public override int LoadOrder => 13;

    public AdsRewardSecretBoxInfo AdsRewardSecretBoxInfo => Data;

    public bool IsRewardSecretBox() => Data.IsReward(App.Clock.Now);
}
