/*
 * Paints the reward window from the mode's palette row. SetData fetches the row through
 * LoadConfig, and the two Paint overloads copy its colours into the images and gradients. The keys
 * and leaderboard parts get the same values, so the tabs match. Without a row nothing is touched.
 */
using Core;
using Engine.Mathematics;
using Engine.UI;

namespace Addressable;

/// <summary>The palette of the event reward window; its two tabs share one row.</summary>
public sealed class RewardWindowSkins : DataInfo
{
    public HandleRewardWindowColors m_RewardWindowColors = new();
    public Image? m_CurrencyBackground;
    public Image? m_Background;
    public Image? m_BottomShadow;
    public Image? m_ButtonBack;
    public Image? m_KeysBack;
    public Image? m_KeysDisableButton;
    public Image? m_KeysDisableButtonBlink;
    public Image? m_KeysActiveButton;
    public Image? m_KeysActiveButtonBlink;
    public Gradient? m_KeysGradient;
    public Image? m_LeaderboardBack;
    public Image? m_LeaderboardDisableButton;
    public Image? m_LeaderboardDisableButtonBlink;
    public Image? m_LeaderboardActiveButton;
    public Image? m_LeaderboardActiveButtonBlink;
    public Gradient? m_LeaderboardGradient;

    public override void SetData(StateType stateType)
    {
        if (m_RewardWindowColors.LoadConfig(stateType) is not { } row) return;
        Paint(m_CurrencyBackground, row.CurrencyBackground);
        Paint(m_Background, row.Background);
        Paint(m_BottomShadow, row.ShadowGradient_1);
        Paint(m_ButtonBack, row.ButtonBackground);
        Paint(m_KeysBack, row.Background);
        Paint(m_KeysDisableButton, row.DisableButton);
        Paint(m_KeysDisableButtonBlink, row.DisableButttonBlink);
        // The active button takes the same Background colour as the window and the tab's back; the
        // disabled button has its own colour in the row.
        Paint(m_KeysActiveButton, row.Background);
        Paint(m_KeysActiveButtonBlink, row.ActiveButttonBlink);
        Paint(m_KeysGradient, row);
        Paint(m_LeaderboardBack, row.Background);
        Paint(m_LeaderboardDisableButton, row.DisableButton);
        Paint(m_LeaderboardDisableButtonBlink, row.DisableButttonBlink);
        Paint(m_LeaderboardActiveButton, row.Background);
        Paint(m_LeaderboardActiveButtonBlink, row.ActiveButttonBlink);
        Paint(m_LeaderboardGradient, row);
    }

    private static void Paint(Image? image, Color color)
    {
        // An unassigned image is skipped, so one missing part does not stop the rest from being
        // painted.
        if (image is not null) image.Color = color;
    }

    /// <summary>
    /// Both tab gradients run from ShadowGradient_1 to ShadowGradient_2. The first also colours the
    /// bottom shadow, so changing it in a row alters all three.
    /// </summary>
    private static void Paint(Gradient? gradient, StateRewardWindow row)
    {
        if (gradient is null) return;
        gradient.From = row.ShadowGradient_1;
        gradient.To = row.ShadowGradient_2;
    }
}
