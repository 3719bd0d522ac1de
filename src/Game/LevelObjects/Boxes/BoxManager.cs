/*
 * Passes calls down to the chosen BoxController and its callbacks back up to the subscribers here.
 * The two controller fields must be assigned before Init, which chooses one and connects the
 * callbacks. Calls made while Current is null do nothing, and the thief box count is then 0.
 * Timers, bonuses and boxes live in the controller, so this class holds no copy of them.
 */
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Currency;
using Core;
using Engine.SceneGraph;
using LevelObjects.MiningBase;

namespace LevelObjects.Boxes;

/// <summary>
/// The one entry to boxes: the box controller of the running mode, picked at level start, whose callbacks it
/// re-raises under its own names; creation, opening, catch-up and the card and gate bonuses go through it.
/// </summary>
public sealed class BoxManager : ModeFacade<BoxManager, BoxController>
{
    public BoxController? m_DefaultBoxController;
    public BoxController? m_EventBoxController;

    public Func<int>? OnGetCountRemainingThieves;
    /// <summary>
    /// Raised for currencies other than Soft and EventSoft; the amounts of those two travel as text
    /// through OnNewCollectCurrency.
    /// </summary>
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
    public Action<BoxView>? OnCreate;
    public Action<Vector2, BoxThief>? OnSpawnThief;
    public Action<TileBlock>? OnSpawnDynamite;
    public Action<List<Box>>? OnLoadBox;
    public Action<TileType>? OnTimeIsOver;
    public Action<Box>? OnRewardShow;
    public Action? OnRemove;
    public Action? OnVibration;

    /// <summary>Called by the orchestrator before any other operation.</summary>
    public void Init()
    {
        // When no controller is chosen, Init stops here and no callback is connected.
        if (!Choose(m_DefaultBoxController, m_EventBoxController, out var controller)) return;
        // Each Relay pairs a field of the controller with the field of the same name here. This
        // callback returns a number, so it is also given a fallback of 0.
        Relay(static c => ref c.OnGetCountRemainingThieves, static f => ref f.OnGetCountRemainingThieves, none: 0);
        Relay(static c => ref c.OnCollectCurrency, static f => ref f.OnCollectCurrency);
        // Connected by hand because the signatures differ: the controller sends type and amount,
        // and CollectCurrency adds the bool that subscribers here expect.
        m_Links.Connect(controller, static c => ref c.OnNewCollectCurrency, CollectCurrency);
        Relay(static c => ref c.OnFlyCurrency, static f => ref f.OnFlyCurrency);
        Relay(static c => ref c.OnNewFlyCurrency, static f => ref f.OnNewFlyCurrency);
        Relay(static c => ref c.OnCreate, static f => ref f.OnCreate);
        Relay(static c => ref c.OnVibration, static f => ref f.OnVibration);
        Relay(static c => ref c.OnSpawnThief, static f => ref f.OnSpawnThief);
        Relay(static c => ref c.OnLoadBox, static f => ref f.OnLoadBox);
        Relay(static c => ref c.OnTimeIsOver, static f => ref f.OnTimeIsOver);
        Relay(static c => ref c.OnRemove, static f => ref f.OnRemove);
        Relay(static c => ref c.OnRewardShow, static f => ref f.OnRewardShow);
        Relay(static c => ref c.OnSpawnDynamite, static f => ref f.OnSpawnDynamite);
    }

    public void CreateBox(Thief thief) => Current?.CreateBox(thief);

    public void CreateSecretBox(Thief thief, bool isReward) => Current?.CreateSecretBox(thief, isReward);

    public void CreateSecretBox(TileBlock tile, bool isReward) => Current?.CreateSecretBox(tile, isReward);

    public void CreateSecretBox(TileBlock tile, CurrencyType currencyType, bool isReward) => Current?.CreateSecretBox(tile, currencyType, isReward);

    /// <inheritdoc cref="BoxController.Restore"/>
    public void Restore(ThiefController.FreeTile freeTile, Func<TileBlock?> spawnTile, Action<Thief> keepThief) =>
        Current?.Restore(freeTile, spawnTile, keepThief);

    /// <summary>
    /// For a reward box this ends at OnRewardShow with the box marked dead, so further taps are
    /// ignored until InsertCurrencyBox pays it out or ClearCurrencyBox removes it unpaid.
    /// </summary>
    public void ClickBox(SceneObject tapped) => Current?.ClickBox(tapped);

    public void InsertCurrencyBox(Box box) => Current?.InsertCurrencyBox(box);

    public void ClearCurrencyBox(Box box) => Current?.ClearCurrencyBox(box);

    /// <summary>
    /// The catch-up uses the period as it stands now, so bonuses must be set first: 4200 seconds
    /// away bring one box at 2700 seconds a period, but two at 2100.
    /// </summary>
    public void LoadAutoSpawner(double seconds) => Current?.LoadAutoSpawner(seconds);

    public void CreateBoxForTime(double seconds) => Current?.CreateBoxForTime(seconds);

    public int GetCountThiefBox() => Current?.CountThiefBox ?? 0;

    public void CountLevelSpawnSecretBoxThief(int level) => Current?.CountLevelSpawnSecretBoxThief(level);

    public void CreateDrillView(DrillView drill) => Current?.CreateDrillView(drill);

    /// <summary>The card's new seconds replace the old: the running timer moves by the difference.</summary>
    public void SetTimeBonusSpawn(int seconds)
    {
        if (Current is not { } c) return;
        // The setter subtracts what it is given, and the difference must be taken before the old
        // bonus is overwritten. Going from 100 to 160 takes 60 off a timer at 1000, leaving 940; a
        // smaller bonus gives time back.
        c.RemainingTimeToTheif = seconds - c.TimeBonusSpawn;
        c.TimeBonusSpawn = seconds;
    }

    public void IncreaseTimeChecpointSpawn(int seconds)
    {
        // Adds to the earlier gates' seconds and shortens the period, but leaves the running timer
        // alone until UpdateTimeForThief. After two calls of 30, that method takes 60 off.
        if (Current is { } c) c.TimeChecpointSpawn += seconds;
    }

    public void UpdateTimeForThief() => Current?.UpdateTimeForThief();

    public void SetSecretBoxBonusGold(string? gold) => Current?.SetSecretBoxBonusGold(gold);

    /// <summary>
    /// Read when a currency box is tapped, so a change also applies to boxes already waiting.
    /// </summary>
    public void SetBonusIncomeMultiplier(int multiplier) => Current?.SetBonusIncomeMultiplier(multiplier);

    public void SetHasPlace(bool hasPlace)
    {
        // While false, an expired secret timer asks again on each tick; once true, expiry sets it
        // back to 40 seconds.
        if (Current is { } c) c.HasPlace = hasPlace;
    }

    public void SetTimerStep(int step)
    {
        // Seconds taken off both timers per tick: at 2, the 40-second secret timer runs out in 20
        // ticks. The catch-up for time away does not use it.
        if (Current is { } c) c.TimerStep = step;
    }

    /// <summary>A box's coins reach the counter after the crediting delay.</summary>
    private void CollectCurrency(CurrencyType type, string amount) => OnNewCollectCurrency?.Invoke(type, amount, true);
}
