using System.Collections.Concurrent;
using System.Reflection;
using Engine.SceneGraph;

namespace Engine.Animation;

/// <summary>
/// Finds the parameterless method an animation event names on a component type, once per type and
/// name, and keeps a typed delegate to it; firing an event is then a dictionary look-up and a call.
/// Static because it caches facts about types, which are the same for every host.
/// </summary>
internal static class AnimationEventBinder
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), Action<Component>?> s_bound = new();

    private static readonly MethodInfo s_bind =
        typeof(AnimationEventBinder).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The call of <paramref name="method"/> on components of <paramref name="type"/>, or null when it has none.</summary>
    public static Action<Component>? Resolve(Type type, string method) =>
        s_bound.TryGetValue((type, method), out var found) ? found : s_bound.GetOrAdd((type, method), static key => Find(key.Type, key.Method));

    private static Action<Component>? Find(Type type, string name)
    {
        for (var declaring = type; declaring is not null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            var method = declaring.GetMethod(name,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method is null || method.ContainsGenericParameters || method.ReturnType != typeof(void)) continue;
            return (Action<Component>)s_bind.MakeGenericMethod(declaring).Invoke(null, [method])!;
        }
        return null;
    }

    private static Action<Component> Bind<T>(MethodInfo method) where T : Component
    {
        var call = method.CreateDelegate<Action<T>>();
        return component => call((T)component);
    }
}
