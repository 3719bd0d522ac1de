/*
 * Yields the numbered frames of the spark and dust strips, then two single sprites. Each frame is
 * a separate spec whose callback holds the values for its step, and Frame builds the names from a
 * zero-based index, such as fx/spark_0. The flying coin reuses IconPainter's coin and is the one
 * spec here to set Ppu.
 */
using System.Globalization;
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Short effect strips (sparks, dust), the pickup sparkle and the coin that flies to its counter.</summary>
internal static class EffectPainter
{
    public static IEnumerable<SpriteSpec> Sprites()
    {
        float[] sparkSizes = [14, 24, 18];
        for (var i = 0; i < sparkSizes.Length; i++)
        {
            // Size and fade are settled per pass, so the callback does not depend on the loop
            // variable, which has moved on by the time the loop ends.
            var size = sparkSizes[i];
            var fade = i == 2;
            yield return new SpriteSpec(Frame("fx/spark", i), 64, 64, c => Spark(c, size, fade));
        }
        for (var i = 0; i < 4; i++)
        {
            var step = i;
            yield return new SpriteSpec(Frame("fx/dust", i), 96, 96, c => Dust(c, step));
        }
        yield return new SpriteSpec("fx/sparkle", 48, 48, Sparkle);
        yield return new SpriteSpec("fx/fly_coin", 56, 56, c => IconPainter.Coin(c, 28, 27, 23, Palette.Soft, IconPainter.Keyhole))
        {
            Ppu = SpriteSpec.UiPpu,
        };
    }

    public static string Frame(string name, int frame) => string.Create(CultureInfo.InvariantCulture, $"{name}_{frame}");

    private static void Spark(SKCanvas c, float size, bool fade)
    {
        // The last frame fades out as the flash dies.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(fade ? (byte)150 : (byte)255) };
        // The burst is painted into a layer that Restore blends in at the layer's alpha, so its
        // overlapping shapes fade as one picture instead of showing through each other.
        c.SaveLayer(layer);
        Effects.Burst(c, new SKPoint(32, 32), size, fade ? 20 : 0);
        c.Restore();
    }

    private static void Dust(SKCanvas c, int step)
    {
        // Over steps 0 to 3 the size grows from 30 to 60 while alpha falls from 1 to 0.34. The
        // three puffs also spread and rise: the left one moves from (48, 58) to (30, 49).
        var size = 30 + step * 10;
        var alpha = 1f - step * 0.22f;
        Effects.Puff(c, new SKPoint(48 - step * 6, 58 - step * 3), size * 0.6f, alpha);
        Effects.Puff(c, new SKPoint(48 + step * 8, 56 - step * 4), size * 0.5f, alpha);
        Effects.Puff(c, new SKPoint(48, 50 - step * 5), size * 0.7f, alpha);
    }

    private static void Sparkle(SKCanvas c)
    {
        using var star = Shapes.Star(24, 24, 21, 5, 4);
        Brush.Gradient(c, star, SKColors.White, Effects.SparkYellow, 0);
        using var core = Shapes.Circle(24, 24, 4);
        Brush.Flat(c, core, SKColors.White);
    }
}
