using Config;
using Currency;
using Engine.Diagnostics;
using JsonDataManager;

namespace Rewards.Chests;

/// <summary>
/// Opens reward bundles. A chest is kept in the saved record, waiting to be opened, and its window lists the
/// waiting chests; a plain currency amount is credited to its wallet at once.
/// </summary>
public sealed class LootboxController : DataController<LootboxController, LootboxData>
{
    /// <summary>The chest tables, for the names, pictures and contents the window shows.</summary>
    public ListChestScriptableObject? m_Chests;

    public ChestRewardWindow? m_Window;

    /// <summary>A reward is done with: its window was closed, or its amount was credited.</summary>
    public Action? OnRewardComplete;

    public override int LoadOrder => 10;

    public IReadOnlyList<Lootbox> Waiting => Data.m_Lootboxes;

    public void AddCards(Lootbox lootbox, bool isEvent, bool isReward)
    {
        if (lootbox.m_ChestType == ChestType.None)
        {
            Credit(lootbox);
            OnRewardComplete?.Invoke();
            return;
        }
        Data.m_Lootboxes.Add(lootbox);
        Data.MarkData();
        Log.Info($"LootboxController: a {lootbox.m_ChestType} chest ({(isEvent ? "event" : "main game")}, {(isReward ? "reward" : "drop")}) waits to be opened.");
        if (m_Window is null) OnRewardComplete?.Invoke();
        else m_Window.ShowChests(Data.m_Lootboxes, FindChest, Closed);
    }

    /// <summary>The chest of that kind in the current mode's table, or in any table; none when no table has it.</summary>
    public Chest? FindChest(ChestType type)
    {
        if (m_Chests is null || type == ChestType.None) return null;
        var mode = global::Data.Repository.Repository.GetEvent;
        var chest = m_Chests.GetChestList(mode).Find(c => c.m_ChestPreview.m_Chest == type);
        if (chest is not null) return chest;
        foreach (var table in m_Chests.m_ListChests)
        {
            chest = table.m_Chests.Find(c => c.m_ChestPreview.m_Chest == type);
            if (chest is not null) return chest;
        }
        return null;
    }

    private void Closed() => OnRewardComplete?.Invoke();

    private static void Credit(Lootbox lootbox)
    {
        var type = lootbox.RewardType;
        if (Currency.Currency.NewGetController(type) is { } coins) coins.AddValue(lootbox.Amount ?? "0", 0f);
        else if (Currency.Currency.GetController(type) is { } wallet) wallet.AddValue(lootbox.Count, 0f);
        else if (type != CurrencyType.None) Log.Warning($"LootboxController: a reward of {lootbox.Count} {type} has no wallet in this mode; it is skipped.");
    }
}
