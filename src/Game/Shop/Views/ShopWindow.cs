using System.Collections;
using System.Numerics;
using Core;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI.Windows;

namespace Shop.Views;

/// <summary>
/// The shop: one tall scrolling page of sections (offers, chests, experience, time jumps, hard currency). Its title
/// names the section being read, followed every frame; the openers scroll straight to a section. Sections enter and
/// leave the page's anchors as offers come and go. The page is laid out once, hidden, before it is first opened.
/// </summary>
public sealed partial class ShopWindow : Window
{
    public const string m_KeyTimewarp = "timewarp";

    public RectTransform m_RectShop = null!;
    public RectTransform m_Content = null!;
    public List<InventoryUnit> m_Units = [];
    public float m_Offset = -8f;
    public float m_OffsetSelect = 260f;
    public Label m_TitleSelectedUnit = null!;
    public ScrollRect m_Scroll = null!;
    public CanvasGroup m_CanvasGroup = null!;
    public List<ShopLot> m_ShopLost = [];
    public InventoryUnit? m_CurrentUnit;
    public float m_Elasticity = 0.1f;
    public Button m_CloseButton = null!;

    private Tween? m_swipe;

    /// <summary>At the shop's start: the page is laid out once under a canvas that takes no touch, then hidden.</summary>
    public void Init()
    {
        SceneObject.SetActive(true);
        m_CanvasGroup = CanvasGroup;
        SetCanvas(false);
        foreach (var lot in m_ShopLost) lot.OnActive += Lot_OnActive;
        StartRoutine(FirstLayout());
    }

    /// <summary>After <paramref name="delay"/> seconds, scrolls in <paramref name="time"/> seconds to the first section of <paramref name="type"/>.</summary>
    public void DoSwipeTo(InventoryUnitType type, float time, float delay)
    {
        m_swipe?.Kill();
        var sequence = World.Tweens.Sequence();
        sequence.AppendInterval(delay);
        sequence.AppendCallback(() => SwipeNow(type, time));
        m_swipe = sequence;
    }

    /// <summary>Scrolls to the first section of <paramref name="type"/> at once, with the scroll's spring switched off until <see cref="ScrollActivateElastic"/>.</summary>
    public void DoSwipeToNoScroll(InventoryUnitType type, float time)
    {
        m_Scroll.Elasticity = 0f;
        SwipeNow(type, time);
    }

    /// <summary>Scrolls to the first shown anchor above the offset line, without clamping.</summary>
    public void DoSwipeToFirst(float time)
    {
        RemoveEmpty();
        foreach (var unit in m_Units)
        {
            var y = unit.m_Rect!.AnchoredPosition.Y;
            if (!unit.m_Rect.SceneObject.ActiveInHierarchy || !(m_Content.AnchoredPosition.Y + m_Offset > -y)) continue;
            MoveContent(m_Offset - y, time);
            return;
        }
    }

    public void RemoveFirst()
    {
        if (m_Units.Count > 0) m_Units.RemoveAt(0);
    }

    public void ScrollActivateElastic() => m_Scroll.Elasticity = m_Elasticity;

    public void ShowShop(InventoryUnit inventoryUnit, float delay) => Show(needEnableWindowInStack: true);

    /// <summary>While the shop is open, lays the page out again (the offers' lots changed).</summary>
    public void UpdateViewShop()
    {
        if (FullVisible) StartRoutine(Relayout());
    }

    /// <summary>A section was shown (its anchors join the page at their own places in its list) or hidden (they leave).</summary>
    public void Lot_OnActive(List<InventoryUnit> anchors, bool shown)
    {
        for (var i = 0; i < anchors.Count; i++)
        {
            var anchor = anchors[i];
            if (!shown) m_Units.Remove(anchor);
            else if (!m_Units.Contains(anchor)) m_Units.Insert(Math.Min(i, m_Units.Count), anchor);
        }
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        SelectFirst();
        foreach (var lot in m_ShopLost) lot.PlayTween();
    }

    public override void AtEndShow()
    {
        base.AtEndShow();
        m_Scroll.Enabled = true;
        WindowsController.Instance?.RemoveAllWindowFromStack();
        SelectFirst();
    }

