using Board.Map;
using Board.Thieves;
using Core;
using Currency;
using LevelObjects.Boxes;
using Tutorial;

namespace Level;

/// <summary>
/// New thieves: the buy button's purchase, the thief boxes and secret boxes the box timers ask for, and the
/// spawn texts and buy-button state of the main screen. The thief count always includes unopened thief boxes.
/// </summary>
public sealed class ThiefPurchase(LevelParts parts, BoardPairing pairing, CurrencyType soft, CurrencyType xp)
{
    /// <summary>The secret-box kinds, drawn uniformly.</summary>
    public const int SecretThief = 3;
    public const int SecretCoins = 4;
    public const int SecretDynamite = 5;
    public const int SecretXp = 6;

    private readonly ThiefManager m_Thieves = parts.ThiefManager;
    private readonly BoxManager m_Boxes = parts.BoxManager;
    private readonly ManagerMap m_Map = parts.ManagerMap;

    public int ThiefLevel => m_Thieves.GetLevel;

    public string ThiefPrice => BigIntegerFormatter.FormatWithSuffix(m_Thieves.GetPrice);

    /// <summary>The wallet of the mode's coins; none until the wallets are loaded.</summary>
    private INewCurrencyController? Wallet => Currency.Currency.NewGetController(soft);

    private int ThiefBoxes => m_Boxes.GetCountThiefBox();

    private int MaxThief => m_Thieves.MAX_THIEF;

    public int GetCurrentThief() => m_Thieves.Count() + ThiefBoxes;

    public bool IsMaxThiefs() => GetCurrentThief() >= MaxThief;

    public string StringCountThief() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{GetCurrentThief()}/{MaxThief}");

    /// <summary>The buy button: a thief bought with the mode's coins arrives in a box on a tile reserved near the base.</summary>
    public void SpawnBox()
    {
        if (!m_Thieves.IsBuyMax(ThiefBoxes) || m_Map.FindTileSpawn() is not { } tile) return;
        if (Wallet is { } wallet && wallet.TryBuy(m_Thieves.GetPrice, () => Bought(tile))) return;
        tile.SetFree();
    }

    /// <summary>
    /// A thief of the given zero-based level, counted as bought, arrives in a box on a tile reserved near the base;
    /// no free tile: nothing. A level past the last one the game draws is the last one.
    /// </summary>
    public void BoxSpawnThief(int level)
    {
        if (m_Map.FindTileSpawn() is not { } tile) return;
        if (m_Thieves.CreateThief(tile, isFree: false, isLevel: false) is { } thief)
        {
            thief.Level = Math.Clamp(level, 0, Config.ConfigAssets.Get<Config.ThiefsPrefabsScriptableObject>().MaxLevel);
            m_Boxes.CreateBox(thief);
        }
        UpdateString();
    }

    /// <summary>A thief box opened: its thief steps out onto the tile under the box.</summary>
    public void BoxSpawnThief(System.Numerics.Vector2 position, BoxThief box)
    {
        if (box.GetThief is { } thief && m_Map.FindTileOther(position) is { } tile)
        {
            m_Thieves.Spawn(thief, tile, isUpgrade: false);
            // A tap opened the box, no drag ends after it: without a pairing the thief would stand idle beside its safe.
            pairing.FindAllSafe();
        }
        UpdateString();
    }

    /// <summary>A box timer ran out: a free thief box (thief), or a secret box (currency), when there is room.</summary>
    public void SpawnTimeBox(TileType type)
    {
        var exclusion = m_Thieves.ThiefsTile();
        exclusion.AddRange(parts.DynamiteManager.Exclusion());
        if (type == TileType.thief)
        {
            if (!m_Thieves.IsBuyMax(ThiefBoxes) || m_Map.FindTileSpawnExclusion(exclusion) is not { } tile) return;
            if (m_Thieves.CreateThief(tile, isFree: true, isLevel: true) is { } thief) m_Boxes.CreateBox(thief);
            UpdateString();
        }
        else if (type == TileType.currency)
        {
            if (IsMaxThiefs()) return;
            var tile = m_Map.FindTileSpawnExclusion(exclusion);
            m_Boxes.SetHasPlace(true);
            if (tile is not null) SpawnSecretBox(tile);
        }
    }

    /// <summary>The main screen's spawn texts, the drill's next free level and the buy button.</summary>
    public void UpdateString()
    {
        UpdateSpawnTexts();
        m_Boxes.CountLevelSpawnSecretBoxThief(m_Thieves.GetLevelForFree() + 1);
        UpdateSpawnUI(string.Empty);
    }

    /// <summary>The buy button is active while the wallet can pay and the board has room.</summary>
    public void UpdateSpawnUI(string value) =>
        parts.Interface.VisualButtonSpawn(Wallet is { } wallet && wallet.CanBuy(m_Thieves.GetPrice) && GetCurrentThief() < MaxThief);

    /// <summary>The thief count, spawn level and price on the main screen.</summary>
    public void UpdateSpawnTexts() => parts.Interface.UpdateTxtSpawn(StringCountThief(), ThiefLevel, ThiefPrice, IsMaxThiefs());

    private void Bought(TileBlock tile)
    {
        if (m_Thieves.CreateThief(tile, isFree: false, isLevel: false) is { } thief) m_Boxes.CreateBox(thief);
        UpdateString();
    }

    private void SpawnSecretBox(TileBlock tile)
    {
        var kind = RandomSource.Range(SecretThief, SecretXp + 1);
        var canDynamite = parts.DynamiteManager.IsCreate();
        while (!canDynamite && kind == SecretDynamite) kind = RandomSource.Range(SecretThief, SecretXp + 1);
        // The request is the main game's lesson's: an event map's box would leave that lesson waiting for its stick.
        if (TutorialController.IsCompletedDynamite && Data.Repository.Repository.IsStateDefault)
        {
            kind = SecretDynamite;
            TutorialController.DeActivatedDynamite();
        }
        // A box of a thief or currency asks the gate once whether it is a reward box, opened after an ad; dynamite never is.
        var isReward = kind != SecretDynamite && parts.RewardSecretBoxManager.IsRewardSecretBox();
        switch (kind)
        {
            case SecretThief:
                if (m_Thieves.CreateThief(tile, isFree: true, isLevel: false) is { } thief) m_Boxes.CreateSecretBox(thief, isReward);
                UpdateString();
                break;
            case SecretCoins:
                m_Boxes.CreateSecretBox(tile, soft, isReward);
                break;
            case SecretDynamite:
                m_Boxes.CreateSecretBox(tile, isReward: false);
                break;
            default:
                m_Boxes.CreateSecretBox(tile, xp, isReward);
                break;
        }
    }
}
