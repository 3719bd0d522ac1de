namespace Engine.Services;

/// <summary>The host's services by interface (clock, ads, analytics…); the desktop and the tests fill it differently.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> m_services = [];

    public void Set<T>(T service) where T : class => m_services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet<T>(out var service) ? service
            : throw new InvalidOperationException($"No {typeof(T).Name} service is registered with the host; register one at start-up.");

    public bool TryGet<T>(out T service) where T : class
    {
        if (m_services.TryGetValue(typeof(T), out var found))
        {
            service = (T)found;
            return true;
        }
        service = null!;
        return false;
    }
}
