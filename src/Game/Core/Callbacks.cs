/*
 * Walks a delegate's invocation list in subscription order with a try block around each call,
 * since invoking the delegate directly would stop at the first exception. Both overloads work
 * alike; one passes a value along.
 */
using Engine.Diagnostics;

namespace Core;

/// <summary>Raises a multicast callback so that one failing listener is logged and the others still run.</summary>
public static class Callbacks
{
    public static void Raise(Action? handlers, string name)
    {
        // A callback nobody has subscribed to is null, so raising it does nothing.
        if (handlers is null) return;
        // Delegates are immutable, so a handler that subscribes or unsubscribes during the raise
        // changes only later raises.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{name} listener {handler.Method.DeclaringType?.Name}.{handler.Method.Name}");
            }
        }
    }

    public static void Raise<T>(Action<T>? handlers, T value, string name)
    {
        if (handlers is null) return;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{name} listener {handler.Method.DeclaringType?.Name}.{handler.Method.Name}");
            }
        }
    }
}
