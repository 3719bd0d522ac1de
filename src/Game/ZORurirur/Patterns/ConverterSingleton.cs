using Core;
using Engine.SceneGraph;

namespace ZORurirur.Patterns;

/// <summary>
/// Finds, or else creates, the one component of class <typeparamref name="TIn"/> and hands it out as
/// <typeparamref name="TOut"/>. A created one lives across scene loads.
/// </summary>
public abstract class ConverterSingleton<TIn, TOut> : Component
    where TIn : Component, TOut, new()
    where TOut : class
{
    private static TOut? m_Instance;

    public static TOut Instance
    {
        get
        {
            GetInstance(out var instance, create_if_not_found: true);
            return instance!;
        }
    }

    /// <summary>The lookup: an active one, else an inactive one under a root of the active scene, else (if asked) a new one.</summary>
    public static bool GetInstance(out TOut? instance, bool create_if_not_found)
    {
        // One left by a closed host or a destroyed object is looked up again.
        if (m_Instance is TIn held && !App.IsCurrent(held)) m_Instance = null;
        if (m_Instance is null && App.Host?.World is { } world)
        {
            m_Instance = world.FindObjectOfType<TIn>();
            if (m_Instance is null)
            {
                foreach (var root in world.ActiveScene.Roots)
                {
                    if (root.GetComponentInChildren<TIn>(includeInactive: true) is not { } found) continue;
                    m_Instance = found;
                    break;
                }
            }
            if (m_Instance is null && create_if_not_found)
            {
                var created = world.ActiveScene.Create(typeof(TIn).Name);
                m_Instance = created.AddComponent<TIn>();
                world.DontDestroyOnLoad(created);
            }
        }
        instance = m_Instance;
        return instance is not null;
    }
}
