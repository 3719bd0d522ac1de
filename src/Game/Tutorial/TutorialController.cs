using Data.Repository;
using JsonDataManager;

namespace Tutorial;

/// <summary>
/// The tutorial root: it owns the saved lesson record and answers the feature gates from it. The gates are read
/// and set through the class, acting on the running scene's record; a scene without a tutorial counts every lesson
/// as taught and asks for no dynamite box. A new record in a scene whose root holds no lesson blocks starts with
/// every lesson but the event welcome counted as taught, and the start lesson done, so the first vault plays in full.
/// The lesson engine that runs the blocks beneath the root is its other part.
/// </summary>
public sealed partial class TutorialController : DataController<TutorialController, TutorData>
{
    /// <summary>The block of the live-event welcome lesson.</summary>
    public const string KEY_EVENT = "EventTutor";

    /// <summary>The block of the dynamite lesson.</summary>
    public const string KEY_DYNAMITE = "Dynamite";

    /// <summary>The launch asked for no lessons: every start counts them all as taught, as the tester's hiding does.</summary>
    public bool m_NoTutorial;

    public override int LoadOrder => 20;

    /// <summary>The root holds lesson blocks.</summary>
    public bool HasLessons => SceneObject.ChildCount > 0;

    public static bool IsComplitePreloadBase => Record?.IsCompletedPreloadBase ?? true;

    /// <summary>The base lesson is taught: the base mines, box timers run, the camera pans, time away is caught up.</summary>
    public static bool IsCompliteBase => Record?.IsCompletedBase ?? true;

    public static bool IsCompliteEventBase => Record?.IsCompletedEventBase ?? true;

    public static bool IsCompliteFirstEventBase => Record?.IsCompletedFirstEventBase ?? true;

    /// <summary>The secret-box lesson is taught: timed secret boxes may come.</summary>
    public static bool IsCompliteSecretBox => Record?.IsCompletedSecretBox ?? true;

    /// <summary>The bus lesson is taught: buses may ask for their activation window.</summary>
    public static bool IsCompliteBuss => Record?.IsCompletedBuss ?? true;

    /// <summary>The inventory lesson is taught: the cards may open.</summary>
    public static bool IsCompliteInventory => Record?.IsCompletedInventory ?? true;

    /// <summary>The start lesson is done: the next-level and activation windows may show.</summary>
    public static bool IsCompletedStart => Record?.IsCompletedStart ?? true;

    /// <summary>True while a lesson asks for a dynamite box at the next timed spawn.</summary>
    public static bool IsCompletedDynamite => Record?.IsCompletedDynamite ?? false;

    /// <summary>Every known lesson block is completed.</summary>
    public static bool IsCompliteClick => Record?.IsCompleted ?? true;

    private static TutorData? Record => Instance?.Data;

    public static void ActivatedPreloadBase() => Set(r => r.IsCompletedPreloadBase = true);

    public static void DeActivatedPreloadBase() => Set(r => r.IsCompletedPreloadBase = false);

    public static void ActivatedBase() => Set(r => r.IsCompletedBase = true);

    public static void DeActivatedBase() => Set(r => r.IsCompletedBase = false);

    public static void ActivatedEventBase() => Set(r => r.IsCompletedEventBase = true);

    public static void DeActivatedEventBase() => Set(r => r.IsCompletedEventBase = false);

    public static void ActivatedFirstEventBase() => Set(r => r.IsCompletedFirstEventBase = true);

    public static void DeActivatedFirstEventBase() => Set(r => r.IsCompletedFirstEventBase = false);

    public static void ActivateSecretBox() => Set(r => r.IsCompletedSecretBox = true);

    public static void ActivatedBuss() => Set(r => r.IsCompletedBuss = true);

    public static void ActivatedInventory() => Set(r => r.IsCompletedInventory = true);

    public static void ActivatedStart() => Set(r => r.IsCompletedStart = true);

    public static void DeActivatedStart() => Set(r => r.IsCompletedStart = false);

    public static void ActivatedDynamite() => Set(r => r.IsCompletedDynamite = true);

    public static void DeActivatedDynamite() => Set(r => r.IsCompletedDynamite = false);

    public static bool IsBlockStarted(string blockName) => Record?.GetBlock(blockName)?.IsStarted ?? false;

    public static bool IsBlockCompleted(string blockName) => Record?.GetBlock(blockName)?.IsCompleted ?? false;

    public static void RestartEventTutor() => Record?.RestartTutor(KEY_EVENT);

    public static void RestartDynamiteTutor() => Record?.RestartTutor(KEY_DYNAMITE);

    public static void CompliteEventTutor() => Record?.CompliteTutor(KEY_EVENT);

    public static void CompliteDynamiteTutor() => Record?.CompliteTutor(KEY_DYNAMITE);

    /// <summary>The whole tutorial but the event welcome counts as done (the tester's switch).</summary>
    public static void HideTutor() => Record?.HideTutor(KEY_EVENT);

    /// <summary>
    /// Starts the lessons (see the engine part); past the first vault the start lesson counts as done, every time the
    /// scene starts.
    /// </summary>
    public override void Init()
    {
        base.Init();
        StartLessons();
        if (Repository.Info.m_Level > 1 && !Data.IsCompletedStart)
        {
            Data.IsCompletedStart = true;
            Data.MarkData();
        }
    }

    protected override void RecordChanged(bool loaded)
    {
        if (!loaded && !HasLessons) HideAll(Data);
    }

    private static void HideAll(TutorData record)
    {
        record.HideTutor(KEY_EVENT);
        record.IsCompletedStart = true;
    }

    private static void Set(Action<TutorData> change)
    {
        if (Record is not { } record) return;
        change(record);
        record.MarkData();
    }
}
