using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI.Sound;
using UI.Widgets;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>
/// A card's level-up played out: the card flies in, its level and bonus change with a bounce and a burst of
/// sparks, then the way on shows. <see cref="OnUpgrade"/> announces the start, <see cref="OnAnimUpgradeRun"/>
/// the moment the level changes.
/// </summary>
public sealed partial class CardUpgradeWindow : Window
{
    public const string Sound = "UpgradeCard";

    public Action? OnAnimUpgradeRun;
    public Action? OnUpgrade;

    public CardView m_CardView = null!;
    public Image m_FlagImage = null!;
    public Label m_RarityText = null!;
    public Sprite? m_CommonFlag;
    public Sprite? m_RareFlag;
    public Sprite? m_LegaFlag;
    public Label m_CurrentLevelText = null!;
    public Label m_CurrentProfitText = null!;
    public Label m_NewLevelText = null!;
    public Label m_NewProfitText = null!;
    public Label m_NameProfitText = null!;
    public Button m_SkipButton = null!;
    public RectTransform m_CardTransform = null!;
    public Vector2 m_StartPositionCard;
    public Vector2 m_EndPositionCard;
    public Transform m_CurrentLevelObject = null!;
    public Transform m_NewLevelObject = null!;
    public Label m_NextText = null!;
    public UiBurst m_Effects = null!;
    public Image m_Frame = null!;

    private Sequence? m_animation;

    public CardView CardView => m_CardView;

    /// <summary>Plays the level-up from its first frame; the sequence starts once the window has shown.</summary>
    public void ShowWindow()
    {
        StopAnimations();
        SetDefaultValues();
        SoundController.Instance?.PlayAudio(Sound);
        Show(needEnableWindowInStack: true);
    }

    public void SetDefaultValues()
    {
        m_CardTransform.SceneObject.SetActive(false);
        m_SkipButton.SceneObject.SetActive(false);
        m_NextText.Color = m_NextText.Color with { A = 0f };
        m_NewLevelObject.LocalScale = Vector3.Zero;
        m_CurrentLevelObject.LocalScale = Vector3.One;
    }

    public void SetRarity(Sprite? correctSprite, string correctText, Color outlineColor)
    {
        m_FlagImage.Sprite = correctSprite;
        m_RarityText.Text = correctText;
        if (m_RarityText.SceneObject.GetComponent<Outline>() is { } outline) outline.EffectColor = outlineColor;
    }

    /// <summary>The level it leaves and the one it reaches, "MAX LEVEL" when that is the last.</summary>
    public void SetProfit(string viewBonusInfo, string viewNextBonusInfo, int oldLevel, int maxLvl)
    {
        var level = "level_1".LocalizeUpper();
        m_CurrentLevelText.Text = level + " " + oldLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_CurrentProfitText.Text = viewBonusInfo;
        m_NewProfitText.Text = viewNextBonusInfo;
        m_NewLevelText.Text = oldLevel + 1 < maxLvl
            ? level + " " + (oldLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : "max".LocalizeUpper() + " " + level;
    }

    public void SetTextProfit(string name) => m_NameProfitText.Text = name;

    /// <summary>The nine steps: fly in, pause, swap the level, burst and swell, settle, a second smaller bounce, settle, the way on, the skip button.</summary>
    public void PlayCardAnimation()
    {
        var card = m_CardTransform.Transform;
        var s = card.LocalScale.X;
        var next = m_NewLevelObject;
        var sequence = World.Tweens.Sequence().SetTarget(this).SetRealTime();
        m_CardTransform.SceneObject.SetActive(true);
        sequence.Append(m_CardTransform.AnchorPosTo(m_EndPositionCard, 1f).SetEase(Ease.OutBounce));
        sequence.AppendInterval(0.25f);
        sequence.Append(m_CurrentLevelObject.ScaleTo(0f, 0.01f));
        sequence.Join(next.ScaleTo(1f, 0.01f));
        sequence.AppendCallback(m_Effects.Play);
        sequence.Append(card.ScaleTo(s + 0.2f, 0.3f).OnComplete(() => OnAnimUpgradeRun?.Invoke()));
        sequence.Join(next.ScaleTo(1.2f, 0.3f));
        sequence.Append(card.ScaleTo(s, 0.4f));
        sequence.Join(next.ScaleTo(1f, 0.3f));
        sequence.Append(card.ScaleTo(s + 0.1f, 0.2f));
        sequence.Join(next.ScaleTo(1.2f, 0.3f));
        sequence.Append(card.ScaleTo(s, 0.3f));
        sequence.Join(next.ScaleTo(1f, 0.3f));
        sequence.Append(m_NextText.FadeTo(1f, 0.2f));
        sequence.AppendInterval(0.1f);
        sequence.AppendInterval(0.25f);
        sequence.AppendCallback(() => m_SkipButton.SceneObject.SetActive(true));
        m_animation = sequence;
        OnUpgrade?.Invoke();
    }

    public override void AtEndShow()
    {
        base.AtEndShow();
        m_CardTransform.AnchoredPosition = m_StartPositionCard;
        PlayCardAnimation();
    }

    public override void AtEndHide()
    {
        if (m_CardView.IsMaxLvlState) m_CardView.ShowOpenState();
        StopAnimations();
        SetDefaultValues();
        base.AtEndHide();
    }

    protected override void OnDestroy() => m_animation?.Kill();

    private void StopAnimations()
    {
        m_animation?.Kill();
        m_animation = null;
        m_Effects.Stop();
    }
}
