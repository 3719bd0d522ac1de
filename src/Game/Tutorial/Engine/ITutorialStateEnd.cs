namespace Tutorial;

/// <summary>
/// A step component told when its step completes. This can come before its own <see cref="ITutorialStateInit.Init"/>,
/// when another component completed the step while it started.
/// </summary>
public interface ITutorialStateEnd
{
    void End();
}
