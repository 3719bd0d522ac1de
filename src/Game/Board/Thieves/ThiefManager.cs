/*
 * Gives callers one object for thieves whichever mode runs, and keeps no thief state of its own.
 * Init picks between the two controllers and ties the controller's callbacks to the fields of the
 * same name here, so handlers attach to this class and not to a controller. After that, calls go
 * to Current. While there is no Current, commands do nothing and queries return a neutral value,
 * such as 0, an empty list or null, so callers must be ready for a null thief. OnOffsetThiefEnd is
 * the exception among the callbacks: it is raised here, not by a controller.
 */
using Board.Map;
using Core;
using Engine.Mathematics;

namespace Board.Thieves;

/// <summary>
/// The one entry to the thieves: the thief controller of the running mode, whose callbacks it re-raises as
/// its own, and to which it forwards every call.
/// </summary>
public sealed class ThiefManager : ModeFacade<ThiefManager, ThiefController>
{
    /// <summary>
    /// Init offers this and the event controller to Choose; either may be null.
    /// </summary>
    public ThiefController? m_DefaultThiefController;
    public ThiefController? m_EventThiefController;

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
    /// <summary>
    /// Has no counterpart in ThiefController and so no Relay line in Init; FindOffsetThiefEnd
    /// raises it.
    /// </summary>
    public Action? OnOffsetThiefEnd;

    /// <summary>Called once by the orchestrator, before it connects its own handlers.</summary>
    public void Init()
    {
        // When no controller can be chosen, the callbacks below stay unconnected.
        if (!Choose(m_DefaultThiefController, m_EventThiefController, out _)) return;
        // Both lambdas return the field by reference, so Relay works on the fields themselves and
        // not on copies of the delegates. A callback added to ThiefController reaches subscribers
        // here only once it has its own line in this list.
        Relay(static c => ref c.OnMoveOffset, static f => ref f.OnMoveOffset);
        Relay(static c => ref c.OnLoadOffline, static f => ref f.OnLoadOffline);
        Relay(static c => ref c.OnLoadNotification, static f => ref f.OnLoadNotification);
        Relay(static c => ref c.OnDead, static f => ref f.OnDead);
        Relay(static c => ref c.OnUpgrade, static f => ref f.OnUpgrade);
        Relay(static c => ref c.OnSpawn, static f => ref f.OnSpawn);
        Relay(static c => ref c.OnLoad, static f => ref f.OnLoad);
        Relay(static c => ref c.OnFindOffset, static f => ref f.OnFindOffset);
        Relay(static c => ref c.OnProgressThief, static f => ref f.OnProgressThief);
        Relay(static c => ref c.OnVibration, static f => ref f.OnVibration);
    }

    public int GetLevel => Current?.GetLevel ?? 0;

    /// <summary>The levels the gates add to the saved spawn level.</summary>
    public int ThiefBonusLevel => Current?.m_ThiefBonusLevel ?? 0;

    /// <summary>
    /// Read it before CreateForGold, which raises the purchase count and with it the price: with
    /// discount 1 the first thief costs 8 and the second 32. With two purchases and discount 3 it
    /// is 8 × 16 ÷ 3, cut to 42.
    /// </summary>
    public string GetPrice => Current?.GetGetPrice() ?? "1";

    public int MAX_THIEF => Current?.MAX_THIEF ?? ThiefController.MAX_THIEF_BASE;

    public int CardThief
    {
        get => Current?.CardThief ?? 0;
        set => Current?.CardThief = value;
    }

    /// <summary>
    /// The controller raises a value below 1 to 1, since the price is divided by it. Without a
    /// controller the value set is dropped.
    /// </summary>
    public int ThiefDiscount
    {
        get => Current?.ThiefDiscount ?? 1;
        set => Current?.ThiefDiscount = value;
    }

    public void MultiplyDiscount(int factor) => Current?.MultiplyDiscount(factor);

    /// <summary>
    /// Extra slots, not the total: MAX_THIEF adds them to the 10 base slots and the card's. A limit
    /// of 3 with a card of 2 gives 15. Unlike CardThief it is part of the saved record.
    /// </summary>
    public int ThiefLimit
    {
        get => Current?.ThiefLimit ?? 0;
        set => Current?.ThiefLimit = value;
    }

    /// <summary>The saved thieves fill every slot.</summary>
    public bool IsMax => Count() >= MAX_THIEF;

    public int Count() => Current?.Count() ?? 0;

    /// <summary>
    /// Counts the views on the board, whereas Count and IsMax go by the saved list. It turns
    /// negative when the board holds more thieves than there are slots.
    /// </summary>
    public int CountRemainingThieves() => Current?.CountRemainingThieves() ?? 0;

