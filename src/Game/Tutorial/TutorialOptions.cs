namespace Tutorial;

/// <summary>
/// How a launch wants the tutorial, set on the host's services: <see cref="NoTutorial"/> counts every lesson as
/// taught; <see cref="Lessons"/>, when given, are the lessons in place of the shipped ones (a check scene's sample).
/// </summary>
public sealed class TutorialOptions
{
    public bool NoTutorial { get; init; }

    public IReadOnlyList<LessonText>? Lessons { get; init; }
}
