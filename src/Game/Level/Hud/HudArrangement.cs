using System.Numerics;
using Board.CameraControl;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Level.Hud;

/// <summary>
/// Lays the main screen out for the window's shape. On a tall screen the counters run along the top and the buy
/// button stands at the bottom in the middle, over the ends of the map. On a wide one the map is a column in the
/// middle with room at its sides: the counters stack down the left strip with the shop button at its foot, and the
/// buy button (scaled to fit) and the cards button stand in the right strip, so nothing covers the map. Laid out
/// again whenever the window's size changes. It also sizes the two strips that say what covers the map's column,
/// which the camera keeps the map's ends clear of: the top bar and the bottom interface, or on a wide screen only
/// the screen's edges.
/// </summary>
public sealed class HudArrangement : Component
{
    /// <summary>The narrowest strip beside the map, in canvas units, that takes the interface.</summary>
    public const float MinSide = 240f;

    /// <summary>The map's outer walls, in world units each side past the camera's fitted width, which the side strips leave clear.</summary>
    public const float WallMargin = 0.5f;

    /// <summary>Room between the buy group and the edges of its strip, and between it and the cards button above.</summary>
    public const float BuyMargin = 12f;
    public const float CardsAboveBuy = 40f;

    /// <summary>How far a companion button (with its caption) rises above the side button it goes with.</summary>
    public const float CompanionRise = 140f;

    public Canvas m_Screen = null!;
    public Camera m_Camera = null!;
    public CameraFit m_Fit = null!;
    public GridLayoutGroup m_Counters = null!;
    public RectTransform m_Cog = null!;
    public RectTransform m_Buy = null!;
    public RectTransform m_Shop = null!;
    public RectTransform m_Cards = null!;
    public RectTransform m_BottomCover = null!;
    public RectTransform m_TopCover = null!;

    /// <summary>The round buttons that go with the shop and the cards buttons (children of theirs): beside them on a tall screen, above them on a wide one.</summary>
    public List<RectTransform> m_Companions = [];

    /// <summary>
    /// The event and leaderboard buttons under the top bar, at its left and right ends on a tall screen; on a wide one
    /// the counters fill the left strip, so both stand in the right strip under the cog, one above the other.
    /// </summary>
    public RectTransform? m_Event;
    public RectTransform? m_LeaderBoard;

    /// <summary>The event buttons' top edge, under the top bar.</summary>
    public float m_EventTop;

    /// <summary>The event buttons' room from the screen's edge, and between them when stacked.</summary>
    public const float EventMargin = 20f;

    private Vector2 m_laidOutFor = new(-1f);

    /// <summary>Whether the last layout put the interface beside the map.</summary>
    public bool IsBeside { get; private set; }

    /// <summary>The map column's width in canvas units: the camera's fitted width and the outer walls, on the screen.</summary>
    public float ColumnWidth => m_Screen.ScaleFactor > 0f ? (m_Fit.m_Width + 2f * WallMargin) * m_Camera.PixelsPerUnit / m_Screen.ScaleFactor : 0f;

    /// <summary>Lays out now for the screen as it is; later changes of its size are followed every frame.</summary>
    public void Arrange()
    {
        var screen = m_Screen.RectTransform.Size;
        var side = (screen.X - ColumnWidth) / 2f;
        m_laidOutFor = new Vector2(screen.X, ColumnWidth);
        IsBeside = side >= MinSide;
        if (IsBeside) Beside(side);
        else Along();
    }

    protected override void LateUpdate()
    {
        if (m_Screen.RectTransform.Size.X != m_laidOutFor.X || ColumnWidth != m_laidOutFor.Y) Arrange();
    }

