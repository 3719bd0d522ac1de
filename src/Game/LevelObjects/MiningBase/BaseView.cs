using Core;
using Currency;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Tutorial;
using UI;
using UI.Sound;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base on the map: the drilling rig with its level, income per cycle, cycle bar, upgrade button
/// ("+N" levels and their price), the milestone bars, the multiplier panel and a coin pop at every payout.
/// </summary>
public sealed class BaseView : Component
{
    /// <summary>Cycles shorter than this are not animated: the bar stays full.</summary>
    public const float FastCycle = 0.2f;

    public Action<BaseView>? OnUpgrade;

    public UI.Widgets.PlayAnimation? m_AnimationBase;
    public DrillView? m_DriilView;
    public CurrencyType m_IncomeCurrencyType = CurrencyType.Soft;
    public CurrencyType m_MultiplierCurrencyType = CurrencyType.XP;
    public Label? m_TextLevel;
    public Label? m_TextIncome;
    public Label? m_TextCountLevel;
    public Label? m_TextPrice;
    public Label? m_TextMultIncome;
    public Label? m_TextCollect;
    public Image? m_FastIndicator;
    public Image? m_ProgressBar;
    public Image? m_ProgressBarUpgrade;
    public Image? m_ProgressBarToUpgrade;
    public Button? m_ButtonUpgrade;
    public Image? m_ButtonImage;
    public Engine.Rendering.Sprite? m_ButtonEnabled;
    public Engine.Rendering.Sprite? m_ButtonDisabled;
    public RectTransform? m_PanelMult;
    public RectTransform? m_StartPoint;
    public RectTransform? m_EndPoint;
    public List<CanvasGroup> m_ListGroups = [];
    public CanvasGroup? m_ButtonGroup;

    private Tweener<float>? m_cycle;

    /// <summary>The rise and fade of the payout text, replayed at every collection; the text kept while the income stays.</summary>
    private Tweener<System.Numerics.Vector3>? m_collectRise;
    private Tweener<Color>? m_collectFade;
    private string? m_collectIncome;
    private Pulse? m_shine;

    /// <summary>What the labels show: every change of the wallet sets them all, and an unchanged value makes no new text.</summary>
    private (int Count, string? Price, string? Income, int Level) m_shown = (-1, null, null, -1);

    public bool IsMaxUpgrade { get; set; }

    public CurrencyType IncomeCurrencyType => m_IncomeCurrencyType;

    public CurrencyType MultiplierCurrencyType => m_MultiplierCurrencyType;

    public Button? GetButton => m_ButtonUpgrade;

    public Engine.SceneGraph.Transform? GetPosButton => m_ButtonUpgrade?.Transform;

    public void Init()
    {
        m_ButtonUpgrade?.OnClick.RemoveAllListeners();
        m_ButtonUpgrade?.OnClick.AddListener(Upgrade);
        m_AnimationBase?.OnFinalAnimationCallback.RemoveListener(StartDrill);
        m_AnimationBase?.OnFinalAnimationCallback.AddListener(StartDrill);
        PlayAnimation();
        // The payout's rise and the upgrade button's pulse are built now, paused, so the first payout makes no tweens.
        Shine()?.Prepare();
        if (m_TextCollect is null) return;
        CollectRise(m_TextCollect).Pause();
        CollectFade(m_TextCollect).Pause();
    }

    /// <summary>The rig powers up and settles in; the drill starts when its appearance ends.</summary>
    public void PlayAnimation()
    {
        SoundController.Instance?.PlayAudio("Erondondon");
        m_AnimationBase?.Play();
    }

    public void StartDrill()
    {
        if (m_DriilView is null) return;
        m_DriilView.SetViewDrill(true);
        m_DriilView.PlayAnimator();
    }

    public void Upgrade()
    {
        SetActiveGroup(true);
        OnUpgrade?.Invoke(this);
    }

    public void SetPosition(System.Numerics.Vector2 position) => Transform.Position = new System.Numerics.Vector3(position, 0f);

    public void SetActiveUI(bool isActive) => SetActiveGroup(isActive);

    public void SetActiveGroup(bool isActive)
    {
        if (!TutorialController.IsCompliteBase) return;
        foreach (var group in m_ListGroups) group.Alpha = isActive ? 1f : 0f;
    }

    public void ActiveGroupButton()
    {
        if (m_ButtonGroup is not null) m_ButtonGroup.Alpha = 1f;
    }

    public void SetCountLevel(int count)
    {
        count = Math.Max(1, count);
        if (count == m_shown.Count) return;
        m_shown.Count = count;
        NumberText.Show(m_TextCountLevel, "+", count);
    }

    public void SetPrice(string price)
    {
        if (price == m_shown.Price) return;
        m_shown.Price = price;
        NumberText.ShowSuffixed(m_TextPrice, "", price);
    }

    public void SetIncome(string income)
    {
        if (income == m_shown.Income) return;
        m_shown.Income = income;
        NumberText.ShowSuffixed(m_TextIncome, "+", income);
    }

