using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Events.Views;

/// <summary>The brackets of the leaderboard tab, one panel per score-table row; the player's bracket unfolds.</summary>
public sealed class LeaderBordPanels : Component
{
    public const int MaxPanels = 8;

    public Action<LeaderBoardPanel, int>? OnInit;
    public Action<int>? OnChest;
    public Action<double>? OnUpdateValue;

    public List<LeaderBoardPanel> m_Panels = [];

    private int m_WarnedRows;

    /// <summary>The container over <paramref name="parent"/>, its panels scrolling between the room left above and below.</summary>
    public static LeaderBordPanels Create(Component parent, float top, float bottom)
    {
        var container = parent.Rect(nameof(LeaderBordPanels));
        container.Stretch();
        var panels = container.SceneObject.AddComponent<LeaderBordPanels>();
        var scroll = container.ScrollView("Panels", spacing: 8f).Stretch(0f, 0f, top, bottom);
        for (var i = 0; i < MaxPanels; i++) panels.m_Panels.Add(LeaderBoardPanel.Create(scroll.Content!, "Place " + i));
        return panels;
    }

    public void Init(int countPlaces)
    {
        foreach (var panel in m_Panels)
        {
            panel.OnScoreUpdate = score => OnUpdateValue?.Invoke(score);
            panel.OnChest = id => OnChest?.Invoke(id);
        }
        UpdateLeaderBoard(countPlaces);
    }

    /// <summary>The first <paramref name="countPlaces"/> panels, filled by whoever listens and folded.</summary>
    public void UpdateLeaderBoard(int countPlaces)
    {
        EventViews.WarnShort(nameof(LeaderBordPanels), "rows of the score table", countPlaces, m_Panels.Count, ref m_WarnedRows);
        for (var i = 0; i < m_Panels.Count; i++)
        {
            var shown = i < countPlaces;
            m_Panels[i].SceneObject.SetActive(shown);
            if (!shown) continue;
            OnInit?.Invoke(m_Panels[i], i);
            m_Panels[i].Hide();
        }
    }

    /// <summary>The panel of bracket <paramref name="index"/> unfolded with the values, the others folded.</summary>
    public void UpdateLeaderBoardPosition(int index, int nextIndex, int pos, double score, double nextScore, Core.StateType stateType)
    {
        for (var i = 0; i < m_Panels.Count; i++) m_Panels[i].Show(i == index, nextIndex, pos, score, nextScore, stateType);
    }

    public void ResetLeaderboard()
    {
        foreach (var panel in m_Panels) panel.Hide();
        OnUpdateValue?.Invoke(-1);
    }

    public void Visible(bool isActive) => SceneObject.SetActive(isActive);
}
