using Engine.SceneGraph;
using Engine.UI;

namespace UI.Widgets;

/// <summary>Puts the world text of its object into a sorting layer and order.</summary>
public sealed class TextMeshLayer : Component
{
    public int order;
    public string layer = Engine.Rendering.SortingLayers.Default;

    protected override void OnEnable()
    {
        if (SceneObject.GetComponent<WorldText>() is not { } text) return;
        text.SortingOrder = order;
        text.SortingLayer = layer;
    }
}
