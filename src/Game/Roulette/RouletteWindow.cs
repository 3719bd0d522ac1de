/*
 * Runs the wheel window once its parts are built: Init sets the texts and passes clicks on to
 * OnShow and OnSpin, whose handlers decide what happens. A round has to go through Spin, then
 * ShowPreview, then SetActivePanel(false), which starts AnimMove; its end raises OnFinish and
 * starts the wait that leads back to SetActivePanel(true). That last call is the common reset: it
 * stops a pending return and destroys the preview. The methods share m_Obj, m_WinMove and
 * m_CoroutineWait, which hold the current preview, animation and wait.
 */
using System.Numerics;
using Core;
using Engine.Mathematics;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Rewards;
using UI;
using UI.Buttons;
using UI.Hiders;
using UI.Views;
using UI.Windows;

namespace Roulette;

/// <summary>
/// The fortune wheel's window: the prize segments, the spin button in its looks, the ad-spin counter and refill
/// timer; after a spin the win panel with the prize's preview, which raises <see cref="OnFinish"/> when its
/// animation ends and gives way to the wheel 3 s of real time later (or at once when the window opens again).
/// </summary>
public sealed partial class RouletteWindow : Window
{
    /// <summary>
    /// Growth and rise both last this long and run together, so OnFinish comes after 0.5 s and the
    /// wheel returns ReturnDelay after that.
    /// </summary>
    public const float WinMoveTime = 0.5f;
    public const float ReturnDelay = 3f;

    public Button m_BtnShowRoulette = null!;
    public Button m_BtnVClose = null!;
    public Label m_TextTop = null!;
    public Label m_TextInfo = null!;
    public Label m_TextSpin = null!;
    public Label m_TextSpinCount = null!;
    public Color m_TextSpinColor = Color.Hex("#7CF29A");
    public Outline m_TextSpinOutline = null!;
    public Color m_TextSpinOutlineColor = Color.Hex("#1E7A3A");
    public Label m_TextInfoTime = null!;
    public Label m_TextTime = null!;
    public CanvasFade m_PanelRoulette = null!;
    public SceneObject m_PanelTime = null!;
    public SceneObject m_PanelAll = null!;
    public SceneObject m_FreeSpeenNotif = null!;
    public Engine.Rendering.Sprite? m_NoAdsIcon;
    public Label m_TextInfoWin = null!;
    public Label m_TextCountWin = null!;
    public Label m_TextWin = null!;
    public CanvasFade m_PanelCoin = null!;
    public CanvasFade m_PanelWin = null!;
    public RectTransform m_RectWin = null!;
    public Vector2 m_VecStart = new(0f, -40f);
    public Vector2 m_VecEnd = new(0f, 40f);
    public ButtonVisual m_BtnSpinVisual = null!;
    public List<ElementView> m_View = [];

    public Action? OnSpin;
    public Action? OnShow;
    public Action? OnFinish;

    public SceneObject? m_Obj;
    public string m_FreeInfo = "";
    public string m_AdsInfo = "";
    public Routine? m_CoroutineWait;
    /// <summary>
    /// The outline colour from before the first change, kept so that UpdateCountSpin can put it
    /// back; null until that method first runs.
    /// </summary>
    public Color? m_BaseOutlineColor;

    private Sequence? m_WinMove;

    public void Init(List<RouletteElement> elements, List<RouletteElementConfig> sprites, bool isFree, int maxThief)
    {
        m_TextTop.Text = "wheel/head".Localize();
        m_TextSpin.Text = "wheel/spins".Localize();
        m_TextInfoTime.Text = "wheel/next_in".Localize();
        m_TextInfoWin.Text = "wheel/you_earned".Localize();
        // Both bodies have to be loaded before ShowContainerAdsInfoSpin at the end, which copies
        // one of them into the label.
        m_FreeInfo = "wheel/free_body".Localize();
        m_AdsInfo = "wheel/body".Localize();
        UpdateViewElement(elements, sprites, maxThief);
        // Cleared first so a second Init does not make one click fire twice; listeners added to
        // this button elsewhere go as well.
        m_BtnShowRoulette.OnClick.RemoveAllListeners();
        m_BtnShowRoulette.OnClick.AddListener(() => OnShow?.Invoke());
        m_BtnSpinVisual.m_Btn!.OnClick.RemoveAllListeners();
        m_BtnSpinVisual.AddListener(() => OnSpin?.Invoke());
        m_BtnVClose.OnClick.RemoveAllListeners();
        m_BtnVClose.OnClick.AddListener(Hide);
        ShowContainerAdsInfoSpin(isFree);
    }

