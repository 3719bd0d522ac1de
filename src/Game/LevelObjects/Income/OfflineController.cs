using Data.Repository;

namespace LevelObjects.Income;

/// <summary>
/// Holds the window that offers the income of the time away (the level's start opens it through the HUD) and, as a
/// view of the remove-ads offer, switches it to its ad-free look once ads are removed. Its start does nothing more:
/// the level's start has already opened the window.
/// </summary>
public sealed class OfflineController : View.Ads.AdsOffer
{
    public OfflineIncomeWindow? m_OfflineWindow;

    public override void UpdateAdsView() => m_OfflineWindow?.UpdateAdsView(!Repository.IsStateDefault);
}
