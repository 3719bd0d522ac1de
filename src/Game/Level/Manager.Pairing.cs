using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Data.Repository;

namespace Level;

/// <summary>
/// Keeps the live damage table in step with the board: every thief is paired again after drags, merges and
/// falls, and a fallen plain safe leaves its pickup. While a time-away pass runs, falls do not re-pair.
/// </summary>
public sealed partial class Manager
{
    /// <summary>Every thief is paired with the safe beside it.</summary>
    public void FindAllSafe()
    {
        Core.MasterController.Instance?.MarkChanged();
        m_ThiefManager?.TakeThief();
        m_ThiefManager?.ResetIsOffset();
    }

    public void OnMoveOffset(List<ThiefView> views) => AskPairs(views, false, false);

    public void FindOffsetSafe(MoveType move, Engine.Mathematics.Vector3Int cell) =>
        m_SafeManager?.FindSafe([cell], [move], false, true, false);

    /// <summary>The safe facade's pairing: each thief turns to its safe, or idles, and joins the table.</summary>
    public void OnFindeSafes(List<Safe?> safes, List<Engine.Mathematics.Vector3Int> cells, List<MoveType> moves)
    {
        if (m_ThiefManager is not { } thieves || m_DamageController is not { } damage) return;
        for (var i = 0; i < safes.Count; i++)
        {
            var move = safes[i] is not null ? moves[i] : MoveType.none;
            if (thieves.UpdateRotate(cells[i], move) is { } view) damage.Insert(view, safes[i]);
        }
    }

    /// <summary>Two thieves merged: both leave the table; the merged one is paired at the drag end.</summary>
    public void OnRemove(ThiefView merged, ThiefView other)
    {
        m_DamageController?.Insert(merged, null);
        m_DamageController?.Insert(other, null);
    }

    /// <summary>A picked-up thief stops attacking.</summary>
    public void RemoveThief(ThiefView view) => m_DamageController?.Insert(view, null);

    /// <summary>A safe fell: a plain safe drops its pickup; the board is paired again unless a time-away pass runs.</summary>
    public void OnRemoveSafe(Safe safe)
    {
        if (safe.GetType() == SafeType.Safe && safe.GetLoot() is { } loot)
            m_CurrencyManager?.CreateChestOnRemofeSafe(loot, safe.Coefficient, 1f, safe.Position, safe.VecIndex);
        if (m_TimeLost <= 0) FindAllSafe();
        if (safe.GetLoot()?.RewardType == CurrencyType.Chip && Repository.Info.m_EventData is { } events) events.EventChestsCount++;
    }

    public void OnFinishLevel(Safe safe)
    {
        Core.MasterController.Instance?.SaveSoon();
        if (m_TimeLost <= 0) FindAllSafe();
    }

    public void TakeDamage(Safe safe) => OnTutorialTakeDamage?.Invoke(safe);

    /// <summary>Asks the safe facade to pair these thieves, by their cells and facings.</summary>
    private void AskPairs(List<ThiefView> views, bool isLoad, bool isNotification) => m_SafeManager?.FindSafe(views, isLoad, isNotification);
}
