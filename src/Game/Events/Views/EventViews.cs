using Engine.Diagnostics;

namespace Events.Views;

/// <summary>What the event views share about lists longer than the views authored for them.</summary>
public static class EventViews
{
    /// <summary>
    /// One line when a list has more entries than there are views: they are shown as far as views exist. A refill
    /// of the length last told (<paramref name="warned"/>) does not repeat it.
    /// </summary>
    public static void WarnShort(string view, string what, int count, int views, ref int warned)
    {
        if (count <= views || count == warned) return;
        warned = count;
        Log.Warning($"{view}: {count} {what} and {views} views; the first {views} are shown.");
    }
}
