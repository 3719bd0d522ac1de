using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Data.Repository;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.DynamiteSticks;
using Rewards;
using Rewards.Cards;

namespace Level;

/// <summary>
/// The small operations the level's parts reach through their connections, and the orchestrator's own
/// operations, which the purchase, pairing and time-away rules carry out.
/// </summary>
public sealed partial class Manager
{
    // Made once: the drag asks for them on every step.
    private readonly List<TileBlock> m_Exclusion = [];
    private readonly ThiefController.TileSearch m_Search;

    /// <summary>Every thief is paired with the safe beside it.</summary>
    public void FindAllSafe() => m_Pairing.FindAllSafe();

    /// <inheritdoc cref="ThiefPurchase.SpawnBox"/>
    public void SpawnBox() => m_Purchase.SpawnBox();

    /// <inheritdoc cref="ThiefPurchase.BoxSpawnThief(Vector2, BoxThief)"/>
    public void BoxSpawnThief(Vector2 position, BoxThief box) => m_Purchase.BoxSpawnThief(position, box);

    /// <inheritdoc cref="ThiefPurchase.BoxSpawnThief(int)"/>
    public void BoxSpawnThief(int level) => m_Purchase.BoxSpawnThief(level);

    /// <inheritdoc cref="ThiefPurchase.SpawnTimeBox"/>
    public void SpawnTimeBox(TileType type) => m_Purchase.SpawnTimeBox(type);

    /// <inheritdoc cref="ThiefPurchase.UpdateString"/>
    public void UpdateString() => m_Purchase.UpdateString();

    /// <inheritdoc cref="ThiefPurchase.UpdateSpawnUI"/>
    public void UpdateSpawnUI(string value) => m_Purchase.UpdateSpawnUI(value);

    public string StringCountThief() => m_Purchase.StringCountThief();

    public int GetCurrentThief() => m_Purchase.GetCurrentThief();

    public bool IsMaxThiefs() => m_Purchase.IsMaxThiefs();

    /// <inheritdoc cref="TimeAwayPass.AddTimeForSafe"/>
    public void AddTimeForSafe(double time) => m_TimeAway.AddTimeForSafe(time);

    /// <summary>
    /// A wheel's thief prize: a free thief <paramref name="count"/> levels above the spawn level of bought thieves (the
    /// level its segment shows), on a reserved spawn tile; false when no tile is free.
    /// </summary>
    public bool SpawnWheelThief(int count)
    {
        if (m_ManagerMap.FindTileSpawn() is not { } tile) return false;
        m_ThiefManager.SpawnFree(tile, m_ThiefManager.ThiefBonusLevel + count, isUpgrade: false);
        return true;
    }

    /// <summary>A bus of the map names its automation card: the card, when the player holds it as a bus card, drives that bus.</summary>
    public void BusManagerInstallBus(CardType type) => m_BusManager.SetActionInCard(m_CardsManager.FindCard(type) as BusCard);

    /// <inheritdoc cref="BusManager.BusBonus"/>
    public void BusBonus(BusCard card, BusCard second, int multiplier) => m_BusManager.BusBonus(card, second, multiplier);

    /// <summary>Hard currency spent on cards: an event counts what its player spent in it.</summary>
    public void CrystallSpent(int value)
    {
        if (!Repository.IsStateDefault) m_EventController.CrystallSpent(value);
    }

    /// <summary>The incomes per second the next analytics report carries: the base's, and the buses' without their rows' coefficients.</summary>
    public void SetIncome()
    {
        Services.AnalyticHandler.BaseIncome = m_BaseManager.IncomeSeconds();
        Services.AnalyticHandler.SchoolBusIncome = m_BusManager.IncomeSeconds(isCoeff: false);
    }

    public void UpdatePositionCamera(Vector3 position) => m_Drag.SetMove(position.Y);

    /// <summary>The gold power-up started (the base earns twice) or ended.</summary>
    public void ChangeMultyFromAd(bool isActive) => m_BaseManager.SetProfitFromAdsPower(isActive ? 2 : 1);

    /// <summary>A pickup lying on the map holds the tile under it.</summary>
    public void CreateCurrencyPrefab(CurrencyView view)
    {
        var rest = view.PositionDef;
        m_ManagerMap.FindTileOther(new Vector2(rest.X, rest.Y))?.SetTileType(TileType.currency);
    }

    /// <summary>A collected pickup frees its tile, unless something else has taken the tile since.</summary>
    public void TileFreeCurrency(Vector3Int cell) => m_ManagerMap.FindTile(cell, TileType.currency, TileType.free);

    public void TileCurrency(Vector2 position) => m_CurrencyManager.AddCurrency(position);

    /// <summary>The landing marker while a thief is dragged: hidden over plain floor or a merge partner.</summary>
    public void MarkTile(ThiefView target, TileBlock? tile)
    {
        var direction = target.Thief.m_Tile is { } landing ? m_SafeManager.FindSafe(landing.GetIndex(), target.Thief.TypeMove) : MoveType.none;
        if (tile is { IsActive: true } && (tile.IsFree || tile.IsThief) && direction == MoveType.none) m_ManagerMarkTile.OffMarkTile();
        else if (tile is { IsActive: true } && m_ThiefManager.FindUpgradeThief(target)) m_ManagerMarkTile.OffMarkTile();
        else m_ManagerMarkTile.MarkTile(target, direction);
    }

    public void MarkTile(TileBlock? tile, bool on)
    {
        if (on && tile is not null) m_ManagerMarkTile.MarkTile(tile, MoveType.none);
        else m_ManagerMarkTile.OffMarkTile();
    }

