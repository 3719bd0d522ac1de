using System.Globalization;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Ostrel.Parser;
using Rewards;
using Services;
using Shop.Views;

namespace Shop.Store;

/// <summary>The shop's lots: filled from the mode's list, and what a tap on each and the purchases behind the popups do.</summary>
public sealed partial class ShopController
{
    /// <summary>A tap on a lot's buy button.</summary>
    public void Lots_OnClickPurchase(ShopModuleType module, InappKey key, string id)
    {
        switch (module)
        {
            case ShopModuleType.Hard:
                BuyPack(key);
                break;
            case ShopModuleType.Exp:
                if (Entry(ShopModuleType.Exp, id) is { } xp) OfferInPopup(xp, XpIcon(id), () => BuyXP(xp));
                break;
            case ShopModuleType.Chest:
                if (Entry(ShopModuleType.Chest, id) is { } chest) OfferChest(chest);
                break;
            case ShopModuleType.SpeedTime:
                if (Entry(ShopModuleType.SpeedTime, id) is not { } jump) break;
                if (m_SpeedTimeManager.FindLot(id) is { m_Count: >= 1 })
                {
                    ApplySpeedTime(jump);
                    m_SpeedTimeManager.ChangeCount(id, -1);
                }
                else OfferInPopup(jump, StorageSprite(id), () => BuySpeedTime(jump));
                break;
        }
    }

    /// <summary>Experience (or event experience) for hard currency; an item of any other currency is refused before paying.</summary>
    public void BuyXP(ConfigShop entry)
    {
        if (entry.GetItems.Count == 0) return;
        var item = entry.GetItems[0];
        var currency = item.IdToCurrencyType();
        if (currency is not (CurrencyType.XP or CurrencyType.EventXp or CurrencyType.Hard) || Currency.Currency.GetController(currency) is not { } wallet)
        {
            Log.Error($"ShopController: the entry {entry.ID} credits \"{item.ID}\", which the shop does not sell; nothing is bought.");
            return;
        }
        if (!Pay(entry, out var price)) return;
        wallet.AddValue(item.AmountToInt(), 0f);
        Spent(price, entry.ID);
    }

    public void BuyChest(ConfigShop entry)
    {
        m_GetChestWindow.FastHide();
        if (!Pay(entry, out var price)) return;
        OnCrystalSpent?.Invoke(price);
        OnAddCard?.Invoke(StringToChestType(entry.ID), price.ToString(CultureInfo.InvariantCulture));
    }

    public void BuySpeedTime(ConfigShop entry)
    {
        if (!Pay(entry, out var price)) return;
        ApplySpeedTime(entry);
        Spent(price, entry.ID);
    }

    public void ApplySpeedTime(ConfigShop entry) => m_SpeedTimeManager.SetTime(entry, StorageSprite(entry.ID));

    /// <summary>The tutorial's free small time jump, from the main game's list whatever the mode: nothing is paid, counted or logged.</summary>
    public void Tutorial_SpeedUp()
    {
        var entry = m_ConfigShop.GetConfigList(StateType.Default)?.GetConfig(ShopModuleType.SpeedTime).Find(e => e.IsID(FREE_TIME_SMALL));
        if (entry is null)
        {
            Log.Error("ShopController: the main game's shop list has no small time jump for the tutorial.");
            return;
        }
        var icon = StorageSprite(entry.ID);
        m_PopupReward.SetFree(true);
        m_PopupReward.SetInfo(entry, icon, () =>
        {
            m_SpeedTimeManager.SetTime(entry, icon);
            m_PopupReward.SetFree(false);
        }, canBuy: true);
        m_PopupReward.ShowRewardWindow();
    }

    /// <summary>The lot views under the shop window, in page order, by section.</summary>
    private void FileLots()
    {
        m_HardLots.Clear();
        m_ExpLots.Clear();
        m_ChestLots.Clear();
        m_SpeedTime.Clear();
        foreach (var lot in m_ShopWindow.SceneObject.GetComponentsInChildren<ShopWindowLot>())
        {
            var list = lot.shopModuleType switch
            {
                ShopModuleType.Hard => m_HardLots,
                ShopModuleType.Exp => m_ExpLots,
                ShopModuleType.Chest => m_ChestLots,
                ShopModuleType.SpeedTime => m_SpeedTime,
                _ => null,
            };
            list?.Add(lot);
        }
    }

    /// <summary>Each view takes the entry at its place in its section (chests one on: the first is the free chest); paid packs their catalogue record.</summary>
    private void SetInfoLots()
    {
        if (ModeList is not { } list) return;
        Fill(m_ExpLots, list.GetConfig(ShopModuleType.Exp), 0, static _ => { });
        Fill(m_ChestLots, list.GetConfig(ShopModuleType.Chest), 1, id => OnIcon?.Invoke(id));
        foreach (var lot in m_HardLots)
        {
            Listen(lot);
            var record = PaidLotCatalogue.GetInappInfo(lot.m_productKey);
            if (record is null || PaidLotCatalogue.GetPrice(lot.m_productKey).Length == 0)
            {
                Hide(lot, $"the paid pack \"{lot.m_productKey}\" has no usable catalogue record");
                continue;
            }
            lot.Init(PurchaseCurrency.Real, record);
        }
        var jumps = list.GetConfig(ShopModuleType.SpeedTime);
        for (var i = 0; i < m_SpeedTime.Count; i++)
            if (i < jumps.Count) m_SpeedTime[i].Count = m_SpeedTimeManager.FindLot(jumps[i].ID)?.m_Count ?? 0;
        Fill(m_SpeedTime, jumps, 0, static _ => { });
    }

