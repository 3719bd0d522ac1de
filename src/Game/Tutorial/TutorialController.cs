using Core;

namespace Tutorial;

/// <summary>
/// The tutorial root whose feature gates the other subsystems read. The game scene runs no lessons, so
/// every gate answers as if its lesson were complete.
/// </summary>
public sealed class TutorialController : Controller<TutorialController>
{
    public TutorialController() => IsSave = false;

    /// <summary>The base lesson is complete: the camera may pan and coast, box timers run, time away is caught up.</summary>
    public static bool IsCompliteBase => true;

    /// <summary>The event base lessons are complete.</summary>
    public static bool IsCompliteEventBase => true;

    public static bool IsCompliteFirstEventBase => true;

    /// <summary>The secret-box lesson is complete: timed secret boxes may be asked for.</summary>
    public static bool IsCompliteSecretBox => true;

    /// <summary>The bus lesson is complete: buses may ask for activation.</summary>
    public static bool IsCompliteBuss => true;

    /// <summary>The start lesson is complete: the next-level and activation windows may show.</summary>
    public static bool IsCompletedStart => true;

    /// <summary>True while a lesson asks for a dynamite secret box; no lesson does.</summary>
    public static bool IsCompletedDynamite { get; private set; }

    public static void DeActivatedDynamite() => IsCompletedDynamite = false;
}
