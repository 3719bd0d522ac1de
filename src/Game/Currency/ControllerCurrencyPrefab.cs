using System.Numerics;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.Tweens;
using JsonDataManager;
using Rewards;
using UI.Sound;

namespace Currency;

/// <summary>
/// The currency pickups of one mode's map: the saved list, their views, one shared bob and spin, the
/// drop a fallen safe leaves (its rules are <see cref="CurrencyDropRules"/>), and collecting (credit,
/// fly effect, sound, the tile freed). Each view knows its own record, so a collect removes exactly the
/// pickup it shows.
/// </summary>
public sealed class ControllerCurrencyPrefab : BoardDataController<ControllerCurrencyPrefab, CurrencyBigData>
{
    public const float m_CurrencyBounceHeight = 0.5f;
    public const float m_CurrencyBounceDuration = 0.5f;
    public const float m_CurrencyRotationAngle = 360f;
    public const float m_CurrencyRotationDuration = 2f;

    /// <summary>The id that marks the tutorial's pickup.</summary>
    public const int TutorialID = 100;

    public Action<CurrencyView>? OnCreate;
    public Action<Vector3Int>? OnClickCurrency;
    public Action<Lootbox>? OnCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
    public Action? OnVibration;

    /// <summary>Where templates come from: (currency, chest) to a pickup template, or none.</summary>
    public Func<CurrencyType, ChestType, Func<SceneObject>?>? OnPrefabView;

    /// <summary>Shown, with a log line, for a reward that has no template.</summary>
    public Func<SceneObject>? m_FallbackView;

    /// <summary>The draws of the drop rules, uniform in [0, 1]; the game's shared random source unless a test sets one.</summary>
    public Func<double> m_Random = () => RandomSource.Value;

    public List<CurrencyView> m_ListView = [];

    /// <summary>Soft-coin drop bonus in percent (the steel-crowbar card).</summary>
    public int m_Mult;

    /// <summary>Temporary safe-gold bonus in percent (a checkpoint boost).</summary>
    public int m_TemporaryGoldMultiplier;

    public float m_CurrencyBounce;
    public float m_CurrencyRotation;

    public List<CurrencyView> ListView => m_ListView;

    public override int LoadOrder => 3;

    protected override string NewRecordNote => "the map starts without pickups.";

    /// <summary>One bob and one spin for every pickup, on game time, all in the same phase.</summary>
    protected override void Start()
    {
        var runner = World.Tweens;
        runner.To(() => m_CurrencyBounce, UpdateCurrencyTransform, m_CurrencyBounceHeight, m_CurrencyBounceDuration)
            .SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        runner.To(() => m_CurrencyRotation, UpdateCurrencyRotation, m_CurrencyRotationAngle, m_CurrencyRotationDuration)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetTarget(this);
    }

    /// <summary>Saves a pickup with exactly this reward and shows it.</summary>
    public void CreateCurrency(Lootbox reward, Vector3 position, Vector3Int cell)
    {
        var data = new CurrencyData(reward, position, cell, Data.m_ID);
        Data.Add(data);
        CreateObj(data);
        Data.m_ID += 1;
    }

    /// <summary>Shows every saved pickup with its own id; the next id stays as saved.</summary>
    public void LoadCurrency()
    {
        foreach (var data in Data.m_CurrencyDatas.ToArray()) CreateObj(data);
    }

    /// <summary>The first pickup whose cell has this x and y (z is ignored).</summary>
    public void AddCurrency(Vector3Int cell) =>
        CollectRecord(Data.m_CurrencyDatas.Find(d => d.m_Index.X == cell.X && d.m_Index.Y == cell.Y));

    /// <summary>The first pickup dropped at exactly this x and y.</summary>
    public void AddCurrency(Vector2 position) =>
        CollectRecord(Data.m_CurrencyDatas.Find(d => d.m_Pos.X == position.X && d.m_Pos.Y == position.Y));

    /// <summary>A tap on the map: collects the pickup when the object is one.</summary>
    public void AddCurrency(SceneObject sceneObject)
    {
        if (sceneObject.GetComponent<CurrencyView>() is { } view) AddCurrency(view);
    }

    public void AddCurrency(CurrencyView view) => AddCurrencyIndex(view, m_ListView.FindIndex(v => v.Position == view.Position));

    /// <summary>Credits, flies and removes the pickup shown by entry <paramref name="index"/> of the views; -1 does nothing.</summary>
    public void AddCurrencyIndex(CurrencyView view, int index)
    {
        if (index < 0 || index >= m_ListView.Count) return;
        var listed = m_ListView[index];
        if (listed.m_Data?.m_Reward is { } reward)
        {
            OnCollectCurrency?.Invoke(reward);
            Fly(listed, reward);
            OnVibration?.Invoke();
        }
        World.Tweens.Kill(listed.SceneObject);
        listed.Remove();
        m_ListView.RemoveAt(index);
        if (listed.m_Data is { } data) Data.Remove(data);
        OnClickCurrency?.Invoke(view.Index);
    }

