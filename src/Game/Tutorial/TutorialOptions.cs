namespace Tutorial;

/// <summary>How a launch wants the tutorial, set on the host's services: <see cref="NoTutorial"/> counts every lesson as taught.</summary>
public sealed class TutorialOptions
{
    public bool NoTutorial { get; init; }
}
