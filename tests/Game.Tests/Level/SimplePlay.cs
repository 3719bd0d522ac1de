using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using LevelObjects.Gates;

namespace Game.Tests.Level;

/// <summary>The board moves of a simple scripted player: merging equal thieves, sending idle ones to the nearest standing object, claiming fallen gates.</summary>
internal static class SimplePlay
{
    /// <summary>Drags one thief onto an equal one; false when no two are equal.</summary>
    public static bool Merge(LevelScene level)
    {
        var views = level.Thieves.m_ListThiefView;
        for (var i = 0; i < views.Count; i++)
            for (var j = i + 1; j < views.Count; j++)
                if (views[i].Thief.m_Level == views[j].Thief.m_Level)
                {
                    // The one that is not attacking moves, so the attack goes on.
                    var (moved, stays) = Target(level, views[i]) is null ? (views[i], views[j]) : (views[j], views[i]);
                    level.Drag(moved, stays.Position());
                    return true;
                }
        return false;
    }

    /// <summary>Each idle thief goes to the nearest tile from which it attacks a standing object.</summary>
    public static void SendIdle(LevelScene level)
    {
        foreach (var view in level.Thieves.m_ListThiefView.ToArray())
        {
            if (Target(level, view) is not null || Nearest(level, view.Position()) is not { } tile) continue;
            level.Drag(view, tile.Vector());
        }
    }

    /// <summary>A fallen gate shows its activate button: the player taps it and claims the window it opens.</summary>
    public static void ClaimActivations(LevelScene level)
    {
        foreach (var gate in level.Headless.World.FindObjectsOfType<SafeViewGate>())
            if (gate is not SafeViewBig && gate.m_Button is { SceneObject.ActiveInHierarchy: true } button) button.OnClick.Invoke();
        foreach (var window in level.Headless.World.FindObjectsOfType<global::Rewards.Chests.GetChestWindow>())
            if (window.SceneObject.ActiveInHierarchy && window.m_Button.SceneObject.ActiveInHierarchy) window.m_Button.OnClick.Invoke();
    }

    private static Safe? Target(LevelScene level, ThiefView view) => level.Manager.m_DamageController!.m_List.Find(e => e.Thieves.Contains(view))?.Safe;

    /// <summary>The nearest open free tile beside a standing object a thief may attack (a lesson's flagged safes are not).</summary>
    private static TileBlock? Nearest(LevelScene level, Vector2 from)
    {
        var candidates = new List<(Safe Safe, MoveType Facing)>();
        TileBlock? best = null;
        foreach (var tile in level.Map.tileBlocks)
        {
            if (!tile.IsActive || !tile.IsFree) continue;
            candidates.Clear();
            foreach (var safe in level.Safes.Data.m_Safe)
                if (!safe.IsDead && !safe.IsTutorial()) AttackCells.Match(safe, tile.GetIndex(), candidates);
            if (candidates.Count == 0) continue;
            if (best is null || Vector2.DistanceSquared(tile.Vector(), from) < Vector2.DistanceSquared(best.Vector(), from)) best = tile;
        }
        return best;
    }
}
