using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Services.Ads;

/// <summary>The simulated provider's consent question: a plain panel with two buttons, over everything.</summary>
internal sealed class ConsentDialog(IAdService service, string fontPath) : Drawable
{
    private const string Question = "Allow personalised ads?";
    private const string Detail = "Our ad partner may use data";
    private const string DetailEnd = "to choose the ads you see.";
    private const string Accept = "Accept";
    private const string Decline = "Decline";
    private static readonly Color s_dim = new(0f, 0f, 0f, 0.6f);
    private static readonly Color s_panel = Color.Hex("#F4EBDD");
    private static readonly Color s_ink = Color.Hex("#2B1B33");
    private static readonly Color s_button = Color.Hex("#FFC83D");
    private Font? m_font;

    public override DrawSpace Space => DrawSpace.Screen;

    protected override void Awake()
    {
        SortingOrder = int.MaxValue;
        m_font = Host.Content.LoadFont(fontPath, 32);
    }

    protected override void Update()
    {
        var pointer = Host.Pointer;
        if (!pointer.WentUp) return;
        var (_, accept, decline) = Layout(Host.Renderer.ScreenWidth, Host.Renderer.ScreenHeight);
        if (accept.Contains(pointer.Position)) service.AnswerConsent(true);
        else if (decline.Contains(pointer.Position)) service.AnswerConsent(false);
    }

    protected override void Draw(RenderContext context)
    {
        var renderer = context.Renderer;
        var (panel, accept, decline) = Layout(renderer.ScreenWidth, renderer.ScreenHeight);
        renderer.DrawRectangle(new RectF(0, 0, renderer.ScreenWidth, renderer.ScreenHeight), s_dim);
        renderer.DrawRectangle(panel, s_panel);
        var size = panel.Width / 14f;
        renderer.DrawText(m_font!, Question, new Vector2(panel.X + size, panel.Y + size), size, 1f, s_ink);
        renderer.DrawText(m_font!, Detail, new Vector2(panel.X + size, panel.Y + size * 2.6f), size * 0.6f, 1f, s_ink);
        renderer.DrawText(m_font!, DetailEnd, new Vector2(panel.X + size, panel.Y + size * 3.5f), size * 0.6f, 1f, s_ink);
        DrawButton(renderer, accept, Accept, size);
        DrawButton(renderer, decline, Decline, size);
    }

    private void DrawButton(IRenderer renderer, RectF rect, string label, float size)
    {
        renderer.DrawRectangle(rect, s_button);
        var measured = renderer.MeasureText(m_font!, label, size, 1f);
        renderer.DrawText(m_font!, label, new Vector2(rect.X + (rect.Width - measured.X) / 2f, rect.Y + (rect.Height - measured.Y) / 2f), size, 1f, s_ink);
    }

    /// <summary>The panel and its two buttons for a screen size; drawing and clicking share it.</summary>
    internal static (RectF Panel, RectF Accept, RectF Decline) Layout(int width, int height)
    {
        var panel = new RectF(width * 0.08f, height * 0.35f, width * 0.84f, height * 0.3f);
        var buttonWidth = panel.Width * 0.4f;
        var buttonHeight = panel.Height * 0.25f;
        var top = panel.Y + panel.Height - buttonHeight * 1.4f;
        return (panel,
            new RectF(panel.X + panel.Width * 0.06f, top, buttonWidth, buttonHeight),
            new RectF(panel.X + panel.Width * 0.54f, top, buttonWidth, buttonHeight));
    }
}
