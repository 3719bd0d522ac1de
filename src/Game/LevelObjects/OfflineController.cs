using Board;
using Core;
using Data.Repository;
using Engine.SceneGraph;
using Tutorial;
using UI;

namespace LevelObjects;

/// <summary>At level start, offers the income of the time away in its window when there is any.</summary>
public sealed class OfflineController : Component
{
    public OfflineIncomeWindow? m_OfflineWindow;

    /// <summary>Set when ads are removed: the doubled claim is offered without an ad.</summary>
    public bool m_IsNoAds;

    protected override void Awake() => Manager.OnInit += Init;

    protected override void OnDestroy() => Manager.OnInit -= Init;

    public void Init()
    {
        if (m_OfflineWindow is null || !TutorialController.IsCompliteBase) return;
        var seconds = Repository.Info.SecondsOffDay();
        var income = ControllerIncome.IncomeOffline(seconds);
        if (!BigIntegerFormatter.Compare(income, "1")) return;
        var away = TimerController.DateToString(TimeSpan.FromSeconds(Math.Floor(seconds)));
        var currency = Repository.IsStateDefault ? Currency.CurrencyType.Soft : Currency.CurrencyType.EventSoft;
        m_OfflineWindow.OpenWindow(away, income, currency, Repository.Level, !Repository.IsStateDefault);
        if (m_IsNoAds) UpdateAdsView();
    }

    public void UpdateAdsView() => m_OfflineWindow?.UpdateAdsView(!Repository.IsStateDefault);
}
