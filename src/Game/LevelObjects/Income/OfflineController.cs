using Data.Repository;
using Engine.SceneGraph;

namespace LevelObjects.Income;

/// <summary>
/// Holds the window that offers the income of the time away (the level's start opens it through the HUD) and
/// switches it to its ad-free look when ads are removed.
/// </summary>
public sealed class OfflineController : Component
{
    public OfflineIncomeWindow? m_OfflineWindow;

    public void UpdateAdsView() => m_OfflineWindow?.UpdateAdsView(!Repository.IsStateDefault);
}
