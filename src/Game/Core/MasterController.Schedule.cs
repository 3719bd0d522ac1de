using Engine.Hosting;

namespace Core;

// When the file is written besides the leave and the restarts: at the end of a frame in which the player paid, and
// after SaveEvery seconds of play in which something changed; never while the scene's saves are held.
public sealed partial class MasterController
{
    /// <summary>Seconds of play after which a change is saved, if nothing saved it sooner.</summary>
    public const double SaveEvery = 30;

    private bool m_SaveAtFrameEnd;
    private bool m_Changed;
    private double m_PlayedSinceSave;

    // The records in memory do not belong to the player's own content: nothing of this scene is written.
    private bool m_IsHeld;

    // Until the saved records are read, a save would write fresh records over the player's file.
    private bool m_IsStarted;

    /// <summary>The player paid for something, or the level ended: the save is written at the end of this frame.</summary>
    public void SaveSoon() => m_SaveAtFrameEnd = true;

    /// <summary>Something the player would miss changed: it is saved within <see cref="SaveEvery"/> seconds of play.</summary>
    public void MarkChanged() => m_Changed = true;

    /// <summary>
    /// From now on this scene writes no save, whatever asks: the records it holds were not read for the player's own
    /// content, and the file keeps the player's progress as it is. Whoever found why logs it.
    /// </summary>
    public void HoldSaves() => m_IsHeld = true;

    /// <summary>Game time only: while the game is away its scale is 0, and the leave has saved.</summary>
    protected override void LateUpdate()
    {
        if (m_IsHeld) return;
        m_PlayedSinceSave += Time.DeltaTime;
        if (!m_SaveAtFrameEnd && !(m_Changed && m_PlayedSinceSave >= SaveEvery)) return;
        // A level restart or mode switch has written its own file; this scene's records must not go over it.
        if (SceneController.IsLoadingNow || World.Host.Scenes.IsLoading) Saved();
        else Save();
    }

    /// <summary>Whatever was due is written now: the schedule starts again.</summary>
    private void Saved()
    {
        m_SaveAtFrameEnd = false;
        m_Changed = false;
        m_PlayedSinceSave = 0;
    }
}
