using Board.Input;
using Board.Safes;
using Core;
using Core.Values;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using LevelObjects.Gates;
using LevelObjects.MiningBase;
using UI;

namespace LevelObjects.Buses;

/// <summary>
/// The view of a school bus. Locked, it is an attackable object with a level badge and health; when its
/// health runs out (<see cref="Remove"/>) it stays on the map, broken open, with its generator and an activate
/// button (a tap on the bus activates it too); active it shows its ingot, level, payout, cycle bar, collect
/// tray, upgrade button and, from the player's third level, the automate button; automated the button wears
/// its checkmark.
/// </summary>
public sealed class SafeViewBus : SafeViewDefault, IActivateble
{
    public static readonly Color LockedTint = Color.Hex("#8E8EA0");

    /// <summary>The player's level from which the automate button shows.</summary>
    public const int AutomateFromLevel = 3;

    public SchoolBusType m_Type;
    public int m_AutoLevel = 1;
    public Rewards.CardType m_AutoCard;

    public Action? OnFirstOpenSchoolBus;
    public Action<SafeViewBus>? OnActivate;
    public Action<SafeViewBus>? OnClickActivateButton;
    public Action<SafeViewBus>? OnUpgrade;
    public Action<SafeViewBus>? OnUnlock;
    public Action<SafeViewBus>? OnShowWindow;
    public Action<SafeViewBus>? OnCollect;
    public Action<SafeViewBus>? OnClickAutomate;
    public Action? OnActiveCollect;
    public Func<int, bool>? OnCheckOpen;

    public const string ActivateKey = "Activate_button";

    /// <summary>The bus body, the machine of its type.</summary>
    public SpriteRenderer? m_Atm;
    public SceneObject? m_Generator;
    public ClickArea? m_ClickArea;
    public SchoolBusAnimation? m_SchoolBusAnimation;
    public Image? m_FastIndicator;
    public Label? m_TextActivate;
    public Button? m_ButtonAutomate;
    public Image? m_ImageButtonAutomate;
    public TwoSprites m_TwoSpriteAutomateButton = new();
    public Sprite? m_BackCheckmarkSprite;
    public TwoValue<SceneObject?> m_TwoIconAutomateButton = new();
    public SceneObject? m_VFXLight;
    public List<SpriteRenderer> m_MeshesIngots = [];
    public SpriteRenderer? m_Ingot;
    public Canvas? m_CanvasATM;
    public SceneObject? m_SafeParts;
    public SceneObject? m_Panel;
    public Button? m_ActivateButton;
    public Button? m_CollectButton;
    public Button? m_UpgradeButton;
    public Image? m_UpgradeImage;
    public Sprite? m_ButtonEnabled;
    public Sprite? m_ButtonDisabled;
    public Label? m_TextLevel;
    public Label? m_TextProfit;
    public Label? m_TextCountLevel;
    public Label? m_TextPrice;
    public Label? m_TextMult;
    public Image? m_CycleBar;
    public Image? m_LevelBar;
    public Image? m_ToUpgradeBar;

    private Tween? m_cycle;
    private (float From, float Seconds) m_cycleRun;
    private Pulse? m_tray;
    private Pulse? m_shine;
    private bool m_IsRemove;

    /// <summary>The values the texts show: every change of the wallet sets them again, mostly to the same.</summary>
    private (int Level, int Count, string? Price, string? Profit) m_shown = (-1, -1, null, null);

    public SchoolBusType Type => m_Type;

    /// <summary>The bus type's name ("Gold"), which the activation window shows.</summary>
    public string GetName => m_Type.ToString();

    public Rewards.Lootbox? GetLootbox => Loot;

    public BusLook Look { get; private set; } = BusLook.Locked;

    public bool IsMaxUpgrade { get; set; }

    public int AutoLevelCard => m_AutoLevel;

    public Engine.SceneGraph.Transform? GetPosButton => m_UpgradeButton?.Transform;

    public Button? GetButtonActivate => m_ActivateButton;

    public Button? GetButtonCollection => m_CollectButton;

    public Button? GetButtonAuto => m_ButtonAutomate;

    public Canvas? GetCanvasATM => m_CanvasATM;

    /// <summary>The collect tray is showing.</summary>
    public bool IsCollectShown => m_CollectButton is { SceneObject.ActiveSelf: true };

    /// <summary>Its safe is gone: thieves broke it open, now or in an earlier session.</summary>
    public bool IsRemove => m_IsRemove;

    /// <summary>Where the coins of a collection start.</summary>
    public System.Numerics.Vector2 FlyTarget => new(Transform.Position.X - 1f, Transform.Position.Y + 0.8f);

