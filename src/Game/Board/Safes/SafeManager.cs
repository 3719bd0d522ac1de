using System.Numerics;
using Board.Map;
using Board.Thieves;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.SceneGraph;
using Rewards;

namespace Board.Safes;

/// <summary>
/// The one entry to the safes: picks the safe controller of the running mode at level start, relays its
/// callbacks as its own and forwards calls to it.
/// </summary>
public sealed class SafeManager : Component
{
    public SafeController? m_DefaultSafeController;
    public SafeController? m_EventSafeController;

    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnSafes;
    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnLoadOffline;
    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnLoadOfflineNotification;
    public Action<Safe>? OnRemove;
    public Action<Vector2>? OnLoadRemove;
    public Action<Safe>? OnFinish;
    public Action<bool>? OnClickNextLevel;

    public SafeController? m_SafeController;

    public SafeController? Controller => m_SafeController;

    /// <summary>Called once per level, when the tile map reports the level's objects.</summary>
    public void Init(List<SafeViewDefault> safeViews, List<Safe> safe)
    {
        m_SafeController = Repository.IsStateDefault ? m_DefaultSafeController : m_EventSafeController;
        if (m_SafeController is not { } controller) return;
        controller.OnLoadOffline += FindPairsSafeAndTheif;
        controller.OnLoadOfflineNotification += SendDamageNotification;
        controller.OnRemove += RemoveSafe;
        controller.OnLoadRemove += LoadRemove;
        controller.OnFinish += FinishLevel;
        controller.OnSafes += FindSafes;
        controller.OnClickNextLevel += NextLevel;
        controller.Create(safeViews, safe);
    }

    public void FindPairsSafeAndTheif(List<Safe?> safe, List<Vector3Int> pos, List<MoveType> moveType) => OnLoadOffline?.Invoke(safe, pos, moveType);

    public void SendDamageNotification(List<Safe?> safe, List<Vector3Int> pos, List<MoveType> moveType) =>
        OnLoadOfflineNotification?.Invoke(safe, pos, moveType);

    public void RemoveSafe(Safe safe) => OnRemove?.Invoke(safe);

    public void LoadRemove(Vector2 position) => OnLoadRemove?.Invoke(position);

    public void FinishLevel(Safe safe) => OnFinish?.Invoke(safe);

    public void FindSafes(List<Safe?> safes, List<Vector3Int> vectors, List<MoveType> moveTypes) => OnSafes?.Invoke(safes, vectors, moveTypes);

    /// <summary>The press of the next-level button must reach the level-end reward.</summary>
    public void NextLevel(bool value)
    {
        if (OnClickNextLevel is null) Log.Error("SafeManager: the next-level button was pressed and nothing listens for it.");
        else OnClickNextLevel(value);
    }

    public Lootbox? GetLootBoxFinish() => m_SafeController?.GetLootBoxFinish();

    public void UpdateSafeViewTimer(int id, int value, double progress) => m_SafeController?.UpdateSafeViewTimer(id, value, progress);

    public void RemoveSafes() => m_SafeController?.RemoveSafes();

    public void HP1Safes() => m_SafeController?.HP1Safes();

    public void ShowDynamite(Safe safe, double damage) => m_SafeController?.ShowDynamite(safe, damage);

    public void HideDynamite(Safe safe) => m_SafeController?.HideDynamite(safe);

    public Safe? FindSafe(Vector3Int cell) => m_SafeController?.FindSafe(cell);

    public Safe? FindSafe(Vector2 position) => m_SafeController?.FindSafe(position);

    public MoveType FindSafe(Vector3Int pos, MoveType moveType) => m_SafeController?.FindSafe(pos, moveType) ?? MoveType.none;

    public MoveType FindSafe(List<Vector3Int> pos, List<MoveType> moveType, bool isload, bool isNotAction, bool isNotification) =>
        m_SafeController?.FindSafe(pos, moveType, isload, isNotAction, isNotification) ?? MoveType.none;

    /// <summary>
    /// Pairs these thieves by their cells and facings and announces the answer: through the load callback when
    /// <paramref name="isload"/>, else the live one, and through the notification callback too when asked.
    /// </summary>
    public void FindSafe(List<ThiefView> views, bool isload, bool isNotification)
    {
        var cells = new List<Vector3Int>(views.Count);
        var facings = new List<MoveType>(views.Count);
        foreach (var view in views)
        {
            cells.Add(view.VectorIndex);
            facings.Add(view.Thief.TypeMove);
        }
        FindSafe(cells, facings, isload, true, isNotification);
    }

    /// <summary>The direction of the last thief of the list, raising nothing (the drop marker asks it).</summary>
    public MoveType FindSafeDirection(List<Vector3Int> pos, List<MoveType> moveType) => FindSafe(pos, moveType, false, false, false);

    public void Destroy() => m_SafeController?.Destroy();

    protected override void OnDestroy()
    {
        if (m_SafeController is not { } controller) return;
        controller.OnLoadOffline -= FindPairsSafeAndTheif;
        controller.OnLoadOfflineNotification -= SendDamageNotification;
        controller.OnRemove -= RemoveSafe;
        controller.OnLoadRemove -= LoadRemove;
        controller.OnFinish -= FinishLevel;
        controller.OnSafes -= FindSafes;
        controller.OnClickNextLevel -= NextLevel;
    }
}