    /// <summary>
    /// True while there is still room, despite the name: with 10 slots, 8 thieves and 1 box allow a
    /// purchase, 9 thieves and 1 box do not. Without a controller nothing may be bought.
    /// </summary>
    public bool IsBuyMax(int countBox) => Current?.IsBuyMax(countBox) ?? false;

    public int ThiefMaxLevel() => Current?.ThiefMaxLevel() ?? 0;

    /// <summary>
    /// With purchase level 5 the usual answer is 4. Three thieves at a lowest level of 2 give 2, so
    /// the odd one gets a partner; two of them already pair up and give 4.
    /// </summary>
    public int GetLevelForFree() => Current?.GetLevelForFree() ?? 0;

    /// <summary>
    /// Levels start at 0, so each thief counts as its level plus one: levels 0 and 3 sum to 5.
    /// </summary>
    public int SumAllThiefLvl() => Current?.SumAllThiefLvl() ?? 0;

    public void SetCriticalChance(int value) => Current?.SetCriticalChance(value);

    public void SetCriticalDamageMultiplier(int value) => Current?.SetCriticalDamageMultiplier(value);

    public void SetThiefBonusLevel(int level) => Current?.SetThiefBonusLevel(level);

    /// <summary>
    /// A free thief counts no purchase and gets no bonus levels; isLevel then replaces the level of
    /// either kind with GetLevelForFree.
    /// </summary>
    public Thief? CreateThief(TileBlock tile, bool isFree, bool isLevel) => Current?.CreateThief(tile, isFree, isLevel);

    /// <summary>
    /// Checks neither the slots nor the wallet, so ask IsBuyMax and GetPrice first. The eighth
    /// purchase at a level still yields the old level; the rise applies from the next one.
    /// </summary>
    public Thief? CreateForGold() => Current?.CreateForGold();

    public void Spawn(Thief thief, TileBlock tile, bool isUpgrade) => Current?.Spawn(thief, tile, isUpgrade);

    public void SpawnFree(TileBlock tile, int step, bool isUpgrade) => Current?.SpawnFree(tile, step, isUpgrade);

    public bool FindUpgradeThief(ThiefView target) => Current?.FindUpgradeThief(target) ?? false;

    public void UpgradeThief(ThiefView target) => Current?.UpgradeThief(target);

    public void Effect(ThiefView target) => Current?.Effect(target);

    public void MarkMergeable(ThiefView target, bool active) => Current?.MarkMergeable(target, active);

    public void FindOffsetThief(ThiefView thiefView, ThiefController.TileSearch find, List<TileBlock>? exclusion) =>
        Current?.FindOffsetThief(thiefView, find, exclusion);

    public void FindOffsetThief(TileBlock tileBlock, ThiefController.TileSearch find, List<TileBlock>? exclusion) =>
        Current?.FindOffsetThief(tileBlock, find, exclusion);

    /// <summary>Raises <see cref="OnOffsetThiefEnd"/> first (a dynamite's displacement ends with it), then settles the thief aside.</summary>
    public void FindOffsetThiefEnd(ThiefController.TileSearch find)
    {
        OnOffsetThiefEnd?.Invoke();
        Current?.FindOffsetThiefEnd(find);
    }

    public void ResetIsOffset() => Current?.ResetIsOffset();

    public ThiefView? FindThief(Vector3Int index) => Current?.FindThief(index);

    public ThiefView? UpdateRotate(Vector3Int index, MoveType moveType) => Current?.UpdateRotate(index, moveType);

    public List<TileBlock> ThiefsTile() => Current?.ThiefsTile() ?? [];

    public void UpdateTileTypeThief() => Current?.UpdateTileTypeThief();

    /// <inheritdoc cref="ThiefController.TakeThief"/>
    public List<ThiefView> TakeThief() => Current?.TakeThief() ?? [];

    /// <inheritdoc cref="ThiefController.TakeThiefs"/>
    public List<ThiefView> TakeThiefs() => Current?.TakeThiefs() ?? [];

    /// <inheritdoc cref="ThiefController.TakeThiefsNotification"/>
    public List<ThiefView> TakeThiefsNotification() => Current?.TakeThiefsNotification() ?? [];

    /// <inheritdoc cref="ThiefController.Restore"/>
    public void Restore(ThiefController.FreeTile freeTile) => Current?.Restore(freeTile);

    /// <inheritdoc cref="ThiefController.KeepLevel"/>
    public void KeepLevel(Thief thief) => Current?.KeepLevel(thief);

    /// <summary>
    /// Raises OnProgressThief with the share of purchases made at this level: 3 of 8 gives 0.375.
    /// </summary>
    public void UpdateThiefProgressBar() => Current?.UpdateThiefProgressBar();
}
