using Board.Safes;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Game.Tests.Support;
using Scenes.Checks;

namespace Game.Tests.Scenes;

/// <summary>
/// Once a scene has settled, its steady frames allocate nothing on the main thread: no garbage builds up while
/// it plays. A payout (the new balance is a new decimal string, the form it is saved in) or a safe falling (the
/// board changes) makes an event frame, and the frame after it starts what the event added; those stay small.
/// </summary>
public sealed class SteadyFrameTests
{
    private const string GameScene = nameof(Core.Scenes.Game);

    /// <summary>Long enough for entrances, the check scenes' scripts, first payouts and pools to be behind a scene.</summary>
    private const double SettleSeconds = 8.0;

    /// <summary>Five seconds of frames, so the once-a-second ticks are among them.</summary>
    private const int MeasuredFrames = 300;

    /// <summary>What an event frame may allocate: the balance's text and what a fall rewires.</summary>
    private const long EventBudget = 4096;

    public static TheoryData<string> SceneNames => [GameScene, .. CheckScenes.Names];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_settled_scene_allocates_nothing_per_steady_frame(string scene)
    {
        var headless = Build(scene, out var game);
        try
        {
            headless.Advance(SettleSeconds);
            var frames = new long[MeasuredFrames];
            var events = new bool[MeasuredFrames + 1];
            var frame = 0;
            Watch(headless, () => events[frame] = true);
            var helpArrow = global::Tutorial.Help.InformationTutorialController.Instance?.m_Arrow;
            for (; frame < frames.Length; frame++)
            {
                var showing = helpArrow?.IsShowing;
                var before = GC.GetAllocatedBytesForCurrentThread();
                headless.Step();
                frames[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
                // The help arrow coming or going is an event of its own.
                if (helpArrow?.IsShowing != showing) events[frame] = true;
            }

            bool IsEvent(int i) => events[i] || (i > 0 && events[i - 1]);
            var steady = Enumerable.Range(0, frames.Length).Where(i => !IsEvent(i)).ToList();
            var allocating = steady.Where(i => frames[i] > 0).Select(i => $"frame {i}: {frames[i]} B").ToList();
            Assert.True(allocating.Count == 0, $"{scene}: {allocating.Count} of {steady.Count} steady frames allocated:\n{string.Join("\n", allocating.Take(20))}");
            Assert.True(steady.Count >= MeasuredFrames * 3 / 4, $"{scene}: only {steady.Count} of {MeasuredFrames} frames were steady.");
            var heavy = Enumerable.Range(0, frames.Length).Where(i => IsEvent(i) && frames[i] > EventBudget).Select(i => $"frame {i}: {frames[i]} B").ToList();
            Assert.True(heavy.Count == 0, $"{scene}: event frames over {EventBudget} B:\n{string.Join("\n", heavy)}");
        }
        finally
        {
            if (game is not null) game.Dispose();
            else HostTeardown.Close(headless);
            // A check scene sets the game's mode and launch flag as a level start would.
            Repository.GetEvent = StateType.Default;
            Repository.IsStartLaunch = false;
        }
    }

    /// <summary>The game scene as a launch reaches it (boot, consent, level start); a check scene as --scene starts it.</summary>
    private static HeadlessHost Build(string scene, out TestGame? game)
    {
        if (scene == GameScene)
        {
            game = new TestGame().BootToGame();
            return game.Headless;
        }
        game = null;
        var headless = new HeadlessHost();
        CheckScenes.Start(headless.Host, scene);
        return headless;
    }

    /// <summary>Calls <paramref name="happened"/> at every payout into a coin wallet and every fall of a safe.</summary>
    private static void Watch(HeadlessHost headless, Action happened)
    {
        if (global::Currency.Currency.Soft is { } soft) soft.OnChangeValue += _ => happened();
        if (global::Currency.Currency.EventSoft is { } eventSoft) eventSoft.OnChangeValue += _ => happened();
        foreach (var safes in headless.World.FindObjectsOfType<SafeManager>()) safes.OnRemove += _ => happened();
    }
}
