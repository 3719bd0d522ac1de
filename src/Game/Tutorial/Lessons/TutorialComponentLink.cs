using Engine.SceneGraph;

namespace Tutorial;

/// <summary>A component of a linked object, named by its kind ("Button", "Collider2D"…); the first of that kind on the object.</summary>
public sealed class TutorialComponentLink
{
    public TutorialLink? @object;
    public string component = "";

    /// <summary>The component now, or none when the object or its component is not there.</summary>
    public Component? Resolve()
    {
        if (Tutorial.Recognize(@object) is not { } found) return null;
        foreach (var candidate in found.Components)
        {
            for (var type = candidate.GetType(); type is not null; type = type.BaseType)
                if (string.Equals(type.Name, component, StringComparison.Ordinal)) return candidate;
        }
        return null;
    }
}