    public override void Init(int id)
    {
        base.Init(id);
        Wire(m_ActivateButton, ClickActivate);
        Wire(m_CollectButton, ClickCollect);
        Wire(m_UpgradeButton, ClickUpgrade);
        Wire(m_ButtonAutomate, ShowWindowCardAutomate);
        if (m_ClickArea is not null) m_ClickArea.OnClick = ClickActivate;
        m_SchoolBusAnimation?.Init();
        // Made now, so a payout that lights the upgrade button or shows the tray makes no tween.
        Shine()?.Prepare();
        Tray()?.Prepare();
        SetLook(BusLook.Locked);
    }

    public void ShowWindowCardAutomate() => OnShowWindow?.Invoke(this);

    /// <summary>Thieves broke it open: it stays, unlocked.</summary>
    public override void Remove() => BreakOpen();

    /// <summary>Broken open in an earlier session.</summary>
    public override void RemoveOnLoad() => BreakOpen();

    public void Unlock() => SetLook(BusLook.Broken);

    /// <summary>Activation: the first-open handler starts the bars, then the activation handler opens the bus.</summary>
    public void Activate()
    {
        if (Look == BusLook.Broken) OnFirstOpenSchoolBus?.Invoke();
        if (Look != BusLook.Automated) SetLook(BusLook.Active);
        OnActivate?.Invoke(this);
    }

    /// <summary>Automated for good: the automate button locks on its checkmark and the light goes out.</summary>
    public void Automate()
    {
        SetLook(BusLook.Automated);
        if (m_ButtonAutomate is not null) m_ButtonAutomate.Interactable = false;
        m_TwoIconAutomateButton.True?.SetActive(true);
        m_TwoIconAutomateButton.False?.SetActive(false);
        if (m_ImageButtonAutomate is not null) m_ImageButtonAutomate.Sprite = m_BackCheckmarkSprite;
        m_VFXLight?.SetActive(false);
        OnClickAutomate?.Invoke(this);
    }

    /// <summary>The automate button with its ready or not-ready face when <paramref name="visible"/>, the light only when ready; nothing once automated.</summary>
    public void SetActivateAutomate(bool ready, bool visible)
    {
        if (Look == BusLook.Automated) return;
        m_ButtonAutomate?.SceneObject.SetActive(visible);
        if (m_ImageButtonAutomate is not null) m_ImageButtonAutomate.Sprite = m_TwoSpriteAutomateButton.GetValue(ready);
        m_VFXLight?.SetActive(ready && visible);
    }

    /// <summary>The look of the bus's type: its body, the ingot over it and the ingots on its tray.</summary>
    public void SetMaterialIngots(SchoolBusVisuallyUI? visuals, Engine.Content.SpriteAtlas sprites)
    {
        if (visuals is null)
        {
            Engine.Diagnostics.Log.Warning($"SafeViewBus {ID}: no look for the {m_Type} bus; it keeps the one it was built with.");
            return;
        }
        if (m_Atm is not null && visuals.MaterialAtm.Length > 0) m_Atm.Sprite = sprites.Get(visuals.MaterialAtm);
        if (m_Ingot is not null && visuals.SpriteIngot.Length > 0) m_Ingot.Sprite = sprites.Get(visuals.SpriteIngot);
        if (visuals.MaterialIngot.Length == 0) return;
        var ingot = sprites.Get(visuals.MaterialIngot);
        foreach (var mesh in m_MeshesIngots) mesh.Sprite = ingot;
    }

    /// <summary>Only an activated bus shines its upgrade button.</summary>
    public void ShineButton(bool isOn)
    {
        if (Look is BusLook.Locked or BusLook.Broken) return;
        Shine()?.Set(isOn);
    }

    private Pulse? Shine() => m_shine ??= m_UpgradeButton is null ? null : new Pulse(m_UpgradeButton.Transform, 1.08f, 0.45f, this);

    private Pulse? Tray() => m_tray ??= m_CollectButton is null ? null : new Pulse(m_CollectButton.Transform, 1.12f, 0.4f, this);

    public void PlayAnimationMove(float seconds) => m_SchoolBusAnimation?.PlayMove(seconds);

    /// <summary>The payout's movements built ahead for a cycle of <paramref name="cycleSeconds"/>.</summary>
    public void PrepareAnimations(float cycleSeconds) => m_SchoolBusAnimation?.Prepare(cycleSeconds);

    public void PlayAnimationBars(float seconds) => m_SchoolBusAnimation?.PlaySpawnBars(seconds);

    public void SetScaleBars(float scale) => m_SchoolBusAnimation?.SetScaleBars(scale);