    public CurrencyView? FindCurrencyView(int id) => m_ListView.Find(v => v.ID == id);

    public CurrencyView? FindCurrencyView(Vector3Int cell) => m_ListView.Find(v => v.Index == cell);

    /// <summary>Gives the newest pickup the tutorial's id, in its record and on its view.</summary>
    public void CurrencyTutorialID()
    {
        var list = Data.m_CurrencyDatas;
        if (list.Count == 0)
        {
            Log.Warning("ControllerCurrencyPrefab: the tutorial asked to mark the newest pickup, but the map has none.");
            return;
        }
        var last = list[^1];
        var copy = new CurrencyData(last.m_Reward, last.m_Pos, last.m_Index, TutorialID);
        list[^1] = copy;
        if (m_ListView.Find(v => v.m_Data == last) is not { } view) return;
        view.m_Data = copy;
        Show(view, copy);
    }

    public void SetMult(int mult) => m_Mult = mult;

    public void SetTemporaryGoldMultiplier(int multiplier) => m_TemporaryGoldMultiplier = multiplier;

    public void UpdateCurrencyTransform(float height)
    {
        m_CurrencyBounce = height;
        foreach (var view in m_ListView) view.UpdatePosition(height);
    }

    public void UpdateCurrencyRotation(float angle)
    {
        m_CurrencyRotation = angle;
        foreach (var view in m_ListView) view.UpdateRotation(angle);
    }

    /// <summary>
    /// What a fallen plain safe leaves on its tile, by its loot's currency. The safe's own loot object is
    /// changed and stored, except when a chest replaces it. <paramref name="multiProfit"/> keeps the call's
    /// shape: the card's bonus arrives through <see cref="SetMult"/>.
    /// </summary>
    public void CreateChestOnRemofeSafe(Lootbox box, double coefficient, float multiProfit, Vector2 position, Vector3Int cell)
    {
        var loot = CurrencyDropRules.Drop(box, coefficient, Repository.Info.m_Level, Repository.Level, m_Mult, m_TemporaryGoldMultiplier, m_Random);
        CreateCurrency(loot, new Vector3(position.X, position.Y, 0f), cell);
    }

    /// <inheritdoc cref="CurrencyDropRules.SoftGoldAmount"/>
    public static string SoftGoldAmount(string income, int mult, int temporaryMultiplier) =>
        CurrencyDropRules.SoftGoldAmount(income, mult, temporaryMultiplier);

    private void CreateObj(CurrencyData data)
    {
        var currency = data.m_Reward?.RewardType ?? CurrencyType.None;
        var chest = data.m_Reward?.m_ChestType ?? ChestType.None;
        var template = OnPrefabView?.Invoke(currency, chest);
        if (template is null)
        {
            Log.Error($"ControllerCurrencyPrefab: no pickup template for currency {currency}, chest {chest}; pickup {data.m_ID} is shown with the fallback view.");
            template = m_FallbackView ?? (() => new SceneObject("Currency"));
        }
        var created = SceneObject.Scene!.Instantiate(template);
        var view = created.GetComponent<CurrencyView>() ?? created.AddComponent<CurrencyView>();
        view.m_Data = data;
        Show(view, data);
        m_ListView.Add(view);
        OnCreate?.Invoke(view);
    }

    private static void Show(CurrencyView view, CurrencyData data)
    {
        var reward = data.m_Reward;
        if (reward?.RewardType is CurrencyType.Soft or CurrencyType.EventSoft) view.Init(reward.Amount, data.m_Pos, data.m_Index, data.m_ID);
        else view.Init(reward?.Count ?? 0, data.m_Pos, data.m_Index, data.m_ID);
    }

    private void CollectRecord(CurrencyData? data)
    {
        if (data is null) return;
        var index = m_ListView.FindIndex(v => v.m_Data == data);
        if (index >= 0) AddCurrencyIndex(m_ListView[index], index);
    }

    /// <summary>The fly effect and sound of a collected reward; chests and currencies without a wallet show none.</summary>
    private void Fly(CurrencyView view, Lootbox reward)
    {
        var start = new Vector2(view.m_Postion.X - CurrencyView.OFFSET.X, view.m_Postion.Y - CurrencyView.OFFSET.Y);
        var type = reward.RewardType;
        switch (type)
        {
            case CurrencyType.Soft or CurrencyType.EventSoft:
                Play("Coin");
                OnNewFlyCurrency?.Invoke(start, type, reward.Amount ?? "0");
                break;
            case CurrencyType.Hard:
                Play("Hard");
                OnFlyCurrency?.Invoke(start, type, reward.Count);
                break;
            case CurrencyType.XP or CurrencyType.EventXp:
                Play("Exp");
                OnFlyCurrency?.Invoke(start, type, reward.Count);
                break;
            case CurrencyType.Event or CurrencyType.Chip:
                Play("Coin");
                OnFlyCurrency?.Invoke(start, type, reward.Count);
                break;
        }
    }

    private static void Play(string key) => SoundController.Instance?.PlayAudio(key);
}
