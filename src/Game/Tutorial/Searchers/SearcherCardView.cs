using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;

namespace Tutorial.Searchers;

/// <summary>The card tile of <see cref="m_CardType"/> in the card inventory window; in a scene without that window it finds none, and says so once.</summary>
public sealed class SearcherCardView : TutorialSercher
{
    public CardType m_CardType;

    private bool m_Reported;

    public override SceneObject? Serch()
    {
        if (!m_Reported) Log.Warning($"Tutorial: {nameof(SearcherCardView)} looks for the card {m_CardType}, but there is no card window in this scene; it finds none.");
        m_Reported = true;
        return null;
    }
}
