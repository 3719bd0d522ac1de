using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>Draws a sprite at its transform, sized by the sprite's pixels per unit and the object's scale.</summary>
public class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Texture offset, scale and shine; null draws the sprite plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>The world area the sprite is drawn over (unrotated); empty without a sprite.</summary>
    public RectF WorldBounds()
    {
        if (Sprite is not { } sprite) return default;
        var scale = Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var position = Transform.Position;
        return new RectF(position.X - sprite.Pivot.X * size.X, position.Y - sprite.Pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Outside when the box the sprite's rectangle sweeps, turned any way around its pivot, misses the view; without a sprite it draws nothing.</summary>
    internal override bool IsOutside(RectF view)
    {
        if (Sprite is not { } sprite) return true;
        var scale = Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var reach = MathF.Max(sprite.Pivot.X, 1f - sprite.Pivot.X) * size.X + MathF.Max(sprite.Pivot.Y, 1f - sprite.Pivot.Y) * size.Y;
        var position = Transform.Position;
        return position.X + reach < view.X || position.X - reach > view.XMax || position.Y + reach < view.Y || position.Y - reach > view.YMax;
    }

    protected override void Draw(RenderContext context)
    {
        if (Sprite is not { } sprite || Color.A <= 0f) return;
        var scale = Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) * context.PixelsPerWorldUnit;
        if (size.X <= 0f || size.Y <= 0f) return;
        var screen = context.WorldToScreen(Transform.Position);
        var flipX = FlipX ^ (scale.X < 0f);
        var flipY = FlipY ^ (scale.Y < 0f);
        var region = Material?.Sample(sprite.Rect, sprite.Texture) ?? sprite.Rect;
        var source = new RectF(region.X, region.Y, flipX ? -region.Width : region.Width, flipY ? -region.Height : region.Height);
        var origin = new Vector2(sprite.Pivot.X * size.X, (1f - sprite.Pivot.Y) * size.Y);
        context.Renderer.DrawTexture(sprite.Texture, source, new RectF(screen.X, screen.Y, size.X, size.Y), origin,
            -Transform.EulerAngles.Z, Color);
        ShineStripe.Draw(context.Renderer, Material, new RectF(screen.X - origin.X, screen.Y - origin.Y, size.X, size.Y), Color.A);
    }
}
