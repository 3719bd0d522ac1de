/*
 * Starts colour and opacity tweens in the world of the sprite's object, with the sprite as their
 * target, so killing the tweens of its transform leaves these running.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tweens;

/// <summary>Fades and colours of a sprite renderer, bound to it.</summary>
public static class SpriteTweens
{
    public static Tweener<Color> FadeTo(this SpriteRenderer sprite, float alpha, float duration) =>
        TransformTweens.RunnerOf(sprite.SceneObject).ToAlpha(() => sprite.Color, c => sprite.Color = c, alpha, duration).SetTarget(sprite);

    /// <summary>
    /// The alpha of `end` counts too, so an opaque colour also undoes a fade.
    /// </summary>
    public static Tweener<Color> ColorTo(this SpriteRenderer sprite, Color end, float duration) =>
        TransformTweens.RunnerOf(sprite.SceneObject).To(() => sprite.Color, c => sprite.Color = c, end, duration).SetTarget(sprite);
}
