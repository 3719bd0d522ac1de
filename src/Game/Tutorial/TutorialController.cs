using Core;

namespace Tutorial;

/// <summary>
/// The tutorial root whose feature gates the other subsystems read. The game scene runs no lessons, so
/// every gate answers as if its lesson were complete.
/// </summary>
public sealed class TutorialController : Controller<TutorialController>
{
    public TutorialController() => IsSave = false;

    /// <summary>The base lesson is complete: the camera may pan and coast.</summary>
    public static bool IsCompliteBase => true;

    /// <summary>The secret-box lesson is complete: timed secret boxes may be asked for.</summary>
    public static bool IsCompliteSecretBox => true;
}
