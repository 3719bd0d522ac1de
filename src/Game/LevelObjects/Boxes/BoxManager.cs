using System.Numerics;
using Board.Map;
using Board.Thieves;
using Currency;
using Data.Repository;
using Engine.SceneGraph;
using LevelObjects.MiningBase;

namespace LevelObjects.Boxes;

/// <summary>
/// The one entry to boxes: at level start it picks the box controller of the mode and relays its callbacks
/// under its own names; creation, opening, catch-up and the card and gate bonuses go through it.
/// </summary>
public sealed class BoxManager : Component
{
    public BoxController? m_DefaultBoxController;
    public BoxController? m_EventBoxController;
    public BoxController? m_BoxController;

    public Func<int>? OnGetCountRemainingThieves;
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

    public BoxController? Controller => m_BoxController;

    /// <summary>Called by the orchestrator before any other operation.</summary>
    public void Init()
    {
        m_BoxController = Repository.IsStateDefault ? m_DefaultBoxController : m_EventBoxController;
        if (m_BoxController is not { } c) return;
        c.OnGetCountRemainingThieves += GetCountRemainingThieves;
        c.OnCollectCurrency += CollectCurrency;
        c.OnNewCollectCurrency += CollectCurrency;
        c.OnFlyCurrency += FlyCurrency;
        c.OnNewFlyCurrency += FlyCurrency;
        c.OnCreate += Create;
        c.OnVibration += Vibration;
        c.OnSpawnThief += SpawnThief;
        c.OnLoadBox += LoadBox;
        c.OnTimeIsOver += TimeIsOver;
        c.OnRemove += Remove;
        c.OnRewardShow += RewardShow;
        c.OnSpawnDynamite += SpawnDynamite;
    }

    public void CreateBox(Thief thief) => m_BoxController?.CreateBox(thief);

    public void CreateSecretBox(Thief thief, bool isReward) => m_BoxController?.CreateSecretBox(thief, isReward);

    public void CreateSecretBox(TileBlock tile, bool isReward) => m_BoxController?.CreateSecretBox(tile, isReward);

    public void CreateSecretBox(TileBlock tile, CurrencyType currencyType, bool isReward) => m_BoxController?.CreateSecretBox(tile, currencyType, isReward);

    public void LoadBox() => m_BoxController?.LoadBox();

    public void ClickBox(SceneObject tapped) => m_BoxController?.ClickBox(tapped);

    public void InsertCurrencyBox(Box box) => m_BoxController?.InsertCurrencyBox(box);

    public void ClearCurrencyBox(Box box) => m_BoxController?.ClearCurrencyBox(box);

    public void LoadAutoSpawner(double seconds) => m_BoxController?.LoadAutoSpawner(seconds);

    public void CreateBoxForTime(double seconds) => m_BoxController?.CreateBoxForTime(seconds);

    public int GetCountThiefBox() => m_BoxController?.CountThiefBox ?? 0;

    public void CountLevelSpawnSecretBoxThief(int level) => m_BoxController?.CountLevelSpawnSecretBoxThief(level);

    public void CreateDrillView(DrillView drill) => m_BoxController?.CreateDrillView(drill);

    /// <summary>The card's new seconds replace the old: the running timer moves by the difference.</summary>
    public void SetTimeBonusSpawn(int seconds)
    {
        if (m_BoxController is not { } c) return;
        c.RemainingTimeToTheif = seconds - c.TimeBonusSpawn;
        c.TimeBonusSpawn = seconds;
    }

    public void IncreaseTimeChecpointSpawn(int seconds)
    {
        if (m_BoxController is { } c) c.TimeChecpointSpawn += seconds;
    }

    public void UpdateTimeForThief() => m_BoxController?.UpdateTimeForThief();

    public void SetSecretBoxBonusGold(string? gold) => m_BoxController?.SetSecretBoxBonusGold(gold);

    public void SetBonusIncomeMultiplier(int multiplier) => m_BoxController?.SetBonusIncomeMultiplier(multiplier);

    public void SetHasPlace(bool hasPlace)
    {
        if (m_BoxController is { } c) c.HasPlace = hasPlace;
    }

    public void SetTimerStep(int step)
    {
        if (m_BoxController is { } c) c.TimerStep = step;
    }

    private int GetCountRemainingThieves() => OnGetCountRemainingThieves?.Invoke() ?? 0;

    private void CollectCurrency(CurrencyType type, double count) => OnCollectCurrency?.Invoke(type, count);

    private void CollectCurrency(CurrencyType type, string amount) => OnNewCollectCurrency?.Invoke(type, amount, true);

    private void FlyCurrency(Vector2 position, CurrencyType type, double count) => OnFlyCurrency?.Invoke(position, type, count);

    private void FlyCurrency(Vector2 position, CurrencyType type, string amount) => OnNewFlyCurrency?.Invoke(position, type, amount);

    private void Create(BoxView view) => OnCreate?.Invoke(view);

    private void Vibration() => OnVibration?.Invoke();

    private void SpawnThief(Vector2 position, BoxThief box) => OnSpawnThief?.Invoke(position, box);

    private void LoadBox(List<Box> boxes) => OnLoadBox?.Invoke(boxes);

    private void TimeIsOver(TileType type) => OnTimeIsOver?.Invoke(type);

    private void Remove() => OnRemove?.Invoke();

    private void RewardShow(Box box) => OnRewardShow?.Invoke(box);

    private void SpawnDynamite(TileBlock tile) => OnSpawnDynamite?.Invoke(tile);

    protected override void OnDestroy()
    {
        if (m_BoxController is not { } c) return;
        c.OnGetCountRemainingThieves -= GetCountRemainingThieves;
        c.OnCollectCurrency -= CollectCurrency;
        c.OnNewCollectCurrency -= CollectCurrency;
        c.OnFlyCurrency -= FlyCurrency;
        c.OnNewFlyCurrency -= FlyCurrency;
        c.OnCreate -= Create;
        c.OnVibration -= Vibration;
        c.OnSpawnThief -= SpawnThief;
        c.OnLoadBox -= LoadBox;
        c.OnTimeIsOver -= TimeIsOver;
        c.OnRemove -= Remove;
        c.OnRewardShow -= RewardShow;
        c.OnSpawnDynamite -= SpawnDynamite;
    }
}
