/*
 * Checks two ways of wiring and unwiring handlers: Connections, used directly on a plain object,
 * and a ModeFacade component that relays the controller of the running mode. The first test
 * connects, raises, disconnects and raises again, then compares one ordered list of calls. The
 * second builds its facade in a headless world and looks at the controller's handlers after the
 * scene object is destroyed. The mode is the static Repository.GetEvent, so Dispose puts it back
 * to Default for later tests.
 */
using Core;
using Data.Repository;
using Engine.Hosting.Headless;

namespace Game.Tests.AppCore;

public sealed class ConnectionsTests : IDisposable
{
    private readonly HeadlessHost m_headless = new();

    public void Dispose()
    {
        Repository.GetEvent = StateType.Default;
        m_headless.Dispose();
    }

    private sealed class Source
    {
        /// <summary>
        /// A delegate field can be handed to Connect by ref. OnStatic is an event, open to outside
        /// code only through += and -=, so it needs the overload with a pair of lambdas.
        /// </summary>
        public Action<int>? OnValue;
        public event Action? OnStatic;

        public void RaiseStatic() => OnStatic?.Invoke();
    }

    [Fact]
    public void The_teardown_removes_exactly_what_was_connected_the_last_first()
    {
        var source = new Source();
        var order = new List<string>();
        Action<int> other = _ => order.Add("other");
        // Added without links, so it has to survive Disconnect.
        source.OnValue += other;
        var links = new Connections();
        links.Connect(source, static s => ref s.OnValue, v => order.Add("value " + v));
        links.OnDisconnect(() => order.Add("undo"));
        // Kept in a variable so that += and -= get the same delegate.
        Action onStatic = () => order.Add("static");
        links.Connect(() => source.OnStatic += onStatic, () => source.OnStatic -= onStatic);
        source.OnValue!(1);
        source.RaiseStatic();

        links.Disconnect();
        source.OnValue!(2);
        source.RaiseStatic();

        // Raising 1 gives "other", "value 1" and "static"; Disconnect adds "undo"; raising 2
        // reaches only the direct handler, and the second RaiseStatic adds nothing.
        Assert.Equal(["other", "value 1", "static", "undo", "other"], order);
        Assert.Equal(0, links.Count);
    }

    private sealed class TestController
    {
        public Action<string>? OnSaid;
        public Func<int>? OnAsk;
    }

    private sealed class TestFacade : ModeFacade<TestFacade, TestController>
    {
        public TestController? m_Main;
        public TestController? m_Events;
        public Action<string>? OnSaid;
        public Func<int>? OnAsk;

        public void Init()
        {
            if (!Choose(m_Main, m_Events, out _)) return;
            Relay(static c => ref c.OnSaid, static f => ref f.OnSaid);
            // An asker gets -1 while the facade's own OnAsk is empty.
            Relay(static c => ref c.OnAsk, static f => ref f.OnAsk, none: -1);
        }
    }

    [Fact]
    public void A_facade_relays_its_running_modes_controller_until_it_is_destroyed()
    {
        var facade = m_headless.World.ActiveScene.Create("Facade").AddComponent<TestFacade>();
        facade.m_Main = new TestController();
        facade.m_Events = new TestController();
        // Set before Init, because Init is where the controller is chosen.
        Repository.GetEvent = StateType.Museum;
        facade.Init();
        var events = facade.m_Events;

        // The relay is in place even without a listener, so this call must neither fail nor be
        // remembered in said.
        events.OnSaid!("nobody listens");
        Assert.Equal(-1, events.OnAsk!());
        var said = new List<string>();
        facade.OnSaid += said.Add;
        facade.OnAsk = () => 7;
        events.OnSaid!("heard");

        Assert.Same(events, facade.Current);
        Assert.Null(facade.m_Main.OnSaid);
        Assert.Equal(["heard"], said);
        Assert.Equal(7, events.OnAsk!());

        m_headless.World.Destroy(facade.SceneObject);
        m_headless.Step();
        Assert.Null(events.OnSaid);
        Assert.Null(events.OnAsk);
    }
}