    public override void AtBecomeHide()
    {
        ResetScroll();
        base.AtBecomeHide();
    }

    public override void SetActiveHide(bool isActive)
    {
        ResetScroll();
        base.SetActiveHide(isActive);
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        foreach (var lot in m_ShopLost) lot.StopTween();
    }

    protected override void Update()
    {
        if (m_CanvasGroup is null) return;
        SelectByScroll();
    }

    /// <summary>The section whose anchor passed the title line lowest on the page names the shop; at the top the first anchor's title stays.</summary>
    private void SelectByScroll()
    {
        m_Units.RemoveAll(static u => u.IsEmpty);
        if (m_Units.Count == 0) return;
        m_Units[0].m_Rect!.SceneObject.SetActive(false);
        InventoryUnit? chosen = null;
        var line = m_Content.AnchoredPosition.Y + m_OffsetSelect;
        foreach (var unit in m_Units)
        {
            var y = unit.m_Rect!.AnchoredPosition.Y;
            if (!unit.m_Rect.SceneObject.ActiveInHierarchy || !(line > -y)) continue;
            if (chosen is null || y < chosen.m_Rect!.AnchoredPosition.Y) chosen = unit;
        }
        if (chosen is null || (m_CurrentUnit is { } current && current.m_Type == chosen.m_Type)) return;
        Select(chosen);
    }

    private void SelectFirst()
    {
        m_Units.RemoveAll(static u => u.IsEmpty);
        if (m_Units.Count > 0) Select(m_Units[0]);
    }

    private void Select(InventoryUnit unit)
    {
        m_CurrentUnit = unit;
        if (Title(unit.m_Type) is { } title) m_TitleSelectedUnit.Text = title;
    }

    /// <summary>The title of a section of <paramref name="type"/>; none keeps the one shown.</summary>
    public static string? Title(InventoryUnitType type) => type switch
    {
        InventoryUnitType.Open or InventoryUnitType.Chest => "chest_treasure".LocalizeTitle(),
        InventoryUnitType.XP => "exp".LocalizeTitle(),
        InventoryUnitType.Hard => "gems".LocalizeTitle(),
        InventoryUnitType.SpeedTime => m_KeyTimewarp.Localize(),
        InventoryUnitType.Offer => "novice_bundle".LocalizeTitle(),
        InventoryUnitType.OfferAds => "shop_offer/head".LocalizeTitle(),
        _ => null,
    };

    private void SwipeNow(InventoryUnitType type, float time)
    {
        RemoveEmpty();
        var unit = m_Units.Find(u => u.m_Type == type);
        if (unit is null) return;
        var room = Math.Max(0f, m_Content.Size.Y - m_RectShop.Size.Y);
        MoveContent(Math.Clamp(m_Offset - unit.m_Rect!.AnchoredPosition.Y, 0f, room), time);
    }

    private void MoveContent(float target, float time)
    {
        m_Scroll.Velocity = Vector2.Zero;
        var end = new Vector2(m_Content.AnchoredPosition.X, target);
        if (time <= 0f) m_Content.AnchoredPosition = end;
        else m_Content.AnchorPosTo(end, time).SetTarget(m_Content);
    }

    private void RemoveEmpty() => m_Units.RemoveAll(static u => u.IsEmpty);

    private void ResetScroll()
    {
        World.Tweens.Kill(m_Content);
        m_Scroll.Velocity = Vector2.Zero;
        m_Content.AnchoredPosition = Vector2.Zero;
        m_Scroll.Enabled = false;
        // A lesson's jump to a section switched the spring off; the next opening scrolls as usual.
        ScrollActivateElastic();
    }

    private void SetCanvas(bool isActive)
    {
        m_CanvasGroup.BlocksRaycasts = isActive;
        m_CanvasGroup.Interactable = isActive;
    }

    private IEnumerator FirstLayout()
    {
        yield return Wait.Seconds(0.1);
        ResetScroll();
        SetCanvas(true);
        SceneObject.SetActive(false);
    }

    private IEnumerator Relayout()
    {
        var column = m_Content.SceneObject.GetComponent<VerticalLayoutGroup>();
        if (column is null) yield break;
        column.Enabled = false;
        yield return Wait.Seconds(0.1);
        column.Enabled = true;
    }
}
