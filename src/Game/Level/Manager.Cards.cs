using Board.Thieves;
using Engine.Diagnostics;
using LevelObjects.Gates;
using Rewards;

namespace Level;

/// <summary>
/// Hands card values and the boosts of an opened gate to the parts they change. Boosts add up: each opened
/// gate multiplies the thief discount, adds to the thief limit and lengthens the thief period.
/// </summary>
public sealed partial class Manager
{
    /// <summary>A card changed: the card badges, then its value to the parts it drives, then its bus bonus.</summary>
    public void RebalanceFromCards(CardType type)
    {
        if (m_CardsManager is { } cards)
        {
            m_Interface?.SetCountCardCanLvlUp(cards.CanCountLvlUp());
            m_Interface?.SetHasNewCard(cards.HasNewCards());
        }
        var value = m_CardsManager?.RebalanceFromCard(type) ?? 0;
        switch (type)
        {
            case CardType.MinivanOperator:
                m_BaseManager?.SetProfitFromOperatorCard(value);
                break;
            case CardType.SteelCrowbar:
                m_CurrencyManager?.SetMult(value);
                break;
            case CardType.SmartWatch:
                m_BoxManager?.SetTimeBonusSpawn(value);
                break;
            case CardType.ImprovedCommunication:
                if (m_ThiefManager is not null) m_ThiefManager.CardThief = value;
                UpdateSpawnTexts();
                break;
            case CardType.ImprovedConveyor:
                m_BaseManager?.SetProfitFromConveyorCard(value);
                m_BusManager?.BonusImprovedConveyor(value);
                break;
            case CardType.CritChance:
                m_ThiefManager?.SetCriticalChance(value);
                break;
            case CardType.MineSpeed:
                m_BusManager?.SpeedMining(value);
                m_BaseManager?.SpeedMining(value);
                break;
            case CardType.Discount:
                m_GateManager?.SetDiscount(value);
                UpdateSpawnTexts();
                break;
            case CardType.CheckpointIncome:
                m_BaseManager?.SetBonusCheckPoint(value);
                m_BusManager?.SetBonusCheckPoint(value);
                m_GateManager?.SetBonusCheckPoint(value);
                break;
            case CardType.GreatDelivery:
                m_BoxManager?.SetBonusIncomeMultiplier(value);
                break;
            case CardType.MightyVaskers:
                m_ThiefManager?.SetCriticalDamageMultiplier(value);
                break;
        }
        Rebalance(type);
    }

    /// <summary>The bus kind of this card gets its multiplier from its bus cards.</summary>
    public void Rebalance(CardType type)
    {
        if (m_BusManager?.BusIncome(type) is { } record) m_CardsManager?.Rebalance(record);
    }

    /// <summary>
    /// A gate opened: its checkpoint boosts, scaled by the CheckpointIncome and Discount cards when held. The
    /// products stop at the largest int: a wrapped discount would read as none and put the price back to full.
    /// </summary>
    public void ApplyBoost(CheckpointConfig config)
    {
        Log.Error("Gates has been destroyed");
        m_DynamiteManager?.Activated();
        var profit = Saturate.Multiply(config.m_Profit, CardFactor(CardType.CheckpointIncome));
        var discount = Saturate.Multiply(config.m_Discount, CardFactor(CardType.Discount));
        m_BaseManager?.SetProfitFromGates(profit);
        m_BusManager?.IncBonus(profit);
        if (m_ThiefManager is { } thieves)
        {
            thieves.MultiplyDiscount(discount);
            thieves.ThiefLimit += config.m_Limit;
        }
        m_BoxManager?.IncreaseTimeChecpointSpawn(config.m_SpawnTime * 60);
        m_CurrencyManager?.SetTemporaryGoldMultiplier(config.m_AdditionalSafeRewardPercentage);
        m_BusManager?.SetGateTimeMultiplier(config.m_ConveyorTimeReduction);
        m_BaseManager?.SetGateTimeMultiplier(config.m_ConveyorTimeReduction);
        m_BoxManager?.SetSecretBoxBonusGold(config.m_SecretBoxBonusGold);
        m_ThiefManager?.SetThiefBonusLevel(config.m_ThiefBonusLevel);
        m_BoxManager?.UpdateTimeForThief();
        UpdateSpawnTexts();
    }

    /// <summary>The card's value when the player holds that card, else 1.</summary>
    private int CardFactor(CardType type) =>
        m_CardsManager?.FindCard(type) is not null ? m_CardsManager.RebalanceFromCard(type) : 1;

    private void UpdateSpawnTexts() => m_Interface?.UpdateTxtSpawn(StringCountThief(), ThiefLevel, ThiefPrice, IsMaxThiefs());
}
