using Board.Map;
using Data.Repository;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Board.Thieves;

/// <summary>
/// The one entry to the thieves: picks the thief controller of the running mode at level start, relays
/// its callbacks as its own and forwards every call to it.
/// </summary>
public sealed class ThiefManager : Component
{
    public ThiefController? m_DefaultThiefController;
    public ThiefController? m_EventThiefController;
    public ThiefController? m_ThiefController;

    public Action<List<ThiefView>>? OnMoveOffset;
    public Action<List<ThiefView>>? OnLoadOffline;
    public Action<List<ThiefView>>? OnLoadNotification;
    public Action<ThiefView, ThiefView>? OnDead;
    public Action? OnUpgrade;
    public Action? OnSpawn;
    public Action<List<Thief>>? OnLoad;
    public Action<MoveType, Vector3Int>? OnFindOffset;
    public Action<float>? OnProgressThief;
    public Action? OnVibration;
    public Action? OnOffsetThiefEnd;

    public ThiefController? Controller => m_ThiefController;

    /// <summary>Called once by the orchestrator, before it connects its own handlers.</summary>
    public void Init()
    {
        m_ThiefController = Repository.IsStateDefault ? m_DefaultThiefController : m_EventThiefController;
        if (m_ThiefController is not { } c) return;
        c.OnMoveOffset += RelayMoveOffset;
        c.OnLoadOffline += RelayLoadOffline;
        c.OnLoadNotification += RelayLoadNotification;
        c.OnDead += RelayDead;
        c.OnUpgrade += RelayUpgrade;
        c.OnSpawn += RelaySpawn;
        c.OnLoad += RelayLoad;
        c.OnFindOffset += RelayFindOffset;
        c.OnProgressThief += RelayProgressThief;
        c.OnVibration += RelayVibration;
    }

    public int GetLevel => m_ThiefController?.GetLevel ?? 0;

    public string GetPrice => m_ThiefController?.GetGetPrice() ?? "1";

    public int MAX_THIEF => m_ThiefController?.MAX_THIEF ?? ThiefController.MAX_THIEF_BASE;

    public int CardThief
    {
        get => m_ThiefController?.CardThief ?? 0;
        set => m_ThiefController?.CardThief = value;
    }

    public int ThiefDiscount
    {
        get => m_ThiefController?.ThiefDiscount ?? 1;
        set => m_ThiefController?.ThiefDiscount = value;
    }

    public void MultiplyDiscount(int factor) => m_ThiefController?.MultiplyDiscount(factor);

    public int ThiefLimit
    {
        get => m_ThiefController?.ThiefLimit ?? 0;
        set => m_ThiefController?.ThiefLimit = value;
    }

    /// <summary>The saved thieves fill every slot.</summary>
    public bool IsMax => Count() >= MAX_THIEF;

    public int Count() => m_ThiefController?.Count() ?? 0;

    public int CountRemainingThieves() => m_ThiefController?.CountRemainingThieves() ?? 0;

    public bool IsBuyMax(int countBox) => m_ThiefController?.IsBuyMax(countBox) ?? false;

    public int ThiefMaxLevel() => m_ThiefController?.ThiefMaxLevel() ?? 0;

    public int GetLevelForFree() => m_ThiefController?.GetLevelForFree() ?? 0;

    public int SumAllThiefLvl() => m_ThiefController?.SumAllThiefLvl() ?? 0;

    public void SetCriticalChance(int value) => m_ThiefController?.SetCriticalChance(value);

    public void SetCriticalDamageMultiplier(int value) => m_ThiefController?.SetCriticalDamageMultiplier(value);

    public void SetThiefBonusLevel(int level) => m_ThiefController?.SetThiefBonusLevel(level);

    public Thief? CreateThief(TileBlock tile, bool isFree, bool isLevel) => m_ThiefController?.CreateThief(tile, isFree, isLevel);

    public Thief? CreateForGold() => m_ThiefController?.CreateForGold();

    public void Spawn(Thief thief, TileBlock tile, bool isUpgrade) => m_ThiefController?.Spawn(thief, tile, isUpgrade);

