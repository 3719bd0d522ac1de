using Board.Thieves;
using Engine.Diagnostics;
using LevelObjects.Gates;
using Rewards;
using Rewards.Cards;

namespace Level;

/// <summary>
/// Hands card values and the boosts of an opened gate to the parts they change. Boosts add up: each opened
/// gate multiplies the thief discount, adds to the thief limit and lengthens the thief period.
/// </summary>
public sealed class CardEffects(LevelParts parts, ThiefPurchase purchase)
{
    private readonly CardsManager m_Cards = parts.CardsManager;

    /// <summary>A card changed: the card badges, then its value to the parts it drives, then its bus bonus.</summary>
    public void RebalanceFromCards(CardType type)
    {
        parts.Interface.SetCountCardCanLvlUp(m_Cards.CanCountLvlUp());
        parts.Interface.SetHasNewCard(m_Cards.HasNewCards());
        var value = m_Cards.RebalanceFromCard(type);
        switch (type)
        {
            case CardType.MinivanOperator:
                parts.BaseManager.SetProfitFromOperatorCard(value);
                break;
            case CardType.SteelCrowbar:
                parts.CurrencyManager.SetMult(value);
                break;
            case CardType.SmartWatch:
                parts.BoxManager.SetTimeBonusSpawn(value);
                break;
            case CardType.ImprovedCommunication:
                parts.ThiefManager.CardThief = value;
                purchase.UpdateSpawnTexts();
                break;
            case CardType.ImprovedConveyor:
                parts.BaseManager.SetProfitFromConveyorCard(value);
                parts.BusManager.BonusImprovedConveyor(value);
                break;
            case CardType.CritChance:
                parts.ThiefManager.SetCriticalChance(value);
                break;
            case CardType.MineSpeed:
                parts.BusManager.SpeedMining(value);
                parts.BaseManager.SpeedMining(value);
                break;
            case CardType.Discount:
                parts.GateManager.SetDiscount(value);
                purchase.UpdateSpawnTexts();
                break;
            case CardType.CheckpointIncome:
                parts.BaseManager.SetBonusCheckPoint(value);
                parts.BusManager.SetBonusCheckPoint(value);
                parts.GateManager.SetBonusCheckPoint(value);
                break;
            case CardType.GreatDelivery:
                parts.BoxManager.SetBonusIncomeMultiplier(value);
                break;
            case CardType.MightyVaskers:
                parts.ThiefManager.SetCriticalDamageMultiplier(value);
                break;
        }
        Rebalance(type);
    }

    /// <summary>The bus kind of this card gets its multiplier from its bus cards.</summary>
    public void Rebalance(CardType type)
    {
        if (parts.BusManager.BusIncome(type) is { } record) m_Cards.Rebalance(record);
    }

    /// <summary>A gate opened: its checkpoint boosts, scaled by the CheckpointIncome and Discount cards when held.</summary>
    public void ApplyBoost(CheckpointConfig config)
    {
        Log.Info("Gates has been destroyed");
        parts.DynamiteManager.Activated();
        // The products stop at the largest int: a wrapped discount would read as none and put the price back to full.
        var profit = Saturate.Multiply(config.m_Profit, CardFactor(CardType.CheckpointIncome));
        var discount = Saturate.Multiply(config.m_Discount, CardFactor(CardType.Discount));
        parts.BaseManager.SetProfitFromGates(profit);
        parts.BusManager.IncBonus(profit);
        var thieves = parts.ThiefManager;
        thieves.MultiplyDiscount(discount);
        thieves.ThiefLimit += config.m_Limit;
        parts.BoxManager.IncreaseTimeChecpointSpawn(config.m_SpawnTime * 60);
        parts.CurrencyManager.SetTemporaryGoldMultiplier(config.m_AdditionalSafeRewardPercentage);
        parts.BusManager.SetGateTimeMultiplier(config.m_ConveyorTimeReduction);
        parts.BaseManager.SetGateTimeMultiplier(config.m_ConveyorTimeReduction);
        parts.BoxManager.SetSecretBoxBonusGold(config.m_SecretBoxBonusGold);
        thieves.SetThiefBonusLevel(config.m_ThiefBonusLevel);
        parts.BoxManager.UpdateTimeForThief();
        purchase.UpdateSpawnTexts();
        if (!Data.Repository.Repository.IsStateDefault) parts.EventController.EventData.OpenGatesCount++;
    }

    /// <summary>The SteelCrowbar card's drop multiplier for a fallen safe; 1 without the card.</summary>
    public float ObstacleProfit() => m_Cards.FindCard(CardType.SteelCrowbar) is SteelCrowbarCard card ? card.MultiplierObstacleProfit : 1f;

    /// <summary>The card's value when the player holds that card, else 1.</summary>
    private int CardFactor(CardType type) => m_Cards.FindCard(type) is not null ? m_Cards.RebalanceFromCard(type) : 1;
}
