using System.Globalization;
using System.Numerics;
using Core;
using Currency;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Rewards.Cards;
using UI;
using UI.Sound;
using UI.Windows;

namespace Rewards.Chests;

/// <summary>
/// What a chest opening gave, step by step: the closed chest, which shakes, jumps and opens on the first tap; then the
/// rewards one per tap, each flying in to the middle and on to the grid with the next; then all of them in the grid;
/// a last tap closes. Taps during the opening animation and while the grid gathers do nothing. In an event
/// presentation the tap after the rewards raises <see cref="OnNext"/> instead, and the claim goes on in the open
/// window. Hiding after the level's finish chest advances the game to the next level. An opening that comes while a
/// main-game presentation runs waits for it to close.
/// </summary>
public sealed partial class ChestRewardWindow : Window
{
    public const float GridDelay = 0.5f;

    public static ChestRewardWindow? Instance { get; private set; }

    /// <summary>Raised when the window closes after all rewards were shown.</summary>
    public Action? OnWasCardShown;

    private Action? m_OnNext;

    /// <summary>Raised when the event's place panel is dismissed.</summary>
    public Action? OnCup;

    public float m_TimeToMove = 0.4f;
    public float m_MinScaleCard = 1f;
    public float m_OneShowScale = 1.5f;

    public List<RectTransform> m_CardViews = [];
    public RectTransform? m_CurrenCard;
    public int m_NumberCurrentCard = -1;
    public int m_NumberCardsWasShowed;
    public bool m_IsFistShowCard;
    public bool m_WasCardsShow;
    public bool m_IsShowChest = true;
    public bool m_IsShowEvent;
    public bool m_IsEvent;
    public bool m_IsReward;

    private readonly Queue<Action> m_Waiting = new();
    private Tween? m_Counter;

    public bool WasCardShown => m_WasCardsShow;

    /// <summary>A presentation is running: the window shows, or is hiding.</summary>
    public bool IsShowing => m_IsShowEvent;

    /// <summary>An event reward is done: the claim moves on.</summary>
    public event Action? OnNext
    {
        add => m_OnNext += value;
        remove => m_OnNext -= value;
    }

    /// <summary>Starts a presentation of a chest (none: a reward without one), its cards, and its currency amount.</summary>
    public void SetRewards(Chest? chestInfo, List<CardStack> cards, CurrencyType currencyType, double countXP, bool isEvent, bool isReward, StateType stateType)
    {
        if (m_IsShowEvent && !m_IsEvent && !isEvent)
        {
            m_Waiting.Enqueue(() => SetRewards(chestInfo, cards, currencyType, countXP, isEvent, isReward, stateType));
            return;
        }
        m_EventCup.Hide();
        m_IsEvent = isEvent;
        m_IsReward = isReward;
        // A reward of no mode of its own wears the current one's look, not the look an event's rewards left behind.
        m_SkinChange.UpdateData(stateType == StateType.None ? Data.Repository.Repository.GetEvent : stateType);
        m_IconXP.Sprite = Sprite(ChestContents.Icon(currencyType));
        RemoveCardViews();
        if (chestInfo is not null)
        {
            m_IsShowChest = true;
            m_Backdrop.Alpha = 0f;
            m_CloseChestImage.Sprite = Sprite(chestInfo.CloseChest);
            m_OpenChestImage.Sprite = Sprite(chestInfo.OpenChest);
            m_TypeChestText.Text = chestInfo.Name.LocalizeUpper();
            m_IsReward = false;
            m_Rewarding.SetActive(false);
            m_Opened.SetActive(true);
            m_ChestParticle.SetActive(true);
            m_CardsCounterImage.SceneObject.SetActive(true);
        }
        else
        {
            m_Rewarding.SetActive(m_IsShowEvent);
            m_ChestParticle.SetActive(false);
            m_IsReward = true;
            m_Opened.SetActive(false);
            m_CardsCounterImage.SceneObject.SetActive(false);
        }
        m_ChestInfo.SetActive(true);
        m_Message.SetActive(false);
        var score = chestInfo?.GetScore() ?? 0;
        m_TextXP.Text = "+" + countXP.Prefix();
        m_TextCrystall.Text = "+" + countXP.Prefix();
        m_TextEventScore.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", score);
        if (currencyType == CurrencyType.Hard) m_CardViews.Add(m_CardViewCrystall);
        else if (score > 0)
        {
            m_CardViews.Add(m_CardViewXP);
            m_CardViews.Add(m_CardViewEventScore);
        }
        else if (countXP > 0) m_CardViews.Add(m_CardViewXP);
        foreach (var stack in cards)
        {
            if (stack.m_Card is not { } card) continue;
            var view = CardView.Create(m_Rewarding.GetComponent<RectTransform>()!, "Card " + card.Type);
            // The window's tap area takes the taps over the tiles.
            view.m_BackCard.RaycastTarget = false;
            view.UpdateCardView(card, isChest: true);
            view.AddedCard(stack.m_Count);
            view.SceneObject.SetActive(false);
            m_CardViews.Add(view.SceneObject.GetComponent<RectTransform>()!);
        }
        m_CardsFinishHolder.SceneObject.SetActive(false);
        foreach (var fixedView in FixedViews) fixedView.SceneObject.SetActive(false);
        SetAlpha(m_CardsCounterImage, 1f);
        SetAlpha(m_CardsCounterTextImage, 1f);
        foreach (var image in m_GridBackdrops) SetAlpha(image, 0f);
        m_IsFistShowCard = true;
        m_WasCardsShow = false;
        m_NumberCurrentCard = -1;
        m_NumberCardsWasShowed = 0;
        m_CardsCounterTextImage.Text = (m_CardViews.Count - 1).ToString(CultureInfo.InvariantCulture);
        m_CloseChestImage.SceneObject.SetActive(!m_IsReward);
        m_OpenChestImage.SceneObject.SetActive(false);
        m_TypeChestText.SceneObject.SetActive(!m_IsReward);
        if (m_IsReward) NextStep();
        if (m_IsShowEvent) return;
        m_IsShowEvent = true;
        Show(needEnableWindowInStack: true);
    }

