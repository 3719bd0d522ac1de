using System.Numerics;
using Core;
using Currency;
using Data.Repository;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Rewards;

namespace Scenes.Checks;

/// <summary>Places the check scene's pickups once the level has started, hands map taps to them and saves on leaving.</summary>
public sealed class CurrencyCheck : Component
{
    public bool m_Collect;
    private bool m_Placed;
    private double m_CollectAt = -1;
    // Found once: a scene-wide search every frame would allocate every frame.
    private CurrencyManager? m_Manager;

    protected override void Update()
    {
        if (!Repository.IsStartLaunch || (m_Manager ??= World.FindObjectOfType<CurrencyManager>()) is not { } manager) return;
        if (!m_Placed)
        {
            m_Placed = true;
            Place(manager);
            m_CollectAt = Time.GameTime + 1.0;
        }
        if (m_CollectAt >= 0 && Time.GameTime >= m_CollectAt)
        {
            m_CollectAt = -1;
            if (m_Collect) manager.AddCurrency(new Vector2(-2f, 4f));
            // A fresh event record counts a day away: its offline window would cover the pickups.
            if (!Repository.IsStateDefault) World.FindObjectOfType<LevelObjects.Income.OfflineIncomeWindow>()?.Hide();
        }
        if (World.Host.Pointer.WentUp && EventSystem.Of(World).Hit is { } hit) manager.AddCurrency(hit);
    }

    /// <summary>The boot scene's leave sequence is not in this scene: it saves here on leaving, as that would.</summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && Repository.IsStartLaunch) MasterController.Instance?.SaveData();
    }

    private static void Place(CurrencyManager manager)
    {
        if (manager.Current is not { } pickups || pickups.Data.m_CurrencyDatas.Count > 0) return;
        if (Repository.IsStateDefault)
        {
            // Open floor of the first vault, clear of the base and its controls (rows 0 to 2).
            Place(manager, Reward(new RewardCurrency(CurrencyType.Soft, "1500")), -2, 4);
            Place(manager, Reward(new RewardCurrency(CurrencyType.Hard, 3d)), 0, 4);
            Place(manager, Reward(new RewardCurrency(CurrencyType.XP, 12d)), -1, 6);
            Place(manager, Lootbox.GetLootbox(ChestType.Chest1, CurrencyType.None), 1, 6);
            return;
        }
        // Open floor of the museum map, above its base.
        Place(manager, Reward(new RewardCurrency(CurrencyType.EventSoft, "1500")), -2, 6);
        Place(manager, Reward(new RewardCurrency(CurrencyType.EventXp, 12d)), 0, 6);
        Place(manager, Reward(new RewardCurrency(CurrencyType.Event, 1d)), 2, 6);
        Place(manager, Reward(new RewardCurrency(CurrencyType.Chip, 5d)), -2, 4);
    }

    private static void Place(CurrencyManager manager, Lootbox reward, int x, int y) =>
        manager.CreateCurrency(reward, new Vector3(x, y, 0f), new Vector3Int(x, y, 0));

    private static Lootbox Reward(RewardCurrency reward) => new() { m_Reward = reward };
}