    /// <summary>
    /// A thief under the dragged one steps aside; the dragged one counts as on the free tile under it, and a
    /// stick on a newly entered tile moves off it.
    /// </summary>
    public void FindOffsetThief(ThiefView view)
    {
        m_Exclusion.Clear();
        // The two tiles the dynamite keeps for its dragged sticks, read without the list the facade would make.
        if (m_DynamiteManager.m_Tile is { } stick) m_Exclusion.Add(stick);
        if (m_DynamiteManager.m_Tile2 is { } partner) m_Exclusion.Add(partner);
        if (view.Thief.m_Tile is { } own) m_Exclusion.Add(own);
        m_ThiefManager.FindOffsetThief(view, m_Search, m_Exclusion);
        var position = view.Position();
        view.Thief.SetTile(m_ManagerMap.FindTile(position, TileType.free, isCurency: true, null));
        var under = m_ManagerMap.FindTileOther(position, m_Exclusion);
        if (under is null || ReferenceEquals(under, m_TileOld)) return;
        m_TileOld = under;
        m_DynamiteManager.Offset(null, under);
    }

    public void OffsetThiefEnd() => m_DynamiteManager.OffsetEnd();

    public TileBlock? TileSpawn() => m_ManagerMap.FindTileSpawn();

    public TileBlock? FindPositionTile(Vector2 position, bool isCurrency) =>
        m_ManagerMap.FindTile(position, TileType.free, isCurrency, null);

    /// <summary>As <see cref="FindPositionTile"/>, never on a thief's tile; the caller's list grows by those tiles.</summary>
    public TileBlock? FindPositionTileExclusion(Vector2 position, bool isCurrency, List<TileBlock> exclusion)
    {
        exclusion.AddRange(m_ThiefManager.ThiefsTile());
        return m_ManagerMap.FindTile(position, TileType.free, isCurrency, exclusion);
    }

    public void TileReset(Vector3Int cell, TileType type) => m_ManagerMap.FindTile(cell, type, TileType.free);

    /// <summary>The safe a stick over <paramref name="other"/> would hit, with the expected damage shown on it.</summary>
    public Safe? FindeSafeDynamite(double damage, DynamiteView view, TileBlock? tile, TileBlock? other)
    {
        if (FindeSafeDynamite(other) is not { } safe) return null;
        m_SafeManager.ShowDynamite(safe, damage);
        return safe;
    }

    public Safe? FindeSafeDynamite(TileBlock? other)
    {
        if (other is null || m_SafeManager.FindDynamiteSafe(other.GetIndex()) is not { } safe) return null;
        return m_ManagerMap.FindTileOther(safe.Position) is { } at && m_ManagerMap.FindTileDynamite(at, safe.GetType()) ? safe : null;
    }

    public void Offset(TileBlock? tile, List<TileBlock>? exclusion)
    {
        if (tile is not null) m_ThiefManager.FindOffsetThief(tile, m_Search, exclusion);
    }

    public void OffsetEnd(TileBlock? tile) => m_ThiefManager.FindOffsetThiefEnd(m_Search);

    /// <summary>The blast of a stick on a safe: the stick's damage, then a zero hit that refreshes the safe's health report.</summary>
    public void Bang(Safe? safe, Dynamite? dynamite)
    {
        if (safe is null) return;
        m_SafeManager.HideDynamite(safe);
        if (dynamite is null) return;
        safe.HealthClamp(dynamite.Damage, 0);
        safe.HealthClamp(0, 0);
        m_DynamiteManager.RemoveDynamite(dynamite, safe.IsBus ? safe.Position + new Vector2(-1f, 2f) : safe.Position);
    }

    public void SpawnDynamite(TileBlock tile) => m_DynamiteManager.Spawn(tile);

    /// <summary>A tap collects a pickup or opens a box.</summary>
    public void OnClick(SceneObject tapped)
    {
        m_CurrencyManager.AddCurrency(tapped);
        m_BoxManager.ClickBox(tapped);
    }

    /// <summary>Opens a reward bundle through the chests' facade.</summary>
    public void LootAdd(Lootbox lootbox) => m_LootBoxManager.AddCards(lootbox, isEvent: false, isReward: false);

    /// <summary>A safe fell: a plain safe drops its pickup; the board is paired again unless a time-away pass runs.</summary>
    public void OnRemoveSafe(Safe safe)
    {
        if (safe.GetType() == SafeType.Safe && safe.GetLoot() is { } loot)
            m_CurrencyManager.CreateChestOnRemofeSafe(loot, safe.Coefficient, m_Cards.ObstacleProfit(), safe.Position, safe.VecIndex);
        if (!m_TimeAway.IsRunning) FindAllSafe();
        if (safe.GetLoot()?.RewardType == CurrencyType.Chip && Repository.Info.m_EventData is { } events) events.EventChestsCount++;
    }

    /// <summary>The finish safe fell: the board is paired again unless a time-away pass runs.</summary>
    public void OnFinishLevel(Safe safe)
    {
        // The level's end is saved at once.
        Core.MasterController.Instance?.SaveSoon();
        if (!m_TimeAway.IsRunning) FindAllSafe();
    }

    public void TakeDamage(Safe safe) => OnTutorialTakeDamage?.Invoke(safe);

    public void Vibration() => UI.Haptics.VibrationController.Instance?.RigidButton();

    public void VibrationMerge() => UI.Haptics.VibrationController.Instance?.SelectionButton();
}
