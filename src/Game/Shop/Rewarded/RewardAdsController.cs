using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Boxes;
using Services;
using Shop.Offers;
using Shop.Views;
using UI.Buttons;

namespace Shop.Rewarded;

/// <summary>
/// Reward boxes: a tap on one opens its window with a preview of what it holds; an ad watched under "rewardChest"
/// turns the button into a claim, and the claim pays the box out. Closing the window any other way removes the box
/// without its reward. With ads removed the claim is there at once.
/// </summary>
public sealed class RewardAdsController : Component
{
    public const string m_RewardBox = "reward_box";
    public const string KEY = "rewardChest";

    public BoxManager m_BoxManager = null!;
    public RewardAdsWindow m_Window = null!;
    public AdsOffetController? m_AdsOfferController;
    public ThiefsPrefabsScriptableObject m_ThiefsInfo = null!;
    public SceneObject? m_Obj;
    public Box? m_Box;
    public string m_NameReward = "";
    public bool m_IsShowReward;

    private readonly Connections m_Links = new();

    /// <summary>The level's start: the window, the ad's loading, the box taps and the remove-ads window's show and hide.</summary>
    public void Init()
    {
        m_Window.Init();
        m_Window.m_IsNoAds = static () => AdsOffetController.IsNoAds;
        Action<bool> click = OnClickToWatchAds;
        m_Links.Connect(() => m_Window.OnClickAction += click, () => m_Window.OnClickAction -= click);
        Action<UI.Windows.Window> ended = RemovePreview;
        m_Links.Connect(() => m_Window.OnEndHide += ended, () => m_Window.OnEndHide -= ended);
        Action closed = M_Window_OnClose;
        m_Links.Connect(() => m_Window.OnClose += closed, () => m_Window.OnClose -= closed);
        Action loaded = AdsController_OnLoadReward;
        m_Links.Connect(() => AdsController.OnLoadReward += loaded, () => AdsController.OnLoadReward -= loaded);
        m_Links.Connect(m_BoxManager, static b => ref b.OnRewardShow, ShowWindow);
        if (m_AdsOfferController is { } offer)
        {
            m_Links.Connect(offer, static o => ref o.OnShow, HidePreview);
            m_Links.Connect(offer, static o => ref o.OnHide, ShowPreview);
        }
    }

    /// <summary>
    /// Opens the window for a tapped reward box; a box holding anything but a thief or currency shows nothing. One box
    /// is offered at a time: another tapped meanwhile stays closed, to be tapped again.
    /// </summary>
    public void ShowWindow(Box box)
    {
        if (m_Box is not null && !ReferenceEquals(m_Box, box))
        {
            box.SetDead(false);
            return;
        }
        m_Box = box;
        m_IsShowReward = false;
        var ready = AdsController.IsRewardedAdReady;
        var isEvent = !Repository.IsStateDefault;
        switch (box)
        {
            case BoxThief { GetThief: { } thief }:
                m_Obj = ThiefPreview(thief.m_Level);
                m_NameReward = "thief";
                m_Window.ShowRewardWindow(m_Obj, thief.m_Level + 1, ready);
                break;
            case BoxSecret { Reward: { } reward }:
                var soft = reward.m_Type == Currency.Currency.GetSoftCurrency();
                m_Obj = Preview(soft ? (isEvent ? "icons/event_soft" : "icons/soft") : isEvent ? "icons/event_xp" : "icons/xp");
                m_NameReward = soft ? (isEvent ? "event_coin" : "coin") : isEvent ? "event_xp" : "exp";
                if (reward.m_Type is CurrencyType.Soft or CurrencyType.EventSoft) m_Window.ShowRewardWindow(m_Obj, reward.m_Type, reward.m_Amount ?? "0", ready);
                else m_Window.ShowRewardWindow(m_Obj, reward.m_Type, reward.m_Count, ready);
                break;
            default:
                return;
        }
        if (AdsOffetController.IsNoAds) m_Window.SetViewUpgrade(TypeVisual.Enable);
    }

    public void HideWindow() => m_Window.Hide();

    /// <summary>True: watch an ad for the box; false: claim it.</summary>
    public void OnClickToWatchAds(bool isStatus)
    {
        if (isStatus)
        {
            m_IsShowReward = true;
            AdsController.ShowRewardedAd(KEY, GetReward);
            return;
        }
        m_BoxManager.InsertCurrencyBox(m_Box!);
        HideWindow();
    }

    /// <summary>The ad's answer: watched under this placement, the button claims; any other answer removes the box unpaid.</summary>
    public void GetReward(string key, bool isWathed)
    {
        if (isWathed && key == KEY)
        {
            m_Window.SetViewUpgrade(TypeVisual.Enable);
            AnalyticHandler.LogRewardAd(m_NameReward, m_RewardBox);
            return;
        }
        if (m_Box is not null) m_BoxManager.ClearCurrencyBox(m_Box);
        HideWindow();
    }

    public void AdsController_OnLoadReward()
    {
        if (!m_IsShowReward && m_Window.SceneObject.ActiveSelf) m_Window.SetViewUpgrade(TypeVisual.Ads);
    }

    protected override void OnDestroy() => m_Links.Disconnect();

#pragma warning disable IDE1006 // Named after the window callback it answers.
    private void M_Window_OnClose()
#pragma warning restore IDE1006
    {
        if (m_Box is not null) m_BoxManager.ClearCurrencyBox(m_Box);
        m_Box = null;
    }

    private void RemovePreview(UI.Windows.Window window)
    {
        if (m_Obj is not null) World.Destroy(m_Obj);
        m_Obj = null;
    }

    private void HidePreview() => m_Obj?.SetActive(false);

    private void ShowPreview() => m_Obj?.SetActive(true);

    /// <summary>The thief of row min(level, last row) holding its row's tool, facing the player; the text keeps the real level.</summary>
    private SceneObject ThiefPreview(int level)
    {
        var row = Math.Clamp(level, 0, Math.Max(0, m_ThiefsInfo.MaxLevel));
        var tool = m_ThiefsInfo.ThiefTypes.Count > row ? m_ThiefsInfo.ThiefTypes[row].m_ToolView : "";
        var part = tool.StartsWith("tool_", StringComparison.Ordinal) ? "idle_" + tool["tool_".Length..] : "idle";
        var art = Math.Clamp(row + 1, 1, SpriteNames.ThiefLevels);
        return Preview(SpriteNames.Thief(art, "down", part));
    }

    private SceneObject Preview(string sprite)
    {
        var image = ShopStyle.Picture(m_Window, "Preview", ShopStyle.Sprite(m_Window, sprite), 150f, 150f);
        return image.SceneObject;
    }
}