    /// <summary>Fills the views from the entries at <paramref name="first"/> on; a view without an entry, or whose price is no whole number, is hidden.</summary>
    private void Fill(List<ShopWindowLot> lots, List<ConfigShop> entries, int first, Action<string> filled)
    {
        for (var i = 0; i < lots.Count; i++)
        {
            var lot = lots[i];
            if (first + i >= entries.Count)
            {
                Hide(lot, $"the {lot.shopModuleType} section has no entry for its lot {i + 1}");
                continue;
            }
            var entry = entries[first + i];
            if (!entry.GetPrice.TryPriceToInt(out var price))
            {
                Hide(lot, $"the price \"{entry.GetPrice.CountCurrency}\" of {entry.ID} is no whole number");
                continue;
            }
            var amount = entry.GetItems.Count > 0 ? entry.GetItems[0].AmountToInt() : 0;
            lot.Init(PurchaseCurrency.Hard, lot.shopModuleType == ShopModuleType.Chest ? null : StorageSprite(entry.ID), entry.ID, price, amount);
            Listen(lot);
            filled(entry.ID);
            if (Currency.Currency.Hard is { } hard)
            {
                Action<double> refresh = lot.ChangeButtonState;
                m_Links.Connect(() => hard.OnChangeValue += refresh, () => hard.OnChangeValue -= refresh);
            }
            lot.SetActiveLot(true);
        }
    }

    private void Listen(ShopWindowLot lot)
    {
        Action<ShopModuleType, InappKey, string> tap = Lots_OnClickPurchase;
        m_Links.Connect(() => lot.OnClickPurchase += tap, () => lot.OnClickPurchase -= tap);
    }

    private static void Hide(ShopWindowLot lot, string why)
    {
        Log.Error($"ShopController: {why}; the lot is hidden.");
        lot.SceneObject.SetActive(false);
    }

    /// <summary>A paid pack: granted at once while the device is online (the desktop has no store), else the no-connection notice.</summary>
    private void BuyPack(InappKey key)
    {
        if (m_NoConnection.HasNotInternet)
        {
            m_NoConnection.ShowWindow();
            return;
        }
        var hard = PaidLotCatalogue.GetCurrencyHard(key);
        if (hard > 0) Currency.Currency.Hard?.AddValue(hard, 0f);
    }

    /// <summary>The buy popup, priced; what cannot be paid now opens the not-enough window when confirmed.</summary>
    private void OfferInPopup(ConfigShop entry, Engine.Rendering.Sprite? icon, Action buy)
    {
        var canBuy = CanPay(entry);
        m_PopupReward.SetInfo(entry, icon, canBuy ? buy : NoEnoughResources, canBuy);
        m_PopupReward.ShowRewardWindow();
    }

    private void OfferChest(ConfigShop entry)
    {
        if (m_LootBoxManager.Chest(entry.ID) is not { } chest) return;
        var canBuy = CanPay(entry);
        entry.GetPrice.TryPriceToInt(out var price);
        m_GetChestWindow.SetChestInfo("purchase", Board.Safes.SafeType.Safe, chest, Lootbox.GetLootbox(chest.ChestType, CurrencyType.None),
            canBuy ? () => BuyChest(entry) : NoEnoughResources, isDescription: true, price, canBuy);
        m_GetChestWindow.Show(needEnableWindowInStack: true);
    }

    private static bool CanPay(ConfigShop entry) =>
        entry.GetPrice.TryPriceToInt(out var price) && Currency.Currency.Hard?.CanBuy(price) == true;

    /// <summary>Pays the entry's price from the hard wallet; when it does not pay, the not-enough window opens and nothing is granted.</summary>
    private bool Pay(ConfigShop entry, out int price)
    {
        if (!entry.GetPrice.TryPriceToInt(out price))
        {
            Log.Error($"ShopController: the price \"{entry.GetPrice.CountCurrency}\" of {entry.ID} is no whole number; nothing is bought.");
            return false;
        }
        if (Currency.Currency.Hard?.TryBuy(price, null) == true) return true;
        NoEnoughResources();
        return false;
    }

    private void Spent(int price, string id)
    {
        OnCrystalSpent?.Invoke(price);
        AnalyticHandler.LogCrystalSpent(price, id);
    }

    private ConfigShop? Entry(ShopModuleType module, string id) => ModeList?.GetConfig(module).Find(e => e.ID == id);

    /// <summary>The mode's experience picture of the pack, unless the sprite store names one for the id.</summary>
    private Engine.Rendering.Sprite? XpIcon(string id) => StorageSprite(id) ?? m_HandleStoreXp.LoadSprite(Repository.GetEvent, id);
}
