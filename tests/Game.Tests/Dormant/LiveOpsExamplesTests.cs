/*
 * Tests two live-ops examples inside a headless game. The first attaches a controller and its
 * implementation to one scene object and follows the registration through start and destruction.
 * The second saves a reply with one preferences handler and reads it back with another.
 */
using Engine.Diagnostics;
using Game.Tests.Support;
using ZORurirur.LiveOps.Model;
using ZORurirur.LiveOps.Model.Examples;
using ZORurirur.LiveOps.Presenter;
using ZORurirur.Web.Json;

namespace Game.Tests.Dormant;

/// <summary>The live-ops examples of the dormant parts, kept working.</summary>
public class LiveOpsExamplesTests
{
    [Fact]
    public void The_example_controller_registers_its_part_on_start_and_takes_it_away_when_destroyed()
    {
        using var run = new ServiceRun();
        using var game = new TestGame();
        // Runs a frame before the log is captured, so messages from that frame stay out of it.
        game.Headless.Step();
        using var log = Log.Capture();
        var owner = game.Host.World.ActiveScene.Create("Example");
        var part = owner.AddComponent<MVLiveOpsImpl>();
        // The implementation is assigned before the next step, so it is in place when the
        // controller starts.
        owner.AddComponent<LiveOpsControllerExample>().m_Impl = part;

        game.Headless.Step();
        Assert.True(LiveOpsPresenter.IsImplRegistered(part));
        Assert.Contains("Example Live Ops Implementation: Set default parameters", log.Lines.Select(l => l.Message));

        game.Host.World.Destroy(owner);
        game.Headless.Step();
        Assert.False(LiveOpsPresenter.IsImplRegistered(part));
    }

    [Fact]
    public void The_settings_store_keeps_a_reply_across_handlers_and_an_unreadable_one_reads_as_none()
    {
        using var game = new TestGame();
        var reply = (LiveOpsResponceJsonContainer)Converter.General.Deserialize(
            "{\"status\": \"200\", \"data\": {\"live_ops_key\": {\"a\": 1}}}", typeof(LiveOpsResponceJsonContainer))!;
        var first = new LiveOpsPrefsDataHandler();
        first.Save(reply);

        // A fresh handler has nothing in memory, so whatever it loads must come from the
        // preferences.
        var second = new LiveOpsPrefsDataHandler();
        Assert.True(second.HasData);
        Assert.True(second.Load(out var loaded));
        // Compared as JSON text, because the loaded reply is a different object.
        Assert.Equal(Converter.General.Serialize(reply), Converter.General.Serialize(loaded));

        game.Host.Preferences.SetString(second.PrefsKey, "{not json");
        using var log = Log.Capture();
        // Broken text makes Load return false and log a warning that names the key; it does not
        // throw.
        Assert.False(second.Load(out _));
        Assert.Contains(log.Warnings, w => w.Contains(second.PrefsKey, StringComparison.Ordinal));

        second.ClearData();
        Assert.False(second.HasData);
    }
}
