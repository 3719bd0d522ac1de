/*
 * Registers a factory for each searcher kind under its class name, so that a kind named in a
 * lesson link can be made on demand. The searchers made here share one context, and nothing is
 * looked up in the level until a searcher is asked.
 */
namespace Tutorial.Searchers;

/// <summary>Adds the fifteen searcher kinds, bound to the running level, to the kinds a lesson link may name.</summary>
public static class SearcherKinds
{
    public static void Add(TutorialSearchers searchers, SearcherContext context)
    {
        // The key comes from nameof, so renaming a searcher class also changes the name that
        // lesson content has to use.
        searchers.Add(nameof(SearcherBase), () => new SearcherBase(context));
        searchers.Add(nameof(SearcherBox), () => new SearcherBox(context));
        searchers.Add(nameof(SearcherBuss), () => new SearcherBuss(context));
        searchers.Add(nameof(SearcherBussID), () => new SearcherBussID(context));
        searchers.Add(nameof(SearcherCardView), () => new SearcherCardView(context));
        searchers.Add(nameof(SearcherCurrency), () => new SearcherCurrency(context));
        searchers.Add(nameof(SearcherDynamite), () => new SearcherDynamite(context));
        searchers.Add(nameof(SearcherMaxThief), () => new SearcherMaxThief(context));
        searchers.Add(nameof(SearcherThiefMaxLevel), () => new SearcherThiefMaxLevel(context));
        searchers.Add(nameof(SearcherThief), () => new SearcherThief(context));
        searchers.Add(nameof(SearcherPole), () => new SearcherPole(context));
        searchers.Add(nameof(SearcherSafeView), () => new SearcherSafeView(context));
        searchers.Add(nameof(SearcherSafeFinish), () => new SearcherSafeFinish(context));
        searchers.Add(nameof(SearcherSmartTile), () => new SearcherSmartTile(context));
        // This kind takes three functions instead of the context. The map is read at each call,
        // and a missing map gives an empty list, which SearcherSafe answers by fetching again at
        // its next question.
        searchers.Add(nameof(SearcherSafe), () => new SearcherSafe(
            id => context.Parts.ManagerMap.Map?.BlockerList(id) ?? [], context.Manager.FindeSafeDynamite, id => context.Parts.SafeManager.Current?.FindView(id)));
    }
}
