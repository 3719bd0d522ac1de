using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Tutorial;

namespace Scenes.Checks;

/// <summary>Taps the buy button for the player while the sample lesson waits on it at step 0, then saves and starts the scene again from the save.</summary>
public sealed class TutorialCheck : Component
{
    public const double TapAt = 1.5;
    public const double RestartAfter = 1.0;

    private double m_RestartAt = -1;

    protected override void Update()
    {
        if (m_RestartAt >= 0)
        {
            if (Time.GameTime < m_RestartAt) return;
            m_RestartAt = -1;
            MasterController.Instance?.SaveData();
            World.Host.Scenes.Load(TutorialCheckScene.Restart);
            return;
        }
        // Past the first step's delay: the lesson listens to the button. After the restart it stands at step 1 and is left alone.
        if (Time.GameTime < TapAt || TutorialController.Instance?.SceneObject.GetComponentInChildren<TutorialBlock>() is not { BlockState: BlockState.InProgress, IdActiveState: 0 }) return;
        World.ActiveScene.FindRoot(GameScene.MainScreenCanvas)?.Find(TutorialCheckScene.ButtonPath[(GameScene.MainScreenCanvas.Length + 1)..])?.GetComponent<Button>()?.OnClick.Invoke();
        m_RestartAt = Time.GameTime + RestartAfter;
    }
}
