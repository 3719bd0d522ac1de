using Config;
using Core;
using Data.Repository;

namespace Rewards.SecretBoxes;

/// <summary>The secret-box reward gate of the running mode, asked once for every secret box holding a thief or currency.</summary>
public sealed class RewardSecretBoxManager : ModeFacade<RewardSecretBoxManager, RewardSecretBoxController>
{
    public RewardSecretBoxController? m_DefaultRewardSecretBoxController;
    public RewardSecretBoxController? m_EventRewardSecretBoxController;
    public RewardSecretBoxScriptableObject? m_Config;

    /// <summary>Level start: the mode's counters take its configuration.</summary>
    public void Init()
    {
        if (!Choose(m_DefaultRewardSecretBoxController, m_EventRewardSecretBoxController, out var controller)) return;
        if (m_Config is not null) controller.AdsRewardSecretBoxInfo.UpdateConfig(m_Config.GetData(Repository.GetEvent));
    }

    /// <summary>Whether the secret box being made is a reward box; none before the level start.</summary>
    public bool IsRewardSecretBox() => Current?.IsRewardSecretBox() ?? false;
}
