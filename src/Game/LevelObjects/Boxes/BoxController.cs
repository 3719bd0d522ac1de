using System.Globalization;
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Currency;
using Engine.Diagnostics;
using Engine.SceneGraph;
using JsonDataManager;
using LevelObjects.Income;
using LevelObjects.MiningBase;
using UI.Sound;

namespace LevelObjects.Boxes;

/// <summary>
/// The boxes of one mode: the saved list, their views, opening and paying out, and the two timers that ask
/// for a free thief box every period and a secret box every 40 s. Which box a timer brings and where is the
/// orchestrator's decision; this controller raises the requests and makes the boxes it is asked for. The
/// scene holds one for the main game and one for events; <see cref="BoxManager"/> works with the mode's one.
/// </summary>
public sealed partial class BoxController : BoardDataController<BoxController, BoxBigData>
{
    public const string BumpSound = "Bump";
    public const string SpawnSound = "SpawnBox";

    /// <summary>Object name of every secret box view; the tutorial finds them by it.</summary>
    public const string SecretBoxName = "SecretBox";

    public Func<SceneObject>? m_BoxTheifView;
    public Func<SceneObject>? m_BoxSecretView;

    /// <summary>The look of a secret box that needs a watched ad; the secret box look without one.</summary>
    public Func<SceneObject>? m_BoxRewardView;

    /// <summary>Where the views are placed; the scene root without one.</summary>
    public SceneObject? m_Parent;

    public List<BoxView> m_BoxViews = [];
    public DrillView? m_DrillView;

    public Func<int>? OnGetCountRemainingThieves;
    public Action<TileType>? OnTimeIsOver;
    public Action<BoxView>? OnCreate;
    public Action<Box, BoxView>? OnTuttor;
    public Action<Box>? OnRewardShow;
    public Action<Vector2, BoxThief>? OnSpawnThief;
    public Action<TileBlock>? OnSpawnDynamite;
    public Action<CurrencyType, string>? OnNewCollectCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<List<Box>>? OnLoadBox;
    public Action? OnRemove;
    public Action? OnVibration;

    public List<BoxView> BoxViews => m_BoxViews;

    public override int LoadOrder => 9;

    protected override string NewRecordNote => "no boxes wait on the map.";

    public int Count => Data.m_Boxs.Count;

    /// <summary>The thief boxes waiting; every change of the wallet counts them for the buy button.</summary>
    public int CountThiefBox
    {
        get
        {
            var count = 0;
            foreach (var box in Data.m_Boxs)
                if (box.IsThiefBox) count++;
            return count;
        }
    }

    /// <summary>Any box that is not a thief box (every secret box) holds the secret timer still.</summary>
    public bool HasSecretBox() => Data.m_Boxs.Exists(b => !b.IsThiefBox);

    /// <summary>
    /// Puts the saved boxes back without the drop. A box paid out at once never stays dead, so a dead box is a
    /// reward box whose ad window was open when the game closed: it comes back closed, to be tapped again.
    /// </summary>
    public override void Init()
    {
        base.Init();
        foreach (var box in Data.m_Boxs)
        {
            if (!box.IsDead) continue;
            if (box.IsReward) box.SetDead(false);
            else Log.Warning($"BoxController: box {box.ID} was saved while being opened; it is left out.");
        }
        Data.m_Boxs.RemoveAll(b => b.IsDead);
        foreach (var box in Data.m_Boxs) CreateView(box, animate: false);
    }

    public void CreateBox(Thief thief) => Add(new BoxThief(thief, Data.m_Id, isSecret: false, isReward: false, isDead: false));

    public void CreateSecretBox(Thief thief, bool isReward) => Add(new BoxThief(thief, Data.m_Id, isSecret: true, isReward, isDead: false).WithSecretView());

    public void CreateSecretBox(TileBlock tile, bool isReward) => Add(new BoxDynamite(tile, Data.m_Id, isSecret: true, isReward, isDead: false));

    /// <summary>A secret box of coins or experience; its amount is set when it opens.</summary>
    public void CreateSecretBox(TileBlock tile, CurrencyType currencyType, bool isReward)
    {
        var reward = new RewardCurrency(currencyType, 0);
        if (currencyType is CurrencyType.Soft or CurrencyType.EventSoft) reward.m_Amount = "0";
        Add(new BoxSecret(reward, tile, Data.m_Id, isSecret: true, isReward, isDead: false));
    }

