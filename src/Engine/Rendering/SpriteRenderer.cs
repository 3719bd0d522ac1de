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

    /// <summary>Outside when the box the sprite draws in misses the view; without a sprite it draws nothing.</summary>
    internal override bool IsOutside(RectF view)
    {
        if (Sprite is null) return true;
        var box = SweptBox();
        return box.XMax < view.X || box.X > view.XMax || box.YMax < view.Y || box.Y > view.YMax;
    }

    /// <summary>Its sprite's page, unless a shine draws over it as well.</summary>
    internal override bool TryGetPage(out Texture? page, out RectF bounds)
    {
        page = Sprite?.Texture;
        bounds = page is null ? default : SweptBox();
        return page is not null && (Material is null || !Material.HasFloat(Material.ProgressProperty));
    }

    /// <summary>The world box the sprite draws in: its rectangle, or unless unturned, the box that holds it turned any way around its pivot.</summary>
    private RectF SweptBox()
    {
        var sprite = Sprite!;
        var scale = Transform.LossyScale;
        var size = sprite.WorldSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var position = Transform.Position;
        // Asked of every sprite every frame: most stand unturned, and the remainder is dear.
        var turn = Transform.EulerAngles.Z;
        if (turn == 0f || turn % 360f == 0f)
            return new RectF(position.X - sprite.Pivot.X * size.X, position.Y - sprite.Pivot.Y * size.Y, size.X, size.Y);
        var reach = MathF.Max(sprite.Pivot.X, 1f - sprite.Pivot.X) * size.X + MathF.Max(sprite.Pivot.Y, 1f - sprite.Pivot.Y) * size.Y;
        return new RectF(position.X - reach, position.Y - reach, 2f * reach, 2f * reach);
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
