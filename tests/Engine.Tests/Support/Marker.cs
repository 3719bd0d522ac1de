using Engine.SceneGraph;

namespace Engine.Tests.Support;

/// <summary>A component with no behaviour, told apart by its label.</summary>
public sealed class Marker : Component
{
    public string Label { get; set; } = "";
}
