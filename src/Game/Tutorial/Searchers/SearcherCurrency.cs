using Engine.SceneGraph;

namespace Tutorial.Searchers;

/// <summary>The first map pickup whose id is <see cref="m_IDCurrency"/> (the newest pickup gets 100 for this lookup).</summary>
public sealed class SearcherCurrency(SearcherContext context) : TutorialSercher
{
    public int m_IDCurrency;

    public override SceneObject? Serch() => context.Parts.CurrencyManager.Current?.FindCurrencyView(m_IDCurrency)?.SceneObject;
}
