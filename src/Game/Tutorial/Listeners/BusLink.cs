using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>The bus view a bus listener's link finds now, or none.</summary>
public static class BusLink
{
    public static SafeViewBus? Find(TutorialLink? link) => Tutorial.Recognize(link)?.GetComponent<SafeViewBus>();
}