    /// <summary>The segments: each view shows its prize's icon and count; thief prizes take <paramref name="maxThief"/> as their level.</summary>
    public void UpdateViewElement(List<RouletteElement> elements, List<RouletteElementConfig> sprites, int maxThief)
    {
        // Stops at the shorter list: 6 prizes for 8 views leave the last two views as they were.
        for (var i = 0; i < m_View.Count && i < elements.Count; i++)
        {
            var element = elements[i];
            // Comes before StringCount, so the text is taken after the level is set.
            if (element.Type == RouletteType.Thief) element.UpdateLevel(maxThief);
            var icon = sprites.Find(s => s.m_RouletteType == element.Type)?.m_Sprite;
            m_View[i].Init(icon is null ? null : Sprite(icon), element.StringCount());
        }
    }

    /// <summary>
    /// The first true flag wins: isFree, then isSpin, else "not ready". isNoAds counts only in a
    /// free spin and isAds only in an ordinary one, so isSpin without isAds shows the play icon on
    /// a disabled button.
    /// </summary>
    public void SetVisual(bool isFree, bool isNoAds, bool isSpin, bool isAds)
    {
        if (isFree)
        {
            if (isNoAds)
            {
                m_BtnSpinVisual.SetIcon(m_NoAdsIcon);
                m_BtnSpinVisual.UnLockIcon();
            }
            else
            {
                m_BtnSpinVisual.LockIcon();
            }
            m_BtnSpinVisual.SetVisual(TypeVisual.Enable, "wheel/free_button".LocalizeUpper(), interactable: true);
        }
        else if (isSpin)
        {
            m_BtnSpinVisual.SetIcon(Sprite("ui/icon_play"));
            m_BtnSpinVisual.UnLockIcon();
            if (isAds) m_BtnSpinVisual.SetVisual(TypeVisual.Ads, "wheel/spin_button".LocalizeUpper(), interactable: true);
            else m_BtnSpinVisual.SetVisual(TypeVisual.Disable, "wheel/not_ready".LocalizeUpper(), interactable: false);
        }
        else
        {
            m_BtnSpinVisual.LockIcon();
            m_BtnSpinVisual.SetVisual(TypeVisual.Disable, "wheel/not_ready".LocalizeUpper(), interactable: false);
        }
        // Last, since it reads whether the branches above left the icon active, and sets the
        // caption's left inset to 84 or 16.
        Caption(m_BtnSpinVisual.m_Icon is { } icon && icon.SceneObject.ActiveSelf);
    }

    /// <summary>The spin drawn: the win text, the close button gone while the wheel turns, and the counters.</summary>
    public void Spin(RouletteElement element, RouletteData record, bool isNoAds, bool isSpin, bool isAdsReward)
    {
        m_TextWin.Text = element.StringCount();
        // The return to the wheel does not bring the button back; that takes a call to
        // UnLockClose.
        LockClose();
        SetVisual(record.IsFreeSpin, isNoAds, isSpin && record.IsSpin, isAdsReward);
        SetActivePanelTime(record.Time, record.CountSpin, record.IsSpinMax);
        // This destroys the last preview and the next line hides the income, so ShowPreview and
        // SetCoinWin belong after Spin, not before it.
        SetActivePanel(true);
        m_PanelCoin.SetActive(false);
    }

