using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.Rendering;

public sealed class RehearsedDrawTests
{
    /// <summary>Draws a square through whatever renderer the frame gives it, and notes each time it is asked to.</summary>
    private sealed class Square : Drawable
    {
        public int Draws { get; private set; }

        public override DrawSpace Space => DrawSpace.Screen;

        protected override void Draw(RenderContext context)
        {
            Draws++;
            context.Renderer.DrawRectangle(new RectF(0f, 0f, 10f, 10f), Color.White);
        }
    }

    [Fact]
    public void A_rehearsed_draw_runs_every_drawable_and_lays_out_the_canvases_but_shows_nothing()
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        var square = scene.Create("square").AddComponent<Square>();
        var column = scene.CreateCanvas("canvas").Rect("column").Size(300f, 500f);
        column.SceneObject.AddComponent<VerticalLayoutGroup>();
        var item = column.Rect("item").Size(40f, 40f);
        headless.Step();
        var shown = headless.Renderer.FramesRendered;
        // Moved by hand after the frame: only a layout pass puts it back in the column.
        item.AnchoredPosition = new Vector2(500f, 500f);

        headless.Host.RehearseDraw();

        Assert.Equal(2, square.Draws);
        Assert.NotEqual(new Vector2(500f, 500f), item.AnchoredPosition);
        Assert.Equal(shown, headless.Renderer.FramesRendered);
        Assert.Contains(headless.Renderer.Calls, c => c.Kind == DrawKind.Rectangle);
    }
}
