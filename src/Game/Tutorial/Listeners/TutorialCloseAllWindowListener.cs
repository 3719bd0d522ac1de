using System.Collections;
using Engine.Routines;
using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step once no window is open or stacked.</summary>
public sealed class TutorialCloseAllWindowListener : TutorialListener, ITutorialStateInit
{
    public void Init() => StartRoutine(Free());

    private IEnumerator Free()
    {
        yield return Wait.Until(WindowsController.IsStackFree);
        Complete();
    }
}
