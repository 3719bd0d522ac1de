using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain colour) in its rectangle: stretched, nine-sliced by the
/// sprite's border, or partly filled. Interface art marked <see cref="ReferencePixelsPerUnit"/> has one
/// texture pixel per canvas unit; art stored smaller is marked with fewer, and its slice borders and
/// native size keep the same canvas units.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The pixels per unit of art stored at one pixel per canvas unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    private float m_fillAmount = 1f;
    private int m_fillOrigin;
    private readonly RadialFan m_fan = new();

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn instead of <see cref="Sprite"/> while set (a button's state sprites use it).</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Texture offset, scale and shine of simple and filled images; null draws plainly.</summary>
    public Material? Material { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get => m_fillAmount;
        set => m_fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Which edge (or, for radial fills, which side of the centre) the fill starts from; see <see cref="UI.FillMethod"/>.</summary>
    public int FillOrigin
    {
        get => m_fillOrigin;
        set => m_fillOrigin = value is >= 0 and <= 3 ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A fill origin runs from 0 to 3.");
    }

    /// <summary>Radial fills sweep clockwise unless this is off.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Shrinks the drawn sprite to its own proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the rectangle to the sprite's size in canvas units.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite) RectTransform.SizeDelta = sprite.Rect.Size / PixelsPerCanvasUnit(sprite);
    }

    /// <summary>Texture pixels per canvas unit of <paramref name="sprite"/>'s art.</summary>
    public static float PixelsPerCanvasUnit(Sprite sprite) => sprite.PixelsPerUnit / ReferencePixelsPerUnit;

    protected override void OnDraw(UIDraw draw, RectF rect, Color color, Vector2 offset, bool isEffect)
    {
        rect = new RectF(rect.X + offset.X, rect.Y + offset.Y, rect.Width, rect.Height);
        if ((OverrideSprite ?? Sprite) is not { } sprite)
        {
            if (Type == ImageType.Filled) DrawFilled(draw, null, rect, default, color);
            else draw.Quad(null, rect, default, color);
            return;
        }
        if (PreserveAspect && Type != ImageType.Sliced) rect = FitAspect(rect, sprite.Rect.Size);
        var source = Material?.Sample(sprite.Rect, sprite.Texture) ?? sprite.Rect;
        switch (Type)
        {
            case ImageType.Sliced when sprite.HasBorder:
                DrawSliced(draw, sprite, rect, color);
                break;
            case ImageType.Filled:
                DrawFilled(draw, sprite.Texture, rect, source, color);
                break;
            default:
                draw.Quad(sprite.Texture, rect, source, color);
                break;
        }
        if (!isEffect) ShineStripe.Draw(draw.Renderer, Material, draw.ScreenBounds(rect), color.A * draw.Alpha);
    }

    private static RectF FitAspect(RectF rect, Vector2 spriteSize)
    {
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f) return rect;
        var scale = MathF.Min(rect.Width / spriteSize.X, rect.Height / spriteSize.Y);
        var size = spriteSize * scale;
        return new RectF(rect.Center.X - size.X * 0.5f, rect.Center.Y - size.Y * 0.5f, size.X, size.Y);
    }

    private static void DrawSliced(UIDraw draw, Sprite sprite, RectF rect, Color color)
    {
        // Border: left, top, right, bottom in canvas units, shrunk when the rectangle is smaller; the source keeps texture pixels.
        var border = sprite.Border / PixelsPerCanvasUnit(sprite);
        var shrinkX = border.X + border.Z > rect.Width && border.X + border.Z > 0f ? rect.Width / (border.X + border.Z) : 1f;
        var shrinkY = border.Y + border.W > rect.Height && border.Y + border.W > 0f ? rect.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [rect.X, rect.X + border.X * shrinkX, rect.XMax - border.Z * shrinkX, rect.XMax];
        Span<float> ys = [rect.YMax, rect.YMax - border.Y * shrinkY, rect.Y + border.W * shrinkY, rect.Y];
        var source = sprite.Rect;
        var pixels = sprite.Border;
        Span<float> us = [source.X, source.X + pixels.X, source.XMax - pixels.Z, source.XMax];
        Span<float> vs = [source.Y, source.Y + pixels.Y, source.YMax - pixels.W, source.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = RectF.FromMinMax(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
                if (piece.Width <= 0f || piece.Height <= 0f) continue;
                var pieceSource = RectF.FromMinMax(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                draw.Quad(sprite.Texture, piece, pieceSource, color);
            }
        }
    }

    private void DrawFilled(UIDraw draw, Texture? texture, RectF rect, RectF source, Color color)
    {
        if (m_fillAmount <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var width = rect.Width * m_fillAmount;
                var sourceWidth = source.Width * m_fillAmount;
                var fromRight = m_fillOrigin == 1;
                var piece = new RectF(fromRight ? rect.XMax - width : rect.X, rect.Y, width, rect.Height);
                var pieceSource = new RectF(fromRight ? source.XMax - sourceWidth : source.X, source.Y, sourceWidth, source.Height);
                draw.Quad(texture, piece, pieceSource, color);
                break;
            }
            case FillMethod.Vertical:
            {
                var height = rect.Height * m_fillAmount;
                var sourceHeight = source.Height * m_fillAmount;
                var fromTop = m_fillOrigin == 1;
                // Texture rows run downwards, so the bottom of the rectangle is the end of the source.
                var piece = new RectF(rect.X, fromTop ? rect.YMax - height : rect.Y, rect.Width, height);
                var pieceSource = new RectF(source.X, fromTop ? source.Y : source.YMax - sourceHeight, source.Width, sourceHeight);
                draw.Quad(texture, piece, pieceSource, color);
                break;
            }
            default:
                DrawRadial(draw, texture, rect, source, color);
                break;
        }
    }

    /// <summary>A fan of triangles from the centre, round the rectangle's edge from the origin's side.</summary>
    private void DrawRadial(UIDraw draw, Texture? texture, RectF rect, RectF source, Color color)
    {
        var points = m_fan.Points(m_fillAmount, m_fillOrigin, FillClockwise);
        var centre = Place(rect, Vector2.Zero);
        var centreSample = Sample(source, Vector2.Zero);
        for (var i = 1; i < points.Length; i++)
            draw.Triangle(texture, centre, Place(rect, points[i - 1]), Place(rect, points[i]),
                centreSample, Sample(source, points[i - 1]), Sample(source, points[i]), color);
    }

    private static Vector2 Place(RectF rect, Vector2 square) =>
        new(rect.X + (square.X + 1f) * 0.5f * rect.Width, rect.Y + (square.Y + 1f) * 0.5f * rect.Height);

    private static Vector2 Sample(RectF source, Vector2 square) =>
        new(source.X + (square.X + 1f) * 0.5f * source.Width, source.Y + (1f - (square.Y + 1f) * 0.5f) * source.Height);
}