    /// <summary>The event's place panel for bracket <paramref name="pos"/> with its cup, in the look of the event's mode.</summary>
    public void ShowLeaderBoard(StateType stateType, int pos, Engine.Rendering.Sprite? cup)
    {
        m_CurrenCard = null;
        SoundController.Instance?.PlayAudio("TabCard");
        m_CardsFinishHolder.SceneObject.SetActive(false);
        m_Rewarding.SetActive(false);
        m_EventCup.m_Background.UpdateData(stateType);
        m_EventCup.Show(pos, cup);
        if (m_IsShowEvent) return;
        m_IsShowEvent = true;
        Show(needEnableWindowInStack: true);
    }

    /// <summary>The tap: ignored while the chest opens; the closed chest opens first.</summary>
    public void NextStep()
    {
        if (m_ChestOpenTween.IsPlaying()) return;
        if (!m_IsShowChest)
        {
            ClicStepButton();
            return;
        }
        m_IsShowChest = false;
        m_ChestOpenTween.Play();
    }

    public void CardsShowed()
    {
        if (m_IsEvent) m_IsReward = true;
        else m_WasCardsShow = true;
    }

    public void ClicStepButton()
    {
        if (m_WasCardsShow)
        {
            OnWasCardShown?.Invoke();
            m_IsShowChest = true;
            Hide();
        }
        else if (m_NumberCurrentCard < m_CardViews.Count - 1)
        {
            m_Rewarding.SetActive(true);
            var next = m_CardViews[m_NumberCurrentCard + 1];
            next.SceneObject.SetActive(true);
            m_NumberCurrentCard++;
            if (m_IsFistShowCard)
            {
                m_IsFistShowCard = false;
                SoundController.Instance?.PlayAudio("OpenChest");
            }
            else if (m_CurrenCard is { } current) SendAway(current, null);
            m_CurrenCard = next;
            BringIn(next);
        }
        // A result with nothing to bring out has shown its grid once; the claim must move on from it too.
        else if (m_IsEvent && m_IsReward && (!m_IsFistShowCard || m_CardViews.Count == 0))
        {
            RemoveCardViews();
            m_OnNext?.Invoke();
        }
        else if (m_NumberCardsWasShowed == m_CardViews.Count)
        {
            m_NumberCardsWasShowed++;
            if (m_CurrenCard is { } current) SendAway(current, ShowAll);
            else ShowAll();
        }
    }

    /// <summary>
    /// Hidden for good (a window brought back from the stack passes through the start of a hide, so the level moves
    /// on here): after the level's finish chest the next level starts, also when the back key closed the window.
    /// </summary>
    public override void AtEndHide()
    {
        base.AtEndHide();
        m_IsShowEvent = false;
        RemoveCardViews();
        MasterController.Instance?.RestartLevelSave();
        if (m_Waiting.Count > 0) m_Waiting.Dequeue()();
    }

