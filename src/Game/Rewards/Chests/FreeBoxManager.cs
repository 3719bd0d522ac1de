using Config;
using Core;
using Data.Repository;
using Engine.Diagnostics;

namespace Rewards.Chests;

/// <summary>The free chests' counter of the running mode, set up at level start with its mode's maximum and period and the time away.</summary>
public sealed class FreeBoxManager : ModeFacade<FreeBoxManager, FreeBoxController>
{
    public FreeBoxController? m_DefaultFreeBoxController;
    public FreeBoxController? m_EventFreeBoxController;
    public BoxInfoConfigScriptableObject? m_BoxConfig;

    /// <summary>Level start: the mode's counter takes its configuration, then the time away (two days or more count as one).</summary>
    public void Init()
    {
        if (!Choose(m_DefaultFreeBoxController, m_EventFreeBoxController, out var controller)) return;
        var data = m_BoxConfig?.GetConfig(Repository.GetEvent)?.m_Data;
        if (data is null) Log.Error($"FreeBoxManager: no free box record for mode {Repository.GetEvent}; the saved maximum and period stay.");
        controller.Init(Repository.Info.SecondsOffDay(), data);
    }

    public FreeBoxInfo? GetFreeBoxInfo() => Current?.FreeBoxInfo;

    /// <summary>The seconds away on regaining focus, spent on the refill timer.</summary>
    public void SetTimerStart(double value) => Current?.FreeBoxInfo.SetTimerStart(value);
}
