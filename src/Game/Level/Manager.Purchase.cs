using Board.Map;
using Board.Thieves;
using Core;
using LevelObjects.Boxes;
using Tutorial;

namespace Level;

/// <summary>
/// New thieves: the buy button's purchase, the thief boxes and secret boxes the box timers ask for, and the
/// spawn texts and buy-button state of the main screen. The thief count always includes unopened thief boxes.
/// </summary>
public sealed partial class Manager
{
    /// <summary>The secret-box kinds, drawn uniformly.</summary>
    public const int SecretThief = 3;
    public const int SecretCoins = 4;
    public const int SecretDynamite = 5;
    public const int SecretXp = 6;

    private int ThiefLevel => m_ThiefManager?.GetLevel ?? 0;

    private string ThiefPrice => BigIntegerFormatter.FormatWithSuffix(m_ThiefManager?.GetPrice ?? "0");

    private int ThiefBoxes => m_BoxManager?.GetCountThiefBox() ?? 0;

    private int MaxThief => m_ThiefManager?.MAX_THIEF ?? ThiefController.MAX_THIEF_BASE;

    public int GetCurrentThief() => (m_ThiefManager?.Count() ?? 0) + ThiefBoxes;

    public bool IsMaxThiefs() => GetCurrentThief() >= MaxThief;

    public bool GetIsMaxThiefAndBox() => IsMaxThiefs();

    public string StringCountThief() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{GetCurrentThief()}/{MaxThief}");

    /// <summary>The buy button: a thief bought with the mode's coins arrives in a box on a tile reserved near the base.</summary>
    public void SpawnBox()
    {
        if (m_ThiefManager is not { } thieves || !thieves.IsBuyMax(ThiefBoxes)) return;
        if (m_ManagerMap?.FindTileSpawn() is not { } tile) return;
        var price = thieves.GetPrice;
        if (m_Wallet is not null && m_Wallet.TryBuy(price, () => Bought(tile))) return;
        tile.SetFree();
    }

    private void Bought(TileBlock tile)
    {
        if (m_ThiefManager?.CreateThief(tile, false, false) is { } thief) m_BoxManager?.CreateBox(thief);
        UpdateString();
    }

    /// <summary>A thief box opened: its thief steps out onto the tile under the box.</summary>
    public void BoxSpawnThief(System.Numerics.Vector2 position, BoxThief box)
    {
        if (box.GetThief is { } thief && m_ManagerMap?.FindTileOther(position) is { } tile)
        {
            m_ThiefManager?.Spawn(thief, tile, false);
            // A tap opened the box, no drag ends after it: without a pairing the thief would stand idle beside its safe.
            FindAllSafe();
        }
        UpdateString();
    }

    /// <summary>A box timer ran out: a free thief box (thief), or a secret box (currency), when there is room.</summary>
    public void SpawnTimeBox(TileType type)
    {
        if (m_ThiefManager is not { } thieves || m_ManagerMap is not { } map) return;
        var exclusion = thieves.ThiefsTile();
        if (m_DynamiteManager is { } dynamite) exclusion.AddRange(dynamite.Exclusion());
        if (type == TileType.thief)
        {
            if (!thieves.IsBuyMax(ThiefBoxes) || map.FindTileSpawnExclusion(exclusion) is not { } tile) return;
            if (thieves.CreateThief(tile, true, true) is { } thief) m_BoxManager?.CreateBox(thief);
            UpdateString();
        }
        else if (type == TileType.currency)
        {
            if (IsMaxThiefs()) return;
            var tile = map.FindTileSpawnExclusion(exclusion);
            m_BoxManager?.SetHasPlace(true);
            if (tile is not null) SpawnSecretBox(tile, thieves);
        }
    }

    private void SpawnSecretBox(TileBlock tile, ThiefManager thieves)
    {
        var kind = RandomSource.Range(SecretThief, SecretXp + 1);
        var canDynamite = m_DynamiteManager?.IsCreate() ?? false;
        while (!canDynamite && kind == SecretDynamite) kind = RandomSource.Range(SecretThief, SecretXp + 1);
        if (TutorialController.IsCompletedDynamite)
        {
            kind = SecretDynamite;
            TutorialController.DeActivatedDynamite();
        }
        // No secret-box ad gate stands in this game: a secret box carries no ad reward.
        const bool isReward = false;
        switch (kind)
        {
            case SecretThief:
                if (thieves.CreateThief(tile, true, false) is { } thief) m_BoxManager?.CreateSecretBox(thief, isReward);
                UpdateString();
                break;
            case SecretCoins:
                m_BoxManager?.CreateSecretBox(tile, m_CurrentSoft, isReward);
                break;
            case SecretDynamite:
                m_BoxManager?.CreateSecretBox(tile, false);
                break;
            default:
                m_BoxManager?.CreateSecretBox(tile, m_CurrentXp, isReward);
                break;
        }
    }

    /// <summary>The main screen's spawn texts, the drill's next free level and the buy button.</summary>
    public void UpdateString()
    {
        UpdateSpawnTexts();
        m_BoxManager?.CountLevelSpawnSecretBoxThief((m_ThiefManager?.GetLevelForFree() ?? 0) + 1);
        UpdateSpawnUI(string.Empty);
    }

    /// <summary>The buy button is active while the wallet can pay and the board has room.</summary>
    public void UpdateSpawnUI(string value)
    {
        var price = m_ThiefManager?.GetPrice ?? "0";
        m_Interface?.VisualButtonSpawn(m_Wallet is not null && m_Wallet.CanBuy(price) && GetCurrentThief() < MaxThief);
    }
}
