/*
 * Turns the "kind" text of a lesson entry into a new component through lookup tables of factories.
 * LessonLoader consults the refusals first, then the table that fits the place: activators for a
 * block's own list, step kinds for a step's list. A kind missing there is looked up in the other
 * table only to word the error, so that a misplaced kind gets a hint where to list it. Keys
 * compare ordinally, so a kind must match its case exactly.
 */
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>The component kinds a lesson file may name: the activators of a block, and the components of a step.</summary>
public static class LessonKinds
{
    /// <summary>
    /// The loader adds these to the block object itself rather than to child objects. Keys come
    /// from nameof, so renaming a class also changes the word lesson files must use. Each entry is
    /// a factory because every use in a lesson needs an instance of its own.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Component>> Activators = new Dictionary<string, Func<Component>>(StringComparer.Ordinal)
    {
        [nameof(TutorialBlockActivatorFirstRun)] = static () => new TutorialBlockActivatorFirstRun(),
        [nameof(TutorialBlockActivatorAfterState)] = static () => new TutorialBlockActivatorAfterState(),
    };

    /// <summary>Kinds a lesson may not name, with the reason.</summary>
    public static readonly IReadOnlyDictionary<string, string> Refused = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["TutorialFinishListener"] = "nothing it watches ever completes its step; a bus's unlock is TutorialBussListener, the finish safe's button TutorialBigFinishListner",
    };

    /// <summary>
    /// LessonLoader.Build falls back to this table when its caller passes none. Each component made
    /// here gets its own object beneath the step, named after the kind unless the entry gives a
    /// name. A new step component can be used in lesson files only once it has an entry here; until
    /// then its kind is refused as unknown, with the sorted keys listed.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Component>> Steps = new Dictionary<string, Func<Component>>(StringComparer.Ordinal)
    {
        [nameof(TutorialListener)] = static () => new TutorialListener(),
        [nameof(TutorialSkipper)] = static () => new TutorialSkipper(),
        [nameof(ConditionSkip)] = static () => new ConditionSkip(),
        [nameof(ConditionGate)] = static () => new ConditionGate(),
        [nameof(ConditionLevel)] = static () => new ConditionLevel(),
        [nameof(TutorialExecutor)] = static () => new TutorialExecutor(),
        [nameof(TutorialAnalyticEvent)] = static () => new TutorialAnalyticEvent(),
        [nameof(TutorialArrowClicker)] = static () => new TutorialArrowClicker(),
        [nameof(TutorialArrowClickerByAngle)] = static () => new TutorialArrowClickerByAngle(),
        [nameof(TutorialArrowDraggerThiefSafe)] = static () => new TutorialArrowDraggerThiefSafe(),
        [nameof(TutorialHinter)] = static () => new TutorialHinter(),
        [nameof(TutorialHighlighter)] = static () => new TutorialHighlighter(),
        [nameof(TutorialCanvas)] = static () => new TutorialCanvas(),
        [nameof(TutorialShadowZ)] = static () => new TutorialShadowZ(),
        [nameof(TutorialDisabler)] = static () => new TutorialDisabler(),
        [nameof(TutorialDisablerMB)] = static () => new TutorialDisablerMB(),
        [nameof(TutorialDisablerCanvasGroup)] = static () => new TutorialDisablerCanvasGroup(),
        [nameof(TutorialDisablerAction)] = static () => new TutorialDisablerAction(),
        [nameof(TutorialDisablerWindowClose)] = static () => new TutorialDisablerWindowClose(),
        [nameof(TutorialDisablerAllExceptButton)] = static () => new TutorialDisablerAllExceptButton(),
        [nameof(TutorialDisablerAllExceptButtonNew)] = static () => new TutorialDisablerAllExceptButtonNew(),
        [nameof(TutorialRay)] = static () => new TutorialRay(),
        [nameof(TutorialRayClick)] = static () => new TutorialRayClick(),
        [nameof(TutorialHideSellButton)] = static () => new TutorialHideSellButton(),
    };
}
