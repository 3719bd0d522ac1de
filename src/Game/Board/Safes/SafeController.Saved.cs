using System.Globalization;
using Engine.Diagnostics;
using JsonDataManager;

namespace Board.Safes;

/// <summary>
/// The saved objects, checked as they are read (ids) and against the map as they are restored (kind, level, health).
/// Each correction is one line.
/// </summary>
public sealed partial class SafeController
{
    /// <summary>One record per id: a later record with an id already held is no object of the map.</summary>
    protected override SafeData Checked(SafeData data)
    {
        data.m_Safe ??= [];
        data.m_Safe.RemoveAll(s => s is null);
        foreach (var repeated in SavedIds.Repeated(data.m_Safe, s => s.ID))
        {
            Log.Warning($"SafeController: two saved objects have the id {repeated.ID}; the second is left out.");
            data.m_Safe.Remove(repeated);
        }
        return data;
    }

    /// <summary>
    /// Saved objects take the map's anchor cells, and must be of the map's kind for their id, at a level an object
    /// can have and with a health between 0 and the most of their level; objects missing from the save had fallen: they are
    /// marked dead, free their tiles (buses keep theirs) and lose their views. The finish safe stays saved once it
    /// has fallen, so a save without it has lost it: it stands as the map makes it. A fallen finish safe shows its
    /// finished state at once, and damaged objects their health.
    /// </summary>
    private void Restore(List<SafeViewDefault> safeViews, List<Safe> fresh)
    {
        foreach (var record in fresh)
        {
            var index = Data.m_Safe.FindIndex(s => s.ID == record.ID);
            if (index >= 0)
            {
                var saved = Data.m_Safe[index];
                if (saved.GetType() == record.GetType())
                {
                    saved.SetIndex(record.VecIndex);
                    KeepWithinMap(saved, record);
                    continue;
                }
                if (!saved.WasUnread(nameof(Safe.m_Type)))
                    Log.Warning($"SafeController: the saved object {record.ID} is a {saved.GetType()}, but the map's object {record.ID} is a {record.GetType()}; it stands as the map makes it.");
                Data.m_Safe[index] = record;
                continue;
            }
            if (record.GetType() == SafeType.SafeFinish)
            {
                Log.Warning($"SafeController: the save holds no finish safe; it stands as the map makes it.");
                Data.Add(record);
                continue;
            }
            record.SetDead();
            if (!record.IsBus) OnLoadRemove?.Invoke(record.Position);
            for (var i = safeViews.Count - 1; i >= 0; i--)
            {
                if (safeViews[i].ID != record.ID) continue;
                safeViews[i].RemoveOnLoad();
                safeViews.RemoveAt(i);
            }
        }
        if (Data.m_Safe.Find(s => s.GetType() == SafeType.SafeFinish && s.IsDead) is { } finished && FindView(finished.ID, safeViews) is IFinishSafeView finishView)
            finishView.FinishView(IsLastLevel, isFast: true);
        foreach (var record in Data.m_Safe)
            if (FindView(record.ID, safeViews) is { } view) view.UpdateViewLoad((float)(record.Health / record.MaxHealth));
    }

    /// <summary>
    /// A level an object can have, from 1 up to where its maximum health stays finite (else the map's own for the
    /// object), and a health from 0 to the most of that level.
    /// </summary>
    private static void KeepWithinMap(Safe saved, Safe map)
    {
        if (!(saved.Level >= 1 && double.IsFinite(saved.MaxHealth)))
        {
            if (!saved.WasUnread(nameof(Safe.m_Level)))
                Log.Warning($"SafeController: object {saved.ID} is saved at level {Text(saved.Level)}, where no object stands (below 1, or so high that it could never fall); it is at the map's level {Text(map.Level)}.");
            saved.Level = map.Level;
        }
        if (saved.IsDead) return;
        var most = saved.MaxHealth;
        if (saved.WasUnread(nameof(Safe.m_Health)))
        {
            saved.Health = most;
            return;
        }
        var health = Math.Clamp(saved.Health, 0, most);
        if (health == saved.Health) return;
        Log.Warning($"SafeController: object {saved.ID} is saved with {Text(saved.Health)} health, outside 0 to {Text(most)}, the most of its level; it has {Text(health)}.");
        saved.Health = health;
    }

    private static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
