namespace Engine.Tests.Layers.Planted.Tweens;

/// <summary>The tween that <see cref="UI.PlantedWidget"/> names from below.</summary>
internal sealed class PlantedTween;
