using System.Diagnostics.CodeAnalysis;
using Data.Repository;
using Engine.SceneGraph;

namespace Core;

/// <summary>
/// The one entry to a part that runs one controller per game mode. When the facade starts, the running mode's
/// controller becomes <see cref="Current"/> for the life of the scene, and the facade re-raises that
/// controller's callbacks as its own, so its users never need to know which controller runs. The relays and
/// every other connection the facade makes are removed when it is destroyed, the last one first.
/// </summary>
public abstract class ModeFacade<TSelf, TController> : Component
    where TSelf : ModeFacade<TSelf, TController>
    where TController : class
{
    /// <summary>The facade's connections to its controller and to anything else; removed at its end.</summary>
    protected readonly Connections m_Links = new();

    /// <summary>The running mode's controller; none before the facade starts, or when the scene holds none for the mode.</summary>
    public TController? Current { get; private set; }

    /// <summary>The main game's controller in the main game, else the events' one; false when the scene holds none for the mode.</summary>
    protected bool Choose(TController? main, TController? events, [NotNullWhen(true)] out TController? controller)
    {
        Current = controller = Repository.IsStateDefault ? main : events;
        return controller is not null;
    }

    /// <summary>Re-raises the controller's callback <paramref name="source"/> as the facade's <paramref name="target"/>, when it has listeners.</summary>
    protected void Relay(Slot<TController, Action> source, Slot<TSelf, Action> target)
    {
        var self = (TSelf)this;
        m_Links.Connect(Running, source, () => target(self)?.Invoke());
    }

    /// <inheritdoc cref="Relay(Slot{TController, Action}, Slot{TSelf, Action})"/>
    protected void Relay<T1>(Slot<TController, Action<T1>> source, Slot<TSelf, Action<T1>> target)
    {
        var self = (TSelf)this;
        m_Links.Connect(Running, source, a => target(self)?.Invoke(a));
    }

    /// <inheritdoc cref="Relay(Slot{TController, Action}, Slot{TSelf, Action})"/>
    protected void Relay<T1, T2>(Slot<TController, Action<T1, T2>> source, Slot<TSelf, Action<T1, T2>> target)
    {
        var self = (TSelf)this;
        m_Links.Connect(Running, source, (a, b) => target(self)?.Invoke(a, b));
    }

    /// <inheritdoc cref="Relay(Slot{TController, Action}, Slot{TSelf, Action})"/>
    protected void Relay<T1, T2, T3>(Slot<TController, Action<T1, T2, T3>> source, Slot<TSelf, Action<T1, T2, T3>> target)
    {
        var self = (TSelf)this;
        m_Links.Connect(Running, source, (a, b, c) => target(self)?.Invoke(a, b, c));
    }

    /// <summary>Answers the controller's query <paramref name="source"/> with the facade's <paramref name="target"/>; <paramref name="none"/> while nothing answers that.</summary>
    protected void Relay<TResult>(Slot<TController, Func<TResult>> source, Slot<TSelf, Func<TResult>> target, TResult none)
    {
        var self = (TSelf)this;
        m_Links.Connect(Running, source, () => target(self) is { } answer ? answer() : none);
    }

    /// <summary>Removes the relays and the other connections.</summary>
    protected override void OnDestroy() => m_Links.Disconnect();

    private TController Running =>
        Current ?? throw new InvalidOperationException($"{GetType().Name}: relays are connected after Choose has found the mode's controller.");
}