    /// <summary>A tap: the box behind the object opens; a box already opening, or none, pays nothing.</summary>
    public void ClickBox(SceneObject tapped)
    {
        if (tapped.GetComponentInParent<BoxView>() is not { } view || Data.Find(view.GetID()) is not { IsDead: false } box) return;
        box.SetDead(true);
        switch (box)
        {
            case BoxThief { IsSecret: true, GetThief: { } thief }:
                thief.Level = Math.Max(thief.Level + (box.IsReward ? 2 : -2), 0);
                break;
            case BoxSecret { Reward: { } reward }:
                var amount = ControllerIncome.IncomeSecretBox(reward.m_Type, box.IsReward, m_IncomeMultiplier, m_SecretBoxBonusGold ?? "0");
                if (reward.m_Type is CurrencyType.Soft or CurrencyType.EventSoft) reward.m_Amount = amount;
                else reward.m_Count = double.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var count) ? count : 0;
                break;
        }
        OnTuttor?.Invoke(box, view);
        if (box.IsReward) OnRewardShow?.Invoke(box);
        else InsertCurrencyBox(box);
    }

    /// <summary>Pays the box out and removes it.</summary>
    public void InsertCurrencyBox(Box? box)
    {
        if (box is null) return;
        Clear(box);
        var position = box.Tile?.Vector() ?? Vector2.Zero;
        switch (box)
        {
            case BoxDynamite when box.Tile is { } tile:
                OnSpawnDynamite?.Invoke(tile);
                break;
            case BoxThief thiefBox:
                box.Tile?.SetTileType(TileType.thief);
                OnSpawnThief?.Invoke(position, thiefBox);
                break;
            case BoxSecret { Reward: { } reward }:
                if (reward.m_Type is CurrencyType.Soft or CurrencyType.EventSoft)
                {
                    OnNewCollectCurrency?.Invoke(reward.m_Type, reward.m_Amount ?? "0");
                    OnNewFlyCurrency?.Invoke(position, reward.m_Type, reward.m_Amount ?? "0");
                }
                else
                {
                    OnCollectCurrency?.Invoke(reward.m_Type, reward.m_Count);
                    OnFlyCurrency?.Invoke(position, reward.m_Type, reward.m_Count);
                }
                break;
        }
        OnVibration?.Invoke();
    }

    /// <summary>The reward was not taken: the box goes without pay-out.</summary>
    public void ClearCurrencyBox(Box? box)
    {
        if (box is null) return;
        Clear(box);
        OnVibration?.Invoke();
    }

    /// <summary>Removes the box with its view; its tile is freed unless a thief stepped out onto it.</summary>
    public void Clear(Box box)
    {
        if (box.Tile is { IsThief: false } tile) tile.SetFree();
        if (Data.FindIndex(box.ID, out var index))
        {
            Data.RemoveAt(index);
            if (index < m_BoxViews.Count)
            {
                m_BoxViews[index].Remove();
                m_BoxViews.RemoveAt(index);
            }
        }
        OnRemove?.Invoke();
    }

    /// <summary>The saved boxes, whose tiles are still to be taken; announced through <see cref="OnLoadBox"/> first.</summary>
    public List<Box> LoadBox()
    {
        OnLoadBox?.Invoke(Data.m_Boxs);
        return Data.m_Boxs;
    }

    public void SetIsClickBox(bool isClick)
    {
        foreach (var view in m_BoxViews) view.SetIsClick(isClick);
    }

    public BoxView? GetRoomObject(string name) => m_BoxViews.Find(v => v.SceneObject.Name == name);

    public void CreateDrillView(DrillView drill)
    {
        m_DrillView = drill;
        drill.Init();
        drill.SetTime((float)m_RemainingTimeToTheif, TimeToThief);
    }

    public void CountLevelSpawnSecretBoxThief(int level) => m_DrillView?.SetLevel(level);

    public void SetBonusIncomeMultiplier(int multiplier) => m_IncomeMultiplier = multiplier;

    public void SetSecretBoxBonusGold(string? gold) => m_SecretBoxBonusGold = gold;

    private void Add(Box box)
    {
        Data.m_Id++;
        Data.Add(box);
        CreateView(box, animate: true);
    }

    /// <summary>The view shows the box: named after it (the tutorial finds views by name), with its id, on its tile.</summary>
    private static void Show(BoxView view, Box box, bool animate = false)
    {
        view.SceneObject.Name = box.IsSecret ? SecretBoxName : string.Create(CultureInfo.InvariantCulture, $"BoxView_{box.ID}");
        var at = box.Tile?.Vector() ?? Vector2.Zero;
        view.Init(box.ID, new Vector3(at, 0f), animate);
    }

    private void CreateView(Box box, bool animate)
    {
        SoundController.Instance?.PlayAudio(BumpSound);
        var template = (box.IsThiefBox ? m_BoxTheifView : box.IsReward ? m_BoxRewardView ?? m_BoxSecretView : m_BoxSecretView)
            ?? throw new InvalidOperationException("BoxController: the box view templates are not set; give it m_BoxTheifView and m_BoxSecretView.");
        var scene = SceneObject.Scene ?? throw new InvalidOperationException("BoxController: views are made only while the controller is in a scene.");
        var obj = scene.Instantiate(template, m_Parent);
        var view = obj.GetComponent<BoxView>() ?? throw new InvalidOperationException("BoxController: the box template has no BoxView.");
        Show(view, box, animate);
        m_BoxViews.Add(view);
        OnCreate?.Invoke(view);
        SoundController.Instance?.PlayAudio(SpawnSound);
        m_DrillView?.PlayEffectBump();
    }
}
