using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Currency;
using Engine.Mathematics;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.DynamiteSticks;
using Rewards;
using Rewards.Cards;

namespace Level;

/// <summary>The small operations the level's parts reach through their callbacks.</summary>
public sealed partial class Manager
{
    // Made once: the drag asks for them on every step.
    private readonly List<TileBlock> m_Exclusion = [];
    private ThiefController.TileSearch? m_Search;

    private ThiefController.TileSearch Search => m_Search ??= new ThiefController.TileSearch(FindTile);

    private TileBlock? FindTile(Vector2 position, TileType type, bool isCurrency, List<TileBlock>? exclusion) =>
        m_ManagerMap?.FindTile(position, type, isCurrency, exclusion);

    /// <summary>A bus of the map names its automation card: the card, when the player holds it as a bus card, drives that bus.</summary>
    public void BusManagerInstallBus(CardType type) => m_BusManager?.SetActionInCard(m_CardsManager?.FindCard(type) as BusCard);

    /// <summary>The bus cards' multiplier for the first card's bus kind.</summary>
    public void BusBonus(BusCard card, BusCard second, int multiplier) =>
        m_BusManager?.BusBonus(card.Type, card.m_CurrentLvl, false, multiplier);

    public void UpdatePositionCamera(Vector3 position) => m_Drag?.SetMove(position.Y);

    /// <summary>The map facade searches spawn tiles around the base where it stands now.</summary>
    public void GetBasePosition()
    {
        if (m_ManagerMap is not null && m_BaseManager is not null) m_ManagerMap.BasePosition = m_BaseManager.GetBasePosition();
    }

    /// <summary>A map safe missing from the saved safes frees its tile.</summary>
    public void TileFree(Vector2 position) => m_ManagerMap?.TileFree(position);

    /// <summary>A pickup lying on the map holds the tile under it.</summary>
    public void CreateCurrencyPrefab(CurrencyView view)
    {
        var rest = view.PositionDef;
        m_ManagerMap?.FindTileOther(new Vector2(rest.X, rest.Y))?.SetTileType(TileType.currency);
    }

    /// <summary>A collected pickup frees its tile, unless something else has taken the tile since.</summary>
    public void TileFreeCurrency(Vector3Int cell) => m_ManagerMap?.FindTile(cell, TileType.currency, TileType.free);

    public void TileCurrency(Vector2 position) => m_CurrencyManager?.AddCurrency(position);

    public void UpdateFakeDamage(int id, int seconds, double progress) =>
        m_SafeManager?.UpdateSafeViewTimer(id, seconds, progress);

    /// <summary>The landing marker while a thief is dragged: hidden over plain floor or a merge partner.</summary>
    public void MarkTile(ThiefView target, TileBlock? tile)
    {
        var marker = m_ManagerMarkTile;
        if (marker is null) return;
        var direction = target.Thief.m_Tile is { } landing && m_SafeManager is { } safes
            ? safes.FindSafe(landing.GetIndex(), target.Thief.TypeMove)
            : MoveType.none;
        if (tile is { IsActive: true } && (tile.IsFree || tile.IsThief) && direction == MoveType.none) marker.OffMarkTile();
        else if (tile is { IsActive: true } && m_ThiefManager is { } thieves && thieves.FindUpgradeThief(target)) marker.OffMarkTile();
        else marker.MarkTile(target, direction);
    }

    public void MarkTile(TileBlock? tile, bool on)
    {
        if (on && tile is not null) m_ManagerMarkTile?.MarkTile(tile, MoveType.none);
        else m_ManagerMarkTile?.OffMarkTile();
    }

    /// <summary>
    /// A thief under the dragged one steps aside; the dragged one counts as on the free tile under it, and a
    /// stick on a newly entered tile moves off it.
    /// </summary>
    public void FindOffsetThief(ThiefView view)
    {
        m_Exclusion.Clear();
        // The two tiles the dynamite keeps for its dragged sticks, read without the list the facade would make.
        if (m_DynamiteManager?.m_Tile is { } stick) m_Exclusion.Add(stick);
        if (m_DynamiteManager?.m_Tile2 is { } partner) m_Exclusion.Add(partner);
        if (view.Thief.m_Tile is { } own) m_Exclusion.Add(own);
        m_ThiefManager?.FindOffsetThief(view, Search, m_Exclusion);
        if (m_ManagerMap is not { } map) return;
        var position = view.Position();
        view.Thief.SetTile(map.FindTile(position, TileType.free, true, null));
        var under = map.FindTileOther(position, m_Exclusion);
        if (under is null || ReferenceEquals(under, m_TileOld)) return;
        m_TileOld = under;
        m_DynamiteManager?.Offset(null, under);
    }

