using Config;
using Core;
using Data.Repository;
using Engine.Diagnostics;

namespace Shop.Rewarded;

/// <summary>The ad box: the saved counter of the running mode (<see cref="ModeFacade{TSelf, TController}.Current"/>), set up at level start with its mode's maximum and period and the time away.</summary>
public sealed class AdsBoxManager : ModeFacade<AdsBoxManager, AdsBoxController>
{
    public AdsBoxController? m_DefaultAdsBoxController;
    public AdsBoxController? m_EventAdsBoxController;
    public BoxInfoConfigScriptableObject? m_BoxConfig;

    /// <summary>Level start: the mode's counter takes its configuration, then the time away (two days or more count as one).</summary>
    public void Init()
    {
        if (!Choose(m_DefaultAdsBoxController, m_EventAdsBoxController, out var controller)) return;
        var data = m_BoxConfig?.GetConfig(Repository.GetEvent)?.m_Data;
        if (data is null) Log.Error($"AdsBoxManager: no ad box record for mode {Repository.GetEvent}; the saved maximum and period stay.");
        controller.Init(Repository.Info.SecondsOffDay(), data);
    }

    public AdsBoxInfo? GetAdsBoxInfo() => Current?.AdsBoxInfo;

    /// <summary>The seconds away on regaining focus, spent on the refill timer.</summary>
    public void SetTimerStart(double value) => Current?.AdsBoxInfo.SetTimerStart(value);
}
