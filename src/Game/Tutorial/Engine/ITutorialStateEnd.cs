namespace Tutorial;

/// <summary>
/// A step component told when its step completes. A component after the one that completed the step while it started
/// is told without ever having had its <see cref="ITutorialStateInit.Init"/>.
/// </summary>
public interface ITutorialStateEnd
{
    void End();
}