    public void SetLevel(int level)
    {
        if (level == m_shown.Level) return;
        m_shown.Level = level;
        SetText(m_TextLevel, level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetInteractableButtonUpgrade(bool isInteractable)
    {
        if (m_ButtonUpgrade is not null) m_ButtonUpgrade.Interactable = isInteractable;
        if (m_ButtonImage is not null) m_ButtonImage.Sprite = isInteractable ? m_ButtonEnabled : m_ButtonDisabled;
    }

    /// <summary>Where the level stands inside its milestone step: 0 at level 1.</summary>
    public static float LevelFill(int divider, int level) => level <= 1 || divider <= 0 ? 0f : level % divider / (float)divider;

    /// <summary>Where the affordable levels would take it: full when they reach the milestone, 0 when none is affordable.</summary>
    public static float ToUpgradeFill(int divider, int level, int count)
    {
        if (count <= 0 || divider <= 0) return 0f;
        var reached = level + count;
        return reached % divider == 0 ? 1f : reached % divider / (float)divider;
    }

    public void SetProgressBarUpgradeValue(int max, int value)
    {
        if (m_ProgressBarUpgrade is not null) m_ProgressBarUpgrade.FillAmount = LevelFill(max, value);
    }

    public void SetProgressBarToUpgradeValue(int max, int value, int count)
    {
        var fill = ToUpgradeFill(max, value, count);
        if (m_ProgressBarToUpgrade is not null) m_ProgressBarToUpgrade.FillAmount = fill;
        ShineButton(fill >= 1f);
    }

    /// <summary>The cycle bar fills over one cycle and empties; too short a cycle leaves it full with the fast mark on.</summary>
    public void SetTimerProgressBar(float time)
    {
        if (m_ProgressBar is null || time < FastCycle)
        {
            m_cycle?.Kill();
            if (m_ProgressBar is null) return;
            m_ProgressBar.FillAmount = 1f;
            if (m_FastIndicator is not null) m_FastIndicator.SceneObject.SetActive(true);
            return;
        }
        m_ProgressBar.FillAmount = 0f;
        // The fill of every cycle replays one tween.
        if (m_cycle?.Replay(1f, time) != true) m_cycle = m_ProgressBar.FillTo(1f, time).SetEase(Ease.Linear).SetTarget(this).SetAutoKill(false);
    }

    /// <summary>The payout rises over the rig and fades.</summary>
    public void PlayCollect(string income)
    {
        if (m_TextCollect is null) return;
        if (income != m_collectIncome)
        {
            NumberText.ShowSuffixed(m_TextCollect, "+", income);
            m_collectIncome = income;
        }
        var rect = m_TextCollect.RectTransform;
        rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, CollectFrom);
        m_TextCollect.Color = m_TextCollect.Color.WithAlpha(1f);
        m_TextCollect.SceneObject.SetActive(true);
        var risen = rect.Transform.LocalPosition + new System.Numerics.Vector3(0f, 70f, 0f);
        CollectRise(m_TextCollect).Replay(risen, 0.9f);
        CollectFade(m_TextCollect).Replay(Color.Clear, 0.9f);
        SoundController.Instance?.PlayAudio("Coin");
    }

    /// <summary>The payout text's rise, kept and replayed (auto-kill off); made anew only when killed.</summary>
    private Tweener<System.Numerics.Vector3> CollectRise(Label text) =>
        m_collectRise is { IsKilled: false } kept
            ? kept
            : m_collectRise = text.RectTransform.Transform.LocalMoveTo(text.RectTransform.Transform.LocalPosition, 0.9f).SetEase(Ease.OutQuad).SetTarget(this).SetAutoKill(false);

    /// <summary>The payout text's fade, kept like its rise.</summary>
    private Tweener<Color> CollectFade(Label text) =>
        m_collectFade is { IsKilled: false } kept ? kept : m_collectFade = text.FadeTo(0f, 0.9f).SetEase(Ease.InQuad).SetTarget(this).SetAutoKill(false);

    public const float CollectFrom = 120f;

    public void ShowMult(int mult)
    {
        if (m_PanelMult is null || m_StartPoint is null || m_EndPoint is null) return;
        SetText(m_TextMultIncome, "x" + mult.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var panel = m_PanelMult;
        panel.SceneObject.SetActive(true);
        panel.Transform.LocalPosition = m_StartPoint.Transform.LocalPosition;
        panel.Transform.LocalScale = System.Numerics.Vector3.Zero;
        panel.Transform.ScaleTo(1f, 0.5f).SetTarget(this);
        panel.Transform.LocalMoveTo(m_EndPoint.Transform.LocalPosition, 1f).SetTarget(this).OnComplete(HideMult);
    }

    private void HideMult()
    {
        if (m_PanelMult is null || m_StartPoint is null) return;
        m_PanelMult.SceneObject.SetActive(false);
        m_PanelMult.Transform.LocalPosition = m_StartPoint.Transform.LocalPosition;
    }

    private void ShineButton(bool isOn) => Shine()?.Set(isOn);

    private Pulse? Shine() => m_shine ??= m_ButtonUpgrade is null ? null : new Pulse(m_ButtonUpgrade.Transform, 1.08f, 0.45f, this);

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