    /// <summary>The tall screen's layout: the interface along the top and the bottom, over the map's ends.</summary>
    private void Along()
    {
        m_Counters.ConstraintCount = 3;
        m_Counters.Padding = m_Counters.Padding with { Left = Currency.CurrencyLayout.CounterLeft };
        m_Buy.Anchor(TextAnchor.LowerCenter).At(0f, InterfaceLayout.Bottom);
        m_Buy.Transform.LocalScale = Vector3.One;
        m_Shop.Anchor(TextAnchor.LowerLeft).At(InterfaceLayout.SideButtonMargin, InterfaceLayout.SideButtonBottom);
        m_Cards.Anchor(TextAnchor.LowerRight).At(-InterfaceLayout.SideButtonMargin, InterfaceLayout.SideButtonBottom);
        PlaceCompanions();
        foreach (var button in new[] { m_Event, m_LeaderBoard })
            if (button is not null) button.Transform.LocalScale = Vector3.One;
        m_Event?.Anchor(TextAnchor.UpperLeft).At(EventMargin, m_EventTop);
        m_LeaderBoard?.Anchor(TextAnchor.UpperRight).At(-EventMargin, m_EventTop);
        var companions = m_Companions.Count > 0 ? InterfaceLayout.SideButtonBottom + InterfaceLayout.SideButtonSize + CompanionRise : 0f;
        Cover(m_BottomCover, bottom: true, MathF.Max(InterfaceLayout.Bottom + InterfaceLayout.BuyHeight, companions));
        Cover(m_TopCover, bottom: false, -m_Cog.AnchoredPosition.Y + m_Cog.Size.Y);
    }

    /// <summary>The wide screen's layout: the interface in the strips of <paramref name="side"/> units beside the map.</summary>
    private void Beside(float side)
    {
        m_Counters.ConstraintCount = 1;
        m_Counters.Padding = m_Counters.Padding with { Left = (side - Currency.CurrencyLayout.CounterWidth) / 2f };
        var scale = MathF.Min(1f, (side - 2f * BuyMargin) / SpawnButtonLayout.Width);
        m_Buy.Anchor(TextAnchor.LowerRight).At(-(side - SpawnButtonLayout.Width * scale) / 2f, InterfaceLayout.Bottom);
        m_Buy.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var button = (side - InterfaceLayout.SideButtonSize) / 2f;
        m_Shop.Anchor(TextAnchor.LowerLeft).At(button, InterfaceLayout.SideButtonBottom);
        m_Cards.Anchor(TextAnchor.LowerRight).At(-button, InterfaceLayout.Bottom + InterfaceLayout.BuyHeight * scale + CardsAboveBuy);
        PlaceCompanions();
        var cardsTop = InterfaceLayout.Bottom + InterfaceLayout.BuyHeight * scale + CardsAboveBuy + InterfaceLayout.SideButtonSize
            + (m_Companions.Count > 0 ? CompanionRise : 0f);
        PlaceEvents(side, m_Screen.RectTransform.Size.Y + m_EventTop - cardsTop - EventMargin);
        // Nothing stands over the column: the screen's edges are the covers, so the map's end rows show whole.
        Cover(m_BottomCover, bottom: true, 1f);
        Cover(m_TopCover, bottom: false, 1f);
    }

    /// <summary>
    /// The event buttons side by side in the right strip under the cog (the counters fill the left one), scaled alike
    /// to the strip's width and to the <paramref name="room"/> units down to the cards button's round companion.
    /// </summary>
    private void PlaceEvents(float side, float room)
    {
        if (m_Event is null || m_LeaderBoard is null) return;
        var width = m_Event.Size.X + m_LeaderBoard.Size.X;
        var fit = Math.Clamp(MathF.Min((side - 3f * EventMargin) / width, room / MathF.Max(m_Event.Size.Y, m_LeaderBoard.Size.Y)), 0f, 1f);
        m_Event.Transform.LocalScale = m_LeaderBoard.Transform.LocalScale = new Vector3(fit, fit, 1f);
        var edge = (side - width * fit - EventMargin) / 2f;
        m_LeaderBoard.Anchor(TextAnchor.UpperRight).At(-edge, m_EventTop);
        m_Event.Anchor(TextAnchor.UpperRight).At(-edge - m_LeaderBoard.Size.X * fit - EventMargin, m_EventTop);
    }

    /// <summary>A companion stands above its button; on a tall screen the bottom strip grows by as much, so the map's last row shows above it.</summary>
    private void PlaceCompanions()
    {
        foreach (var companion in m_Companions) companion.At(0f, InterfaceLayout.SideButtonSize / 2f + CompanionRise / 2f);
    }

    /// <summary>A strip the width of the screen along its bottom or top edge, <paramref name="height"/> units tall.</summary>
    private static void Cover(RectTransform cover, bool bottom, float height)
    {
        var edge = bottom ? 0f : 1f;
        cover.Pivot = new Vector2(0.5f, edge);
        cover.SetAnchors(new Vector2(0f, edge), new Vector2(1f, edge));
        cover.SizeDelta = new Vector2(0f, height);
        cover.AnchoredPosition = Vector2.Zero;
    }
}
