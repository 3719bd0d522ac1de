using Engine.Animation;
using Engine.SceneGraph;

namespace Engine.Tests.Animation;

/// <summary>Notes the animation events it receives, with the clip time they arrived at.</summary>
public sealed class EventProbe : Component
{
    public List<string> Calls { get; } = [];

    public Action? OnHit { get; set; }

    public void Hit()
    {
        Calls.Add($"Hit@{SceneObject.GetComponent<Animator>()!.StateTime:0.00}");
        OnHit?.Invoke();
    }

    private void Land() => Calls.Add("Land");
}
