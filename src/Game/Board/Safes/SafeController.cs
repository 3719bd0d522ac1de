using System.Numerics;
using Board.Map;
using Data.Repository;
using Engine.Mathematics;
using JsonDataManager;
using Rewards;

namespace Board.Safes;

/// <summary>
/// The attackable objects of one mode's map: their saved records and views, the pairing of thieves with
/// them (the other part of this class), the target of a dropped dynamite, and their falls: a plain
/// safe, bus, gate or border leaves the board; the finish safe turns into the next-level button.
/// <see cref="SafeManager"/> forwards to the controller of the running mode.
/// </summary>
public sealed partial class SafeController : BoardDataController<SafeController, SafeData>
{
    /// <summary>Squared distance within which a position lies on an object.</summary>
    public const float PositionDistance = 0.95f;

    public List<SafeViewDefault> m_SafeViews = [];

    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnSafes;
    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnLoadOffline;
    public Action<List<Safe?>, List<Vector3Int>, List<MoveType>>? OnLoadOfflineNotification;
    public Action<Safe>? OnRemove;
    public Action<Vector2>? OnLoadRemove;
    public Action<Safe>? OnFinish;
    public Action<bool>? OnClickNextLevel;

    public bool m_IsLoad;
    public double m_DynamiteDamage;

    public override int LoadOrder => 2;

    protected override string NewRecordNote => "the map's objects start afresh.";


    protected override void RecordChanged(bool loaded) => m_IsLoad = loaded;

    /// <summary>Takes the views and fresh records the tile map built, in map order; once per level.</summary>
    public void Create(List<SafeViewDefault> safeViews, List<Safe> safe)
    {
        if (m_IsLoad) Restore(safeViews, safe);
        else foreach (var fresh in safe) Data.Add(fresh);
        m_SafeViews = safeViews;
        RemoveUpdate();
        foreach (var view in m_SafeViews)
        {
            if (view is IFinishSafeView finish) finish.OnClickFinish += ClickNextLevel;
            view.OnProgress = ProgreessDynamitDamage;
        }
        foreach (var record in Data.m_Safe)
        {
            if (record.GetType() == SafeType.SafeFinish) record.OnFinish += SafeController_OnFinish;
            else record.OnDeadSafe += SafeController_OnDead;
            record.OnUpdateHealth += UpdateSafeViewTimer;
        }
    }

    /// <summary>Looks the record up: true when none is held with the id (a fallen object), false with it in <paramref name="safe"/>.</summary>
    public bool FindSafe(int id, out Safe? safe)
    {
        safe = Data.Find(id);
        return safe is null;
    }

    public Safe? FindSafe(Vector3Int cell) => Data.m_Safe.Find(s => s.VecIndex == cell);

    public Safe? FindSafe(Vector2 position) => Data.m_Safe.Find(s => Vector2.DistanceSquared(s.Position, position) < PositionDistance);

    /// <summary>The first standing object whose footprint holds the cell.</summary>
    public Safe? FindDynamiteSafe(Vector3Int cell) => Data.m_Safe.Find(s => IsTarget(s) && AttackCells.Covers(s, cell));

    public SafeViewDefault? FindView(int id) => FindView(id, m_SafeViews);

    public Lootbox? GetLootBoxFinish() => Data.m_Safe.Find(s => s.GetType() == SafeType.SafeFinish)?.GetLoot();

    public bool IsSafeViews() => m_SafeViews.Exists(v => v.GetType() != SafeType.SafeFinish);

    public void UpdateSafeViewTimer(int id, int value, double progress) => FindView(id)?.SetHealth((float)progress, value);

    public void ShowDynamite(Safe safe, double damage)
    {
        m_DynamiteDamage = damage;
        FindView(safe.ID)?.ShowDynamite((float)(safe.Health / safe.MaxHealth));
    }

