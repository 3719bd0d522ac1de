using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Data.Repository;
using Engine.SceneGraph;

namespace Scenes.Checks;

/// <summary>The start every board check shares: the merge highlight running, and fresh thief and safe records of the main game.</summary>
public static class CheckBoard
{
    /// <summary>A fresh player state in memory at <paramref name="level"/>; no save controller is built.</summary>
    public static void PlayerState(Scene scene, int level)
    {
        var repository = scene.Create("Repository").AddComponent<Repository>();
        repository.IsSave = false;
        repository.CreateNewData();
        repository.Preload();
        Repository.Info.m_Level = level;
    }

    public static (ThiefManager Thieves, SafeManager Safes) Fresh(World world, ManagerMap map)
    {
        if (EffectController.Instance is null && world.FindObjectOfType<EffectController>() is { } effects)
        {
            effects.Preload();
            effects.Init();
        }
        var thieves = map.m_ThiefManager!;
        var safes = world.FindObjectOfType<SafeManager>()!;
        thieves.m_DefaultThiefController!.CreateNewData();
        safes.m_DefaultSafeController!.CreateNewData();
        return (thieves, safes);
    }
}