    public bool IsOpenable => OnCheckOpen?.Invoke(ID) ?? false;

    public void SetLook(BusLook look)
    {
        Look = look;
        if (m_Atm is not null) m_Atm.Color = look == BusLook.Locked ? LockedTint : Color.White;
        m_SafeParts?.SetActive(look == BusLook.Locked);
        m_Generator?.SetActive(look != BusLook.Locked);
        m_Ingot?.SceneObject.SetActive(look is BusLook.Active or BusLook.Automated);
        SetActiveUnlockButton(look == BusLook.Broken);
        m_Panel?.SetActive(look is BusLook.Active or BusLook.Automated);
        if (look == BusLook.Broken && m_ActivateButton is not null)
            m_ActivateButton.Transform.ScaleTo(1.1f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        if (look == BusLook.Automated) ShowCollect(isShown: false);
    }

    /// <summary>The activate button with its caption.</summary>
    public void SetActiveUnlockButton(bool isActive)
    {
        m_ActivateButton?.SceneObject.SetActive(isActive);
        if (isActive && m_TextActivate is not null) m_TextActivate.Text = ActivateKey.Localize();
    }

    /// <summary>The tray of coins waiting on the bus; it bobs while shown.</summary>
    public void ShowCollect(bool isShown)
    {
        if (m_CollectButton is null) return;
        m_CollectButton.SceneObject.SetActive(isShown);
        Tray()?.Set(isShown);
        if (isShown) OnActiveCollect?.Invoke();
    }

    /// <summary>The cycle bar from <paramref name="from"/> to full over <paramref name="seconds"/>.</summary>
    public void StartCycle(float from, float seconds)
    {
        if (m_CycleBar is null)
        {
            m_cycle?.Kill();
            return;
        }
        from = Math.Clamp(from, 0f, 1f);
        m_CycleBar.FillAmount = from;
        if (seconds < BaseView.FastCycle)
        {
            m_cycle?.Kill();
            m_CycleBar.FillAmount = 1f;
            if (Look == BusLook.Automated) m_FastIndicator?.SceneObject.SetActive(true);
            return;
        }
        // Every payout runs the same fill again: the tween is kept and restarted rather than made anew.
        if (m_cycle is { IsKilled: false } && m_cycleRun == (from, seconds))
        {
            m_cycle.Restart();
            return;
        }
        m_cycle?.Kill();
        m_cycle = m_CycleBar.FillTo(1f, seconds).SetEase(Ease.Linear).SetTarget(this).SetAutoKill(false);
        m_cycleRun = (from, seconds);
    }

    public void EmptyCycle()
    {
        m_cycle?.Kill();
        if (m_CycleBar is not null) m_CycleBar.FillAmount = 0f;
    }

    public void SetValues(int level, int count, string price, string profit, bool isInteractable, int divider)
    {
        var shown = m_shown;
        m_shown = (level, Math.Max(1, count), price, profit);
        if (level != shown.Level) SetText(m_TextLevel, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (m_shown.Count != shown.Count) NumberText.Show(m_TextCountLevel, "+", m_shown.Count);
        if (price != shown.Price) NumberText.ShowSuffixed(m_TextPrice, "", price);
        if (profit != shown.Profit) NumberText.ShowSuffixed(m_TextProfit, "+", profit);
        if (m_UpgradeButton is not null) m_UpgradeButton.Interactable = isInteractable;
        if (m_UpgradeImage is not null) m_UpgradeImage.Sprite = isInteractable ? m_ButtonEnabled : m_ButtonDisabled;
        if (m_LevelBar is not null) m_LevelBar.FillAmount = BaseView.LevelFill(divider, level);
        var toUpgrade = BaseView.ToUpgradeFill(divider, level, count);
        if (m_ToUpgradeBar is not null) m_ToUpgradeBar.FillAmount = toUpgrade;
        ShineButton(toUpgrade >= 1f);
    }

    /// <summary>"x" and the multiplier on the pop-up, which flies up from the bus.</summary>
    public void ShowMult(int multiplier)
    {
        if (m_TextMult is not null) m_TextMult.Text = "x" + multiplier.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_SchoolBusAnimation?.PlayAnimMult();
    }

    private void BreakOpen()
    {
        m_IsRemove = true;
        if (Look != BusLook.Locked) return;
        Unlock();
        OnUnlock?.Invoke(this);
    }

    private void ClickActivate() => OnClickActivateButton?.Invoke(this);

    private void ClickCollect() => OnCollect?.Invoke(this);

    private void ClickUpgrade() => OnUpgrade?.Invoke(this);

    private static void Wire(Button? button, Action action)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
