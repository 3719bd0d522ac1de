/*
 * Tests the effect that sends icons flying to a counter when currency is gained. Each test builds
 * its own CurrencyScene on a new folder, raises a fly callback on the scene's manager or base, and
 * takes the one spawned FlyCurrency through Single. It then reads the label and icon list, or
 * steps the headless game until the icons have landed or the effect is destroyed. Tests that need
 * their own template put it into Flights before raising the callback, because the effect is built
 * during that call.
 */
using System.Numerics;
using Currency;
using Engine.Diagnostics;
using Engine.Rendering;
using Game.Tests.Support;
using Wallets = Currency.Currency;

namespace Game.Tests.Currency;

public class FlyTests : IDisposable
{
    /// <summary>
    /// One frame at 60 per second, used as the timing tolerance in AssertEndsAfter.
    /// </summary>
    private const double Frame = 1.0 / 60.0;
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public FlyTests() => m_scene = new CurrencyScene(m_folder);

    private FlyCurrencyController Flights => m_scene.Find<FlyCurrencyController>();

    public void Dispose()
    {
        // The scene is built on the folder, so it has to be closed before the folder is deleted.
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    [Theory]
    [InlineData(3.0, "3", 3)]
    [InlineData(2.2, "3", 3)]
    [InlineData(40.0, "40", 10)]
    public void A_double_amount_shows_its_whole_number_and_flies_that_many_icons_up_to_the_cap(double amount, string label, int visible)
    {
        m_scene.Manager.OnFlyCurrency!(new Vector2(1f, 1f), CurrencyType.Hard, amount);
        var effect = Single();
        Assert.Equal(label, effect.m_Amount!.Text);
        // The list holds the template's ten icons whatever the amount; the amount only decides how
        // many are active. 2.2 rounds up to 3 active icons, and 40 stops at 10.
        Assert.Equal(10, effect.m_RectCoin.Count);
        Assert.Equal(visible, effect.m_RectCoin.Count(i => i.SceneObject.ActiveSelf));
    }

    /// <summary>The effect ends 0.8 s after its last launch: 0.4 + N × (30 ms up to ten icons, else 6.5 ms) + 0.8.</summary>
    [Theory]
    [InlineData("5", "5", 10, 0.03)]
    [InlineData("45", "45", 55, 0.0065)]
    [InlineData("60", "60", 70, 0.0065)]
    [InlineData("1000000000", "1 B", 70, 0.0065)]
    public void Big_amounts_ask_for_at_most_60_icons_and_the_effect_lasts_by_its_icon_count(string amount, string label, int icons, double delay)
    {
        Flights.m_Flys[0].FlyCurr = FlyTemplates.Create(m_scene.Headless.Host.Content, "icons/soft", "icons/event_soft", 100);
        // Read before the callback, so the measured time covers the whole life of the effect.
        var start = m_scene.Headless.Host.Time.GameTime;
        m_scene.Manager.OnNewFlyCurrency!(new Vector2(0f, 0f), CurrencyType.Soft, amount);
        var effect = Single();
        Assert.Equal(label, effect.m_Amount!.Text);
        // An amount of 5 fits in the ten template icons. Above that, copies are added to the ten:
        // 45 gives 10 + 45 = 55, while 60 and one billion both give 10 + 60 = 70.
        Assert.Equal(icons, effect.m_RectCoin.Count);
        Assert.Equal(delay, effect.m_DelayBetweenCurrency, 1e-6);
        // Worked through, 10 icons last 0.4 + 0.3 + 0.8 = 1.5 s and 70 icons last 0.4 + 0.455 +
        // 0.8 = 1.655 s.
        AssertEndsAfter(effect, start, 0.4 + icons * delay + 0.8);
    }

    [Fact]
    public void An_explicit_icon_count_flies_the_template_icons_and_that_many_copies()
    {
        var start = m_scene.Headless.Host.Time.GameTime;
        m_scene.Base.OnFlyCurrency!(new Vector2(0f, -2f), CurrencyType.XP, 7, true, 12);
        var effect = Single();
        Assert.Equal("7", effect.m_Amount!.Text);
        // Ten template icons plus the 12 asked for. The amount of 7 reaches only the label.
        Assert.Equal(22, effect.m_RectCoin.Count);
        Assert.All(effect.m_RectCoin, i => Assert.True(i.SceneObject.ActiveSelf));
        AssertEndsAfter(effect, start, 0.4 + 22 * 0.0065 + 0.8);
    }

    [Fact]
    public void Icons_land_on_the_counter_of_their_currency_and_hide()
    {
        m_scene.Manager.OnFlyCurrency!(new Vector2(0f, 0f), CurrencyType.Hard, 1);
        var effect = Single();
        var icon = effect.m_RectCoin[0];
        var target = effect.m_RectEnd!;
        Assert.Equal("Fly Target", target.SceneObject.Name);
        Assert.Same(Wallets.Hard!.indicator!.IconAnimator!.SceneObject, target.SceneObject.Parent);
        // Ten icons keep the effect alive for 1.5 s, so stopping at 1.45 s finds the first icon
        // landed while the effect still exists.
        m_scene.Advance(1.45);
        Assert.False(icon.SceneObject.ActiveSelf);
        // It lands 0.3 map units under its target, in the pixels of the board's camera.
        var landed = Screen(icon) - Screen(target);
        Assert.Equal(0f, landed.X, 0.5f);
        // Screen Y grows downwards here, so a positive difference means the icon is below the
        // target. The last argument allows half a pixel.
        Assert.Equal(0.3f * m_scene.Headless.World.MainCamera!.PixelsPerUnit, landed.Y, 0.5f);
    }

    /// <summary>A long frame over the last launch starts that icon late: the effect still waits for it to land.</summary>
    [Fact]
    public void After_a_long_frame_the_effect_waits_for_its_last_icon_before_it_goes()
    {
        using var log = Log.Capture();
        Flights.m_Flys[0].FlyCurr = FlyTemplates.Create(m_scene.Headless.Host.Content, "icons/soft", "icons/event_soft", 100);
        m_scene.Manager.OnNewFlyCurrency!(new Vector2(0f, 0f), CurrencyType.Soft, "30");
        var effect = Single();
        // Index 0 is taken as the icon that launches last.
        var last = effect.m_RectCoin[0];

        m_scene.Headless.Step(step: 0.55);
        // With 10 + 30 = 40 icons the last launch is due at about 0.4 + 40 × 0.0065 = 0.66 s. The
        // two frames end at 0.55 s and 0.8 s, so the second one jumps over that moment.
        m_scene.Headless.Step(step: 0.25);
        Assert.True(m_scene.Headless.StepUntil(() => effect.IsDestroyed, 600));

        // An icon hides when it lands, so one still active after the effect is gone was cut off in
        // flight.
        Assert.False(last.SceneObject.ActiveSelf, "The effect went before its last icon landed.");
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_currency_without_an_effect_shows_nothing_and_logs_no_error()
    {
        using var log = Log.Capture();
        m_scene.Manager.OnFlyCurrency!(new Vector2(0f, 0f), CurrencyType.Chip, 3);
        m_scene.Headless.Step();
        Assert.Empty(m_scene.Headless.World.FindObjectsOfType<FlyCurrency>());
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Goes from world position to the local space of the object's own canvas and then to pixels,
    /// so an icon and a target can be compared even when they sit under different canvases. The
    /// object must have a canvas above it.
    /// </summary>
    private static Vector2 Screen(Engine.SceneGraph.Transform transform)
    {
        var canvas = Engine.UI.Canvas.Of(transform.SceneObject)!;
        var local = canvas.Transform.InverseTransformPoint(transform.Position);
        return canvas.CanvasToScreen(new Vector2(local.X, local.Y));
    }

    /// <summary>
    /// Fails on two effects as well as on none, so each caller also checks that one callback
    /// spawned one effect.
    /// </summary>
    private FlyCurrency Single() => Assert.Single(m_scene.Headless.World.FindObjectsOfType<FlyCurrency>());

    private void AssertEndsAfter(FlyCurrency effect, double start, double seconds)
    {
        Assert.True(m_scene.Headless.StepUntil(() => effect.IsDestroyed, 600));
        // The end is only seen between steps, so it may read up to one frame early or two frames
        // late.
        Assert.InRange(m_scene.Headless.Host.Time.GameTime - start, seconds - Frame, seconds + 2 * Frame);
    }
}