    public void SpawnFree(TileBlock tile, int step, bool isUpgrade) => m_ThiefController?.SpawnFree(tile, step, isUpgrade);

    public void SpawnLoad(Thief thief, TileBlock tile) => m_ThiefController?.SpawnLoad(thief, tile);

    public bool FindUpgradeThief(ThiefView target) => m_ThiefController?.FindUpgradeThief(target) ?? false;

    public void UpgradeThief(ThiefView target) => m_ThiefController?.UpgradeThief(target);

    public void Effect(ThiefView target) => m_ThiefController?.Effect(target);

    public void MarkMergeable(ThiefView target, bool active) => m_ThiefController?.MarkMergeable(target, active);

    public void FindOffsetThief(ThiefView thiefView, ThiefController.TileSearch find, List<TileBlock>? exclusion) =>
        m_ThiefController?.FindOffsetThief(thiefView, find, exclusion);

    public void FindOffsetThief(TileBlock tileBlock, ThiefController.TileSearch find, List<TileBlock>? exclusion) =>
        m_ThiefController?.FindOffsetThief(tileBlock, find, exclusion);

    /// <summary>Raises <see cref="OnOffsetThiefEnd"/> first (a dynamite's displacement ends with it), then settles the thief aside.</summary>
    public void FindOffsetThiefEnd(ThiefController.TileSearch find)
    {
        OnOffsetThiefEnd?.Invoke();
        m_ThiefController?.FindOffsetThiefEnd(find);
    }

    public void ResetIsOffset() => m_ThiefController?.ResetIsOffset();

    public ThiefView? FindThief(Vector3Int index) => m_ThiefController?.FindThief(index);

    public ThiefView? UpdateRotate(Vector3Int index, MoveType moveType) => m_ThiefController?.UpdateRotate(index, moveType);

    public List<TileBlock> ThiefsTile() => m_ThiefController?.ThiefsTile() ?? [];

    public void UpdateTileTypeThief() => m_ThiefController?.UpdateTileTypeThief();

    public void TakeThief() => m_ThiefController?.TakeThief();

    public void TakeThiefs() => m_ThiefController?.TakeThiefs();

    public void TakeThiefsNotification() => m_ThiefController?.TakeThiefsNotification();

    public void LoadThief() => m_ThiefController?.LoadThief();

    public void UpdateThiefProgressBar() => m_ThiefController?.UpdateThiefProgressBar();

    protected override void OnDestroy()
    {
        if (m_ThiefController is not { } c) return;
        c.OnMoveOffset -= RelayMoveOffset;
        c.OnLoadOffline -= RelayLoadOffline;
        c.OnLoadNotification -= RelayLoadNotification;
        c.OnDead -= RelayDead;
        c.OnUpgrade -= RelayUpgrade;
        c.OnSpawn -= RelaySpawn;
        c.OnLoad -= RelayLoad;
        c.OnFindOffset -= RelayFindOffset;
        c.OnProgressThief -= RelayProgressThief;
        c.OnVibration -= RelayVibration;
    }

    private void RelayMoveOffset(List<ThiefView> views) => OnMoveOffset?.Invoke(views);

    private void RelayLoadOffline(List<ThiefView> views) => OnLoadOffline?.Invoke(views);

    private void RelayLoadNotification(List<ThiefView> views) => OnLoadNotification?.Invoke(views);

    private void RelayDead(ThiefView partner, ThiefView dragged) => OnDead?.Invoke(partner, dragged);

    private void RelayUpgrade() => OnUpgrade?.Invoke();

    private void RelaySpawn() => OnSpawn?.Invoke();

    private void RelayLoad(List<Thief> thieves) => OnLoad?.Invoke(thieves);

    private void RelayFindOffset(MoveType move, Vector3Int index) => OnFindOffset?.Invoke(move, index);

    private void RelayProgressThief(float progress) => OnProgressThief?.Invoke(progress);

    private void RelayVibration() => OnVibration?.Invoke();
}
