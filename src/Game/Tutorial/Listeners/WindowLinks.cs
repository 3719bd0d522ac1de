using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>The windows a window listener names, found now; one that is not there is left out (its link says so once).</summary>
public static class WindowLinks
{
    public static Window? Find(TutorialLink? link) => Tutorial.Recognize(link)?.GetComponent<Window>();

    public static List<Window> Find(List<TutorialLink> links)
    {
        var windows = new List<Window>(links.Count);
        foreach (var link in links)
            if (Find(link) is { } window) windows.Add(window);
        return windows;
    }
}
