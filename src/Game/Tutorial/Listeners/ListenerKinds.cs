/*
 * Fills a dictionary with one factory per lesson listener class, keyed by the class's own name.
 * The public method goes through the listeners in turn and hands each factory to the private
 * generic overload, which derives the key and refuses a duplicate. No listener is built here: a
 * factory runs only when it is later called, and each call makes a new component. Listeners that
 * need the running level close over the one context passed in, so the filled dictionary stays
 * bound to that context.
 */
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>Adds the lesson listener kinds, bound to the running level, to the step components a lesson file may name.</summary>
public static class ListenerKinds
{
    /// <summary>
    /// Needs a dictionary that holds none of these names yet. A second call on the same dictionary
    /// throws at its first entry, so binding another context takes a fresh dictionary.
    /// </summary>
    public static void Add(Dictionary<string, Func<Component>> kinds, ListenerContext context)
    {
        // A static lambda cannot capture, so the compiler rejects any use of the context in it;
        // these listeners work without one.
        Add<TutorialCompliteListener>(kinds, static () => new TutorialCompliteListener());
        Add<TutorialActionCompleteListener>(kinds, static () => new TutorialActionCompleteListener());
        Add<TutorialActionListener>(kinds, static () => new TutorialActionListener());
        Add<TutorialActionDelayListener>(kinds, static () => new TutorialActionDelayListener());
        Add<TutorialAlreadyActiveListener>(kinds, static () => new TutorialAlreadyActiveListener());
        Add<TutorialInactiveListner>(kinds, static () => new TutorialInactiveListner());
        Add<TutorialLevelListener>(kinds, static () => new TutorialLevelListener());
        Add<TutorialCloseAllWindowListener>(kinds, static () => new TutorialCloseAllWindowListener());
        Add<TutorialSoftListener>(kinds, static () => new TutorialSoftListener());
        Add<TutorialXpListener>(kinds, static () => new TutorialXpListener());
        Add<TutorialCurrencyListener>(kinds, static () => new TutorialCurrencyListener());
        Add<TutorialEventListener>(kinds, static () => new TutorialEventListener());

        Add<TutorialButtonListener>(kinds, static () => new TutorialButtonListener());
        Add<TutorialButtonOnlyListener>(kinds, static () => new TutorialButtonOnlyListener());
        // Not static, because it captures the context for the constructor.
        Add<TutorialButtonCardListener>(kinds, () => new TutorialButtonCardListener(context));
        Add<TutorialEventTriggerListener>(kinds, static () => new TutorialEventTriggerListener());
        Add<TutorialCloseHintListner>(kinds, static () => new TutorialCloseHintListner());
        Add<TutorialInventoriCardListener>(kinds, static () => new TutorialInventoriCardListener());
        Add<TutorialCloseWindowListener>(kinds, static () => new TutorialCloseWindowListener());
        Add<TutorialCloseWindowsListner>(kinds, static () => new TutorialCloseWindowsListner());
        Add<TutorialOpenWindowsListner>(kinds, static () => new TutorialOpenWindowsListner());
        Add<TutorialOpenWindowsCardListner>(kinds, () => new TutorialOpenWindowsCardListner(context));
        Add<TutorialHideableUIListener>(kinds, static () => new TutorialHideableUIListener());
        Add<TutorialShowableUIListener>(kinds, static () => new TutorialShowableUIListener());
        Add<TutorialFreeLot>(kinds, static () => new TutorialFreeLot());

        Add<TutorialCompliteDragListener>(kinds, () => new TutorialCompliteDragListener(context));
        Add<TutorialCompliteMergeListener>(kinds, () => new TutorialCompliteMergeListener(context));
        Add<TutorialMoveThiefFreeTileListener>(kinds, () => new TutorialMoveThiefFreeTileListener(context));
        Add<TutorialFireBigSafeListner>(kinds, () => new TutorialFireBigSafeListner(context));

        // The context reads the current controllers at each access, so this listener looks up its
        // safe in Init, not when its kind is added.
        Add<TutorialBigSafeListner>(kinds, () => new TutorialBigSafeListner(context));
        Add<TutorialSafeFinishListner>(kinds, () => new TutorialSafeFinishListner(context));
        Add<TutorialDamageSafeListener>(kinds, () => new TutorialDamageSafeListener(context));
        Add<TutorialRemoveSafeListner>(kinds, () => new TutorialRemoveSafeListner(context));
        Add<TutorialCompliteRemoveSafeListner>(kinds, () => new TutorialCompliteRemoveSafeListner(context));
        Add<TutorialFinishSafeListener>(kinds, static () => new TutorialFinishSafeListener());
        Add<TutorialBigFinishListner>(kinds, () => new TutorialBigFinishListner(context));

        Add<TutorialCreateBoxListener>(kinds, () => new TutorialCreateBoxListener(context));
        Add<TutorialSecretBoxListener>(kinds, () => new TutorialSecretBoxListener(context));
        Add<TutorialSecretBoxStep2Listener>(kinds, () => new TutorialSecretBoxStep2Listener(context));
        Add<TutorialCreateCurrencyListener>(kinds, () => new TutorialCreateCurrencyListener(context));
        // Takes no context: it finds the base view through its own link when its step starts.
        Add<TutorialBaseListener>(kinds, static () => new TutorialBaseListener());

        Add<TutorialBussListener>(kinds, () => new TutorialBussListener(context));
        Add<TutorialUnlockBussListener>(kinds, static () => new TutorialUnlockBussListener());
        Add<TutorialBussStep2Listener>(kinds, () => new TutorialBussStep2Listener(context));
        Add<TutorialBussAutoListener>(kinds, () => new TutorialBussAutoListener(context));
        Add<TutorialBussCollectionListener>(kinds, static () => new TutorialBussCollectionListener());
        Add<TutorialDynamiteListener>(kinds, () => new TutorialDynamiteListener(context));
    }

    /// <summary>
    /// The key comes from T alone, while the factory returns a plain Component. The compiler
    /// therefore does not check that both name the same class; keep them equal in each call.
    /// </summary>
    private static void Add<T>(Dictionary<string, Func<Component>> kinds, Func<Component> make) where T : TutorialListener
    {
        // The key is the bare class name without namespace, so TutorialBigSafeListner is stored as
        // "TutorialBigSafeListner", and renaming a class changes the name a lesson must use. On a
        // duplicate the first factory stays, and entries added before the throw remain.
        if (!kinds.TryAdd(typeof(T).Name, make)) throw new ArgumentException($"The step kind \"{typeof(T).Name}\" is added twice; add each once.", nameof(kinds));
    }
}
