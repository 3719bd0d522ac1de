using Core;
using Data.Repository;
using Engine.SceneGraph;
using Services;
using Shop;
using Shop.Views;

namespace Rewards.Chests;

/// <summary>
/// The shop's free-chest lot: it ticks the free-chest and ad-box counters once a second, draws the tile and its popup
/// (free chests waiting, else the time to the next and the ad chest), and on a claim takes a free chest, or the ad
/// chest for a watched rewarded ad (without one once ads are removed), raising <see cref="OnChestFree"/>.
/// </summary>
public sealed class FreeChestController : Component
{
    public const string KEY = "free_chest";
    public const string AnalyticPlace = "free_chest_shop";

    public Chest? m_ChestFree;
    public ShopWindowPopup? m_PopupWindow;
    public ShopWindowLotFree? m_FreeLots;

    /// <summary>The main screen's badge: a free chest waits.</summary>
    public Action<bool>? OnNotif;

    public Func<FreeBoxInfo?>? OnGetFreeBoxInfo;
    public Func<FreeBoxInfo?>? OnGetAdsBoxInfo;

    public event Action<ChestType>? OnChestFree;

    private readonly Connections m_Links = new();

    private static bool IsNoAds => Repository.Info.GetAdsOffer().IsBuyReward;

    public FreeBoxInfo? GetFreeBoxInfo() => OnGetFreeBoxInfo?.Invoke();

    public FreeBoxInfo? GetAdsBoxInfo() => OnGetAdsBoxInfo?.Invoke();

    /// <summary>Set up by the shop once its opening level is reached; the counters tick only from then on.</summary>
    public void Init(Chest? chest)
    {
        m_Links.Disconnect();
        m_ChestFree = chest;
        if (m_PopupWindow is { } popup)
        {
            Action claim = Claim;
            m_Links.Connect(() => popup.OnClick += claim, () => popup.OnClick -= claim);
            if (chest is not null) popup.Init(chest, Lootbox.GetLootbox(chest.ChestType, Currency.CurrencyType.None));
            popup.OnGetFreeBoxInfo = GetFreeBoxInfo;
            popup.OnGetAdsBoxInfo = GetAdsBoxInfo;
        }
        if (m_FreeLots is { } tile)
        {
            Action show = ShowPopup;
            m_Links.Connect(() => tile.OnClickPurchase += show, () => tile.OnClickPurchase -= show);
            tile.m_ButtonInfo.OnClick.RemoveAllListeners();
            tile.m_ButtonInfo.OnClick.AddListener(show);
            tile.Init(chest is null ? null : ShopStyle.Sprite(tile, chest.CloseChest), chest?.Name);
        }
        Draw();
        Action tick = Tick;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
        Action loaded = Draw;
        m_Links.Connect(() => AdsController.OnLoadReward += loaded, () => AdsController.OnLoadReward -= loaded);
    }

    /// <summary>One second on both counters; the badge and the lot follow.</summary>
    public void Tick()
    {
        GetFreeBoxInfo()?.PlayTime();
        GetAdsBoxInfo()?.PlayTime();
        OnNotif?.Invoke(GetFreeBoxInfo() is { IsBox: true });
        Draw();
    }

    /// <summary>The tile and the popup in the state of the counters.</summary>
    public void Draw()
    {
        var free = GetFreeBoxInfo();
        var ads = GetAdsBoxInfo();
        var tile = m_FreeLots;
        var popup = m_PopupWindow;
        if (free is { IsBox: true })
        {
            var count = "x" + free.GetCountFreeBox().ToString(System.Globalization.CultureInfo.InvariantCulture);
            tile?.SetInfo(count);
            tile?.EnabaleLot();
            popup?.SetInfo(count);
            popup?.EnabaleLot(isNoAds: false);
            return;
        }
        var time = free?.GetTime() ?? "";
        tile?.SetInfo("next_in".LocalizeUpper() + " " + time);
        popup?.SetInfo("next_in".LocalizeTitle() + " " + time);
        if (ads is not { IsBox: true })
        {
            tile?.DisableLot();
            popup?.DisableLot();
        }
        else if (IsNoAds)
        {
            tile?.SetInfo("");
            popup?.SetInfo("");
            tile?.EnabaleLot();
            popup?.EnabaleLot(isNoAds: true);
        }
        else if (AdsController.IsRewardedAdReady)
        {
            tile?.AdsLot();
            popup?.AdsLot();
        }
        else
        {
            tile?.DisableAdsLot();
            popup?.DisableAdsLot();
        }
    }

    /// <summary>The popup's get button: a free chest, else the ad chest (for an ad, unless ads are removed).</summary>
    public void Claim()
    {
        if (GetFreeBoxInfo() is { IsBox: true } free)
        {
            Take(free);
            AnalyticHandler.LogFreeChest();
            return;
        }
        if (IsNoAds) AdsBoxReward(KEY, isComplete: true);
        else AdsController.ShowRewardedAd(KEY, AdsBoxReward);
    }

    /// <summary>The ad chest, once its ad was watched to the end.</summary>
    public void AdsBoxReward(string key, bool isComplete)
    {
        if (!isComplete || key != KEY || GetAdsBoxInfo() is not { IsBox: true } ads) return;
        Take(ads);
        if (!IsNoAds) AnalyticHandler.LogRewardAd(KEY, AnalyticPlace);
    }

    public void ShowPopup() => m_PopupWindow?.Show(needEnableWindowInStack: true);

    protected override void OnDestroy() => m_Links.Disconnect();

    /// <summary>
    /// One box off the counter, its countdown restarted (and one second shown gone at once), and the chest handed on.
    /// The popup closes first: the reward window waits behind any window open over it.
    /// </summary>
    private void Take(FreeBoxInfo counter)
    {
        counter.SetCountBox(-1);
        counter.PlayTime();
        Draw();
        m_PopupWindow?.Hide();
        if (m_ChestFree is { } chest) OnChestFree?.Invoke(chest.ChestType);
    }
}