    /// <summary>Each saved thief comes back on the live tile at its saved tile's position.</summary>
    public void LoadThief(List<Thief> thieves)
    {
        if (m_ManagerMap is not { } map || m_ThiefManager is not { } manager) return;
        foreach (var thief in thieves.ToArray())
            if (thief.m_Tile is { } saved && map.FindTileOther(saved.Vector()) is { } tile) manager.SpawnLoad(thief, tile);
    }

    public void OffsetThiefEnd() => m_DynamiteManager?.OffsetEnd();

    public TileBlock? TileSpawn() => m_ManagerMap?.FindTileSpawn();

    public int ThiefMaxLevel() => m_ThiefManager?.ThiefMaxLevel() ?? 0;

    public TileBlock? FindPositionTile(Vector2 position, bool isCurrency) =>
        m_ManagerMap?.FindTile(position, TileType.free, isCurrency, null);

    /// <summary>As <see cref="FindPositionTile"/>, never on a thief's tile; the caller's list grows by those tiles.</summary>
    public TileBlock? FindPositionTileExclusion(Vector2 position, bool isCurrency, List<TileBlock> exclusion)
    {
        if (m_ThiefManager is { } thieves) exclusion.AddRange(thieves.ThiefsTile());
        return m_ManagerMap?.FindTile(position, TileType.free, isCurrency, exclusion);
    }

    public TileBlock? FindOtherPositionTile(Vector2 position) => m_ManagerMap?.FindTileOther(position);

    public void TileReset(Vector3Int cell, TileType type) => m_ManagerMap?.FindTile(cell, type, TileType.free);

    /// <summary>The safe a stick over <paramref name="other"/> would hit, with the expected damage shown on it.</summary>
    public Safe? FindeSafeDynamite(double damage, DynamiteView view, TileBlock? tile, TileBlock? other)
    {
        if (FindeSafeDynamite(other) is not { } safe) return null;
        m_SafeManager?.ShowDynamite(safe, damage);
        return safe;
    }

    public Safe? FindeSafeDynamite(TileBlock? other)
    {
        if (other is null || m_SafeManager?.Controller?.FindDynamiteSafe(other.GetIndex()) is not { } safe || m_ManagerMap is not { } map) return null;
        return map.FindTileOther(safe.Position) is { } at && map.FindTileDynamite(at, safe.GetType()) ? safe : null;
    }

    public void Offset(TileBlock? tile, List<TileBlock>? exclusion)
    {
        if (tile is not null) m_ThiefManager?.FindOffsetThief(tile, Search, exclusion);
    }

    public void OffsetEnd(TileBlock? tile) => m_ThiefManager?.FindOffsetThiefEnd(Search);

    /// <summary>The blast of a stick on a safe: the stick's damage, then a zero hit that refreshes the safe's health report.</summary>
    public void Bang(Safe? safe, Dynamite? dynamite)
    {
        if (safe is null) return;
        m_SafeManager?.HideDynamite(safe);
        if (dynamite is null) return;
        safe.HealthClamp(dynamite.Damage, 0);
        safe.HealthClamp(0, 0);
        m_DynamiteManager?.RemoveDynamite(dynamite, safe.IsBus ? safe.Position + new Vector2(-1f, 2f) : safe.Position);
    }

    public void SpawnDynamite(TileBlock tile) => m_DynamiteManager?.Spawn(tile);

    /// <summary>A tap collects a pickup or opens a box.</summary>
    public void OnClick(SceneObject tapped)
    {
        m_CurrencyManager?.AddCurrency(tapped);
        m_BoxManager?.ClickBox(tapped);
    }

    /// <summary>
    /// Each saved box takes the free tile at or nearest its saved place. A pickup's tile is not taken: the
    /// pickup keeps it until it is collected.
    /// </summary>
    public void LoadBox(List<Box> boxes)
    {
        if (m_ManagerMap is not { } map) return;
        foreach (var box in boxes)
        {
            if (box.Tile is not { } saved || map.FindTile(saved.Vector(), TileType.free, false, null) is not { } tile) continue;
            box.m_TileBlock = tile;
            tile.SetTileType(TileType.locked);
        }
    }

    /// <summary>Opens a reward bundle through the chests' controller.</summary>
    public void LootAdd(Lootbox lootbox) => m_LootBoxManager?.m_LootBox?.AddCards(lootbox, false, false);

    public void Vibration() => UI.Haptics.VibrationController.Instance?.RigidButton();

    public void VibrationMerge() => UI.Haptics.VibrationController.Instance?.SelectionButton();
}
