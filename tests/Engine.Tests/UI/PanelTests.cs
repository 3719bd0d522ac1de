/*
 * Drives a shop-like window, made of a framed panel with a title, a close button and a scrolling
 * list of 50 rows, through clicks and drags in a headless host. The constructor builds the window
 * and runs one Step, so each test starts from a laid-out list at its top. Button listeners write
 * to m_clicks, and the tests compare that log with the scroll position and the recorded draw
 * calls. RowOf and ScreenOf turn a row number into a click target or a screen point.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

/// <summary>A small window built with the builders and used like a player would.</summary>
public sealed class PanelTests : IDisposable
{
    private const float RowHeight = 80f;
    private readonly UIFixture m_ui = new();
    private readonly List<string> m_clicks = [];
    private readonly ScrollRect m_list;
    private readonly Sprite m_frame = new("frame", new Texture("ui", 64, 64), new RectF(0, 0, 64, 64), border: new Vector4(16, 16, 16, 16));

    public PanelTests()
    {
        var title = new TextStyle(m_ui.Font, 44f, Color.White) { Outline = Color.Black };
        var body = new TextStyle(m_ui.Font, 28f, Color.Black);
        var panel = m_ui.Canvas.Image("Panel", m_frame).Size(600f, 900f);
        panel.Label("Title", "Shop", title).Anchor(TextAnchor.UpperCenter).At(0f, -20f).Size(500f, 60f);
        panel.Button("Close", null, onClick: () => m_clicks.Add("close")).Anchor(TextAnchor.UpperRight).At(-10f, -10f).Size(64f, 64f);
        m_list = panel.ScrollView("List", spacing: 0f).Stretch(20f, 20f, 100f, 100f);
        for (var i = 0; i < 50; i++)
        {
            // The listener runs long after the loop and would see the shared loop variable at 50;
            // a copy per pass keeps each row's own number.
            var row = i;
            var button = m_list.Content!.Button($"Row {i}", null, () => m_clicks.Add($"row {row}"), $"Row {i}", body);
            button.Size(0f, RowHeight);
        }
        m_ui.Headless.Step();
    }

    private HeadlessHost Headless => m_ui.Headless;

    /// <summary>
    /// Relies on the rows being the content's children in the order they were created.
    /// </summary>
    private RectTransform RowOf(int row) => m_list.Content!.SceneObject.GetChild(row).GetComponent<RectTransform>()!;

    /// <summary>The screen point at the centre of a row.</summary>
    private Vector2 ScreenOf(int row)
    {
        var rect = RowOf(row);
        // Goes from the row's own space through its transform to canvas units, then to pixels. It
        // reads the current layout, so the result changes as the list scrolls.
        var centre = rect.Transform.TransformPoint(new Vector3(rect.Rect.Center, 0f));
        return m_ui.Canvas.CanvasToScreen(new Vector2(centre.X, centre.Y));
    }

    [Fact]
    public void Clicking_a_row_runs_its_listener_and_the_list_is_clipped()
    {
        Headless.Click(RowOf(3));

        Assert.Equal(["row 3"], m_clicks);
        Assert.Equal(50 * RowHeight, m_list.Content!.Size.Y);
        Assert.True(Headless.Renderer.DrewText("Shop"));
        Assert.True(Headless.Renderer.DrewText("Row 3"), string.Join(",", Headless.Renderer.Calls.Select(c => c.Kind + ":" + c.Text + ":" + c.Rect)));
        var clip = Headless.Renderer.Calls.Single(c => c.Kind == DrawKind.PushClip).Rect;
        // The canvas scale is 540 / 800 = 0.675, so the bound is the panel's height in pixels; the
        // list's clip must be shorter.
        Assert.True(clip.Height < 900f * 0.675f);
        // The frame is nine-sliced: nine pieces of the one texture.
        Assert.Equal(9, Headless.Renderer.Calls.Count(c => c.Kind == DrawKind.Quad && c.Texture == "ui"));
    }

    [Fact]
    public void A_row_scrolled_out_of_the_viewport_takes_no_click()
    {
        // Row 20 begins 20×80 = 1600 units down the content, far beyond the 900 high panel.
        var hidden = ScreenOf(20);
        Headless.Click(hidden);

        Assert.Empty(m_clicks);
    }

    [Fact]
    public void Dragging_the_list_scrolls_it_without_clicking_and_then_a_lower_row_can_be_clicked()
    {
        var start = ScreenOf(5);
        Headless.PointerDown(start);
        // Screen y grows downwards, so this drags upwards by 300 pixels, about 444 canvas units or
        // five and a half rows.
        Headless.PointerMove(start - new Vector2(0f, 300f), frames: 10);
        Headless.PointerUp();
        Headless.Advance(1.0);

        Assert.Empty(m_clicks);
        Assert.True(m_list.VerticalNormalizedPosition < 1f);
        // Picks the first row whose centre is below the window's middle. In the unscrolled list
        // that would be row 4, so a number above 5 confirms the scroll.
        var row = Enumerable.Range(0, 50).First(i => ScreenOf(i).Y > 480f);
        Headless.Click(RowOf(row));
        Assert.Equal([$"row {row}"], m_clicks);
        Assert.True(row > 5);
    }

    [Fact]
    public void The_list_springs_back_when_pulled_past_its_top()
    {
        var start = ScreenOf(2);
        Headless.PointerDown(start);
        Headless.PointerMove(start + new Vector2(0f, 200f), frames: 5);
        // While the pointer is held, the content may sit past its top edge, which shows as a
        // negative position; the return to 0 is checked after release.
        Assert.True(m_list.ContentPosition.Y < 0f);
        Headless.PointerUp();
        Headless.Advance(1.0);

        Assert.Equal(0f, m_list.ContentPosition.Y, 1);
        Assert.Equal(1f, m_list.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void The_close_button_in_the_corner_is_clicked_over_the_list()
    {
        // The button fits in the 100 units left free above the list, so the list, though created
        // later, does not cover it.
        Headless.Click(m_list.SceneObject.Parent!.FindChild("Close")!.GetComponent<RectTransform>()!);

        Assert.Equal(["close"], m_clicks);
    }

    public void Dispose() => m_ui.Dispose();
}
