using System.Globalization;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;
using Services;
using Tutorial;

namespace LevelObjects.Windows;

/// <summary>
/// The level's end in the main game: shows the next-level window when the opened finish safe is tapped and,
/// when the player goes on, marks the level finished and grants the finish loot box, whose reward then leads on.
/// </summary>
public sealed class NextLevelController : Component
{
    public Action<Lootbox>? OnCardAdded;
    public Func<int>? OnPushAnalytic;

    public NextLevelWindow? m_Window;
    public Lootbox? m_LootboxView;
    public bool isInit;

    public void Init(Lootbox? lootbox, Chest? chestConfig)
    {
        Disconnect();
        m_LootboxView = lootbox;
        if (lootbox is not null) lootbox.OnCardAdded += AddCard;
        if (m_Window is not null)
        {
            m_Window.Init(chestConfig);
            m_Window.OnButtonClick += ClickNext;
        }
        isInit = true;
    }

    public void ShowPanel(bool activeNextLvl)
    {
        MasterController.Instance?.Save();
        if (m_Window is null || !TutorialController.IsCompletedStart) return;
        m_Window.SetNextLevel(Repository.Info.Level + 1);
        m_Window.ShowPanel(activeNextLvl);
    }

    public void AddCard(Lootbox lootbox) => OnCardAdded?.Invoke(lootbox);

    /// <summary>The level is finished and its loot granted; the analytics figures are taken before the reward can move the level on.</summary>
    public void ClickNext()
    {
        var state = Repository.Info;
        state.m_Finish = true;
        var info = state.m_AnalyticInfo;
        info.Cul(isPause: true);
        info.m_StartCurrentLaunсh = App.Clock.Now;
        (string, string)[] parameters =
        [
            (AnalyticEventKey.VAULT_ID, state.Level.ToString(CultureInfo.InvariantCulture)),
            (AnalyticEventKey.VAULT_END_TIME_ONLINE, AnalyticHandler.Duration(info.m_TimeOnlineCurrentLvl)),
            (AnalyticEventKey.VAULT_END_TIME_SUM, AnalyticHandler.Duration(App.Clock.Now - info.m_DateStartLvl)),
            (AnalyticEventKey.THIEF_LVL, OnPushAnalytic is { } ask ? ask().ToString(CultureInfo.InvariantCulture) : ""),
        ];
        if (m_LootboxView is { } loot) loot.AddLoot();
        else
        {
            Log.Warning("NextLevelController: the level has no finish loot; it goes on with an empty reward.");
            AddCard(Lootbox.GetLootbox(ChestType.None, Currency.CurrencyType.None));
        }
        AnalyticHandler.LogEvent(AnalyticEventKey.VAULT_END, parameters);
    }

    protected override void OnDestroy() => Disconnect();

    private void Disconnect()
    {
        if (!isInit) return;
        if (m_LootboxView is not null) m_LootboxView.OnCardAdded -= AddCard;
        if (m_Window is not null) m_Window.OnButtonClick -= ClickNext;
        isInit = false;
    }
}
