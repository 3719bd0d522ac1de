using System.Numerics;
using Board.Map;
using Board.Thieves;
using Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Rewards;

namespace Board.Safes;

/// <summary>
/// The one entry to the safes: the safe controller of the running mode, picked at level start, whose
/// callbacks it re-raises as its own, and to which it forwards calls.
/// </summary>
public sealed class SafeManager : ModeFacade<SafeManager, SafeController>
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

    /// <summary>The running mode's controller.</summary>
    public SafeController? Controller => Current;

    /// <summary>Called once per level, when the tile map reports the level's objects.</summary>
    public void Init(List<SafeViewDefault> safeViews, List<Safe> safe)
    {
        if (!Choose(m_DefaultSafeController, m_EventSafeController, out var controller)) return;
        Relay(static c => ref c.OnLoadOffline, static f => ref f.OnLoadOffline);
        Relay(static c => ref c.OnLoadOfflineNotification, static f => ref f.OnLoadOfflineNotification);
        Relay(static c => ref c.OnRemove, static f => ref f.OnRemove);
        Relay(static c => ref c.OnLoadRemove, static f => ref f.OnLoadRemove);
        Relay(static c => ref c.OnFinish, static f => ref f.OnFinish);
        Relay(static c => ref c.OnSafes, static f => ref f.OnSafes);
        m_Links.Connect(controller, static c => ref c.OnClickNextLevel, NextLevel);
        controller.Create(safeViews, safe);
    }

    /// <summary>The press of the next-level button must reach the level-end reward.</summary>
    public void NextLevel(bool value)
    {
        if (OnClickNextLevel is null) Log.Error("SafeManager: the next-level button was pressed and nothing listens for it.");
        else OnClickNextLevel(value);
    }

    public Lootbox? GetLootBoxFinish() => Current?.GetLootBoxFinish();

    public void UpdateSafeViewTimer(int id, int value, double progress) => Current?.UpdateSafeViewTimer(id, value, progress);

    public void RemoveSafes() => Current?.RemoveSafes();

    public void HP1Safes() => Current?.HP1Safes();

    public void ShowDynamite(Safe safe, double damage) => Current?.ShowDynamite(safe, damage);

    public void HideDynamite(Safe safe) => Current?.HideDynamite(safe);

    public Safe? FindSafe(Vector3Int cell) => Current?.FindSafe(cell);

    public Safe? FindSafe(Vector2 position) => Current?.FindSafe(position);

    public MoveType FindSafe(Vector3Int pos, MoveType moveType) => Current?.FindSafe(pos, moveType) ?? MoveType.none;

    public MoveType FindSafe(List<Vector3Int> pos, List<MoveType> moveType, bool isload, bool isNotAction, bool isNotification) =>
        Current?.FindSafe(pos, moveType, isload, isNotAction, isNotification) ?? MoveType.none;

    /// <summary>The live pairing of these thieves, by their cells and facings; announced through <see cref="OnSafes"/>.</summary>
    public SafePairs PairLive(List<ThiefView> views) => PairLive(Cells(views), Facings(views));

    /// <inheritdoc cref="PairLive(List{ThiefView})"/>
    public SafePairs PairLive(List<Vector3Int> cells, List<MoveType> facings) => Current?.PairLive(cells, facings) ?? SafePairs.None();

    /// <summary>The pairing of a cycle of the time-away damage; announced through <see cref="OnLoadOffline"/>.</summary>
    public SafePairs PairAway(List<ThiefView> views) => Current?.PairAway(Cells(views), Facings(views)) ?? SafePairs.None();

    /// <summary>The pairing on leaving, announced through <see cref="OnSafes"/> and then <see cref="OnLoadOfflineNotification"/>.</summary>
    public SafePairs PairForNotification(List<ThiefView> views) => Current?.PairForNotification(Cells(views), Facings(views)) ?? SafePairs.None();

    /// <summary>The standing object whose footprint holds the cell, for a dynamite's blast.</summary>
    public Safe? FindDynamiteSafe(Vector3Int cell) => Current?.FindDynamiteSafe(cell);

    /// <summary>The direction of the last thief of the list, raising nothing (the drop marker asks it).</summary>
    public MoveType FindSafeDirection(List<Vector3Int> pos, List<MoveType> moveType) => FindSafe(pos, moveType, isload: false, isNotAction: false, isNotification: false);

    public void Destroy() => Current?.Destroy();

    private static List<Vector3Int> Cells(List<ThiefView> views)
    {
        var cells = new List<Vector3Int>(views.Count);
        foreach (var view in views) cells.Add(view.VectorIndex);
        return cells;
    }

    private static List<MoveType> Facings(List<ThiefView> views)
    {
        var facings = new List<MoveType>(views.Count);
        foreach (var view in views) facings.Add(view.Thief.TypeMove);
        return facings;
    }
}