    public void UpdateCountSpin(string text, bool isMaxSpin)
    {
        m_BaseOutlineColor ??= m_TextSpinOutline.EffectColor;
        m_TextSpinCount.Color = isMaxSpin ? m_TextSpinColor : Color.White;
        m_TextSpinOutline.EffectColor = isMaxSpin ? m_TextSpinOutlineColor : m_BaseOutlineColor.Value;
        m_TextSpinCount.Text = text;
        m_PanelTime.SetActive(!isMaxSpin);
    }

    public void SetActivePanelTime(string time, string countSpin, bool isMaxSpin)
    {
        UpdateTimeSpin(time);
        UpdateCountSpin(countSpin, isMaxSpin);
    }

    public void UpdateTimeSpin(string text) => m_TextTime.Text = text;

    public void FreeSpeenNotif(bool on) => m_FreeSpeenNotif.SetActive(on);

    /// <summary>The income of a time-jump prize, faded in on the win panel.</summary>
    public void SetCoinWin(string text)
    {
        m_TextCountWin.Text = "+" + text;
        m_PanelCoin.SetActive(true);
    }

    public void SetParentObj(SceneObject obj)
    {
        m_Obj = obj;
        obj.SetParent(m_RectWin.SceneObject, keepWorld: false);
    }

    public void ShowContainerAdsInfoSpin(bool isShow)
    {
        m_TextInfo.Text = isShow ? m_FreeInfo : m_AdsInfo;
        m_PanelAll.SetActive(!isShow);
    }

    /// <summary>The wheel panel (true) or the win panel; the win panel plays its animation, the wheel's return drops the preview.</summary>
    public void SetActivePanel(bool isActive)
    {
        m_PanelWin.SetActive(!isActive);
        m_PanelRoulette.SetActive(isActive);
        if (!isActive)
        {
            AnimMove();
            return;
        }
        // A wheel brought back early, by a spin or by opening, must cancel the waiting return, or
        // it would later reset the panels again.
        StopCoroutineWait();
        if (m_Obj is not null) World.Destroy(m_Obj);
        m_Obj = null;
    }

    /// <summary>The preview grows and rises into place; at its end the prize is paid and the wheel returns 3 s of real time later.</summary>
    public void AnimMove()
    {
        m_WinMove?.Kill();
        // Set by hand before the tweens are made, since a finished run leaves the holder at full
        // size and at m_VecEnd.
        m_RectWin.AnchoredPosition = m_VecStart;
        m_RectWin.Transform.LocalScale = Vector3.Zero;
        m_WinMove = World.Tweens.Sequence().SetTarget(this);
        m_WinMove.Join(TweenHelper.TweenDoScale(m_RectWin.Transform, 1f, WinMoveTime));
        m_WinMove.Join(TweenHelper.TweenDOAnchorPos(m_RectWin, m_VecEnd, WinMoveTime));
        m_WinMove.OnComplete(() =>
        {
            OnFinish?.Invoke();
            StopCoroutineWait();
            // Checked after OnFinish, whose handler may have closed the window. A hidden window
            // starts no wait; AtBecomeShow brings the wheel back at the next opening.
            if (IsActiveAndEnabled) m_CoroutineWait = StartRoutine(DelayShowRoullet());
        });
    }

    public System.Collections.IEnumerator DelayShowRoullet()
    {
        yield return Wait.RealSeconds(ReturnDelay);
        // Cleared first, so StopCoroutineWait inside SetActivePanel does not stop the routine it
        // is called from.
        m_CoroutineWait = null;
        SetActivePanel(true);
    }

    public void StopCoroutineWait()
    {
        StopRoutine(m_CoroutineWait);
        m_CoroutineWait = null;
    }

    public void LockClose() => m_BtnVClose.SceneObject.SetActive(false);

    public void UnLockClose() => m_BtnVClose.SceneObject.SetActive(true);

    public override void AtBecomeShow()
    {
        SetActivePanel(true);
        base.AtBecomeShow();
    }

    protected override void OnDestroy()
    {
        // World.Tweens runs the sequence, so it is stopped here before it can move a destroyed
        // holder or raise OnFinish.
        m_WinMove?.Kill();
        base.OnDestroy();
    }
}