    protected override void OnDestroy()
    {
        m_Counter?.Kill();
        if (ReferenceEquals(Instance, this)) Instance = null;
        base.OnDestroy();
    }

    private void BringIn(RectTransform card)
    {
        m_NumberCardsWasShowed++;
        World.Tweens.Kill(card, complete: false);
        card.SceneObject.SetParent(m_Rewarding, keepWorld: false);
        card.AnchoredPosition = m_StartPoint;
        card.Transform.LocalScale = new Vector3(m_MinScaleCard, m_MinScaleCard, 1f);
        World.Tweens.Sequence().SetTarget(card)
            .Join(card.AnchorPosTo(m_MiddlePoint, m_TimeToMove).SetEase(Ease.OutSine))
            .Join(TweenHelper.TweenDoScale(card.Transform, m_OneShowScale, m_TimeToMove))
            .OnComplete(() =>
            {
                UpdateCounter();
                card.Transform.LocalScale = new Vector3(m_OneShowScale, m_OneShowScale, 1f);
            });
    }

    private void SendAway(RectTransform card, Action? then)
    {
        World.Tweens.Kill(card, complete: true);
        World.Tweens.Sequence().SetTarget(card)
            .Join(card.AnchorPosTo(m_FinishPoint, m_TimeToMove).SetEase(Ease.OutCubic))
            .Join(TweenHelper.TweenDoScale(card.Transform, m_MinScaleCard, m_TimeToMove))
            .OnComplete(() =>
            {
                card.Transform.LocalScale = Vector3.One;
                card.SceneObject.SetParent(m_CardsFinishHolder.SceneObject, keepWorld: false);
                then?.Invoke();
            });
        SoundController.Instance?.PlayAudio("TabCard");
    }

    private void ShowAll()
    {
        m_NumberCardsWasShowed++;
        m_ChestInfo.SetActive(false);
        m_Message.SetActive(true);
        m_Rewarding.SetActive(true);
        m_Opened.SetActive(false);
        if (m_CurrenCard is { } current)
        {
            World.Tweens.Kill(current, complete: true);
            current.Transform.LocalScale = Vector3.One;
            current.SceneObject.SetParent(m_CardsFinishHolder.SceneObject, keepWorld: false);
        }
        m_GridHolder.Enabled = false;
        m_GridHolder.Enabled = true;
        m_CardsFinishHolder.SceneObject.SetActive(true);
        foreach (var image in m_GridBackdrops) SetAlpha(image, 0f);
        World.Tweens.Sequence().SetTarget(this).AppendInterval(GridDelay).AppendCallback(CardsShowed);
        SoundController.Instance?.PlayAudio("UpgradeCard");
    }

    private void RemoveCardViews()
    {
        var rewarding = m_Rewarding.GetComponent<RectTransform>()!;
        foreach (var view in m_CardViews)
        {
            World.Tweens.Kill(view, complete: false);
            if (FixedViews.Contains(view))
            {
                view.SceneObject.SetParent(rewarding.SceneObject, keepWorld: false);
                view.SceneObject.SetActive(false);
                continue;
            }
            view.SceneObject.SetActive(false);
            World.Destroy(view.SceneObject);
        }
        m_CardViews.Clear();
        m_CurrenCard = null;
    }

    private void UpdateCounter()
    {
        var left = Math.Max(0, m_CardViews.Count - m_NumberCardsWasShowed);
        m_Counter?.Kill(complete: true);
        if (left + 1 == m_CardViews.Count) return;
        if (left == 0)
        {
            m_Counter = World.Tweens.Sequence().SetTarget(this)
                .Join(TweenHelper.TweenDOFade(m_CardsCounterImage, 0f, 0.3f))
                .Join(TweenHelper.TweenDOFade(m_CardsCounterTextImage, 0f, 0.3f));
            return;
        }
        var rect = m_CardsCounterRect;
        m_Counter = World.Tweens.Sequence().SetTarget(this)
            .Append(TweenHelper.TweenDoScale(rect.Transform, 1.2f, 0.1f))
            .AppendCallback(() => m_CardsCounterTextImage.Text = left.ToString(CultureInfo.InvariantCulture))
            .Append(TweenHelper.TweenDoScale(rect.Transform, 1f, 0.1f));
    }

    private static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
}