    public void HideDynamite(Safe safe)
    {
        if (FindView(safe.ID) is not { } view) return;
        view.HideDynamite();
        view.UpdateViewLoad((float)(safe.Health / safe.MaxHealth));
    }

    /// <summary>The health fraction the object would keep after the previewed blast; 0 when it would fall or is unknown.</summary>
    public float ProgreessDynamitDamage(int id)
    {
        if (Data.Find(id) is not { } safe) return 0f;
        var left = safe.Health - m_DynamiteDamage;
        return left <= 0 ? 0f : (float)(left / safe.MaxHealth);
    }

    /// <summary>An object other than the finish safe has fallen: its view plays its fall and it leaves the board.</summary>
    public void SafeController_OnDead(int valueID)
    {
        if (Data.Find(valueID) is not { } safe || FindView(valueID) is not { } view) return;
        view.OnProgress = null;
        view.Remove();
        m_SafeViews.Remove(view);
        safe.OnDeadSafe -= SafeController_OnDead;
        OnRemove?.Invoke(safe);
        Data.Remove(safe);
    }

    /// <summary>The finish safe has fallen: its view becomes the next-level button; the dead record stays saved.</summary>
    public void SafeController_OnFinish(int valueID)
    {
        if (Data.Find(valueID) is not { } safe || FindView(valueID) is not { } view || view is not IFinishSafeView finish) return;
        finish.FinishView(IsLastLevel, isFast: false);
        m_SafeViews.Remove(view);
        safe.OnFinish -= SafeController_OnFinish;
        OnFinish?.Invoke(safe);
    }

    public void ClickNextLevel(bool activeNextLvl)
    {
        var finish = Data.m_Safe.Find(s => s.GetType() == SafeType.SafeFinish);
        OnClickNextLevel?.Invoke(activeNextLvl && finish is { IsDead: true });
    }

    public void SetAllSafeIsTutorial(bool isTutorial)
    {
        foreach (var safe in Data.m_Safe) safe.SetIsTutorial(isTutorial);
    }

    public void SetSafeIsTutorial(int id, bool isTutorial) => Data.Find(id)?.SetIsTutorial(isTutorial);

    /// <summary>Undoes the wiring of the level start; called when the level ends.</summary>
    public void Destroy()
    {
        foreach (var view in m_SafeViews)
            if (view is IFinishSafeView finish) finish.OnClickFinish -= ClickNextLevel;
        foreach (var record in Data.m_Safe)
        {
            record.OnFinish -= SafeController_OnFinish;
            record.OnDeadSafe -= SafeController_OnDead;
            record.OnUpdateHealth -= UpdateSafeViewTimer;
        }
    }

    /// <summary>Tester: every plain safe down to 10 health.</summary>
    public void HP1Safes()
    {
        foreach (var safe in Data.m_Safe)
            if (safe.GetType() == SafeType.Safe) safe.HealthClamp(safe.Health - 10, 0);
    }

    /// <summary>Tester: every plain safe falls as if destroyed.</summary>
    public void RemoveSafes()
    {
        foreach (var safe in Data.m_Safe.FindAll(s => s.GetType() == SafeType.Safe)) SafeController_OnDead(safe.ID);
    }

    /// <summary>Drops the standing records whose object has no view on the map.</summary>
    public void RemoveUpdate() => Data.m_Safe.RemoveAll(s => !s.IsDead && FindView(s.ID) is null);

    /// <summary>Whether the player is on the last level; a scene without player state is not.</summary>
    private static bool IsLastLevel => Repository.Instance?.Data?.m_IsLastLevel ?? false;

    private static bool IsTarget(Safe safe) => safe.Health != 0 && !safe.IsDead && !safe.IsTutorial();

    /// <summary>A loop, not a search with a lambda: the tick asks once per attacked object, and the lambda would capture the id.</summary>
    private static SafeViewDefault? FindView(int id, List<SafeViewDefault> views)
    {
        foreach (var view in views)
            if (view.ID == id) return view;
        return null;
    }
}
