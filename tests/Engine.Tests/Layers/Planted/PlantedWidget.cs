using Engine.Tests.Layers.Planted.Tweens;

namespace Engine.Tests.Layers.Planted.UI;

/// <summary>An interface part that wrongly starts a tween: the layer test must report it.</summary>
internal sealed class PlantedWidget
{
    public PlantedTween Fade() => new();
}
