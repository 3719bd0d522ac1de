using Engine.SceneGraph;
using Rewards;

namespace Tutorial.Searchers;

/// <summary>The tile of the card <see cref="m_CardType"/> in the card inventory window; none when the window has no such tile.</summary>
public sealed class SearcherCardView(SearcherContext context) : TutorialSercher
{
    public CardType m_CardType;

    public override SceneObject? Serch() => context.Parts.CardsManager.m_CardWindow?.GetObject(m_CardType)?.SceneObject;
}
