using System.Collections;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tweens;

namespace Core;

/// <summary>Loads scenes: the game scene from the boot scene, and again for each level and each mode switch.</summary>
public sealed class SceneController : Controller<SceneController>
{
    /// <summary>The mode whose look the focus cover takes when a load ends; written by the live events.</summary>
    public static StateType m_StateType = StateType.Default;

    private SceneLoadOperation? asyncOperation;
    private bool isLoadingNow;

    public static bool IsLoadingNow => Instance?.isLoadingNow ?? false;

    public static Scenes ActiveScene => SceneByName(App.Host?.World.ActiveScene.Name);

    /// <summary>The game scene is the active one; focus handling acts only then.</summary>
    public static bool IsCore => ActiveScene == Scenes.Game;

    public static Scenes SceneByName(string? name) => name == nameof(Scenes.InitScene) ? Scenes.InitScene : Scenes.Game;

    public static void SetStateType(StateType stateType) => m_StateType = stateType;

    public static void LoadScene(Scenes scene)
    {
        if (Instance is null)
        {
            Log.Error($"Scene {scene} was asked for before the scene loader started; nothing is loaded.");
            return;
        }
        Instance.LoadScene(scene.ToString());
    }

    public void Initialize()
    {
        base.Init();
        Preload();
    }

    /// <summary>Loads a scene; a request while another load runs is dropped.</summary>
    public void LoadScene(string scene)
    {
        if (isLoadingNow) return;
        isLoadingNow = true;
        World.Tweens.KillAll();
        StartRoutine(KillTweensAtEndOfFrame());
        StartRoutine(LoadRoutine(scene));
    }

    private IEnumerator KillTweensAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        World.Tweens.KillAll();
    }

    private IEnumerator LoadRoutine(string scene)
    {
        yield return null;
        asyncOperation = World.Host.Scenes.LoadAsync(scene);
        asyncOperation.AllowSceneActivation = false;
        while (true)
        {
            if (asyncOperation.IsDone)
            {
                ApplicationOptions.Cover?.UpdateBackground(m_StateType);
                yield break;
            }
            if (asyncOperation.Progress >= 0.9f)
            {
                asyncOperation.AllowSceneActivation = true;
                isLoadingNow = false;
            }
            yield return null;
        }
    }
}
