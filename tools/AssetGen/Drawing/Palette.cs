/*
 * Holds the shared colours as static fields and derives lighter and darker variants from them.
 * Shade does the work in HSL, and Top and Bottom fix the amount for the two ends of a gradient.
 * Brush.Fill calls that pair, so changing their shares alters each shape painted through it.
 */
using SkiaSharp;

namespace AssetGen.Drawing;

/// <summary>The base colours of the one look; every painter takes its colours from here.</summary>
internal static class Palette
{
    public static readonly SKColor Outline = SKColor.Parse("#2B1B33");
    /// <summary>
    /// An alpha of 64 out of 255 lets about three quarters of the ground show through.
    /// </summary>
    public static readonly SKColor Shadow = new(0, 0, 0, 64);

    public static readonly SKColor FloorA = SKColor.Parse("#E8D9C0");
    public static readonly SKColor FloorB = SKColor.Parse("#D9C6A8");
    public static readonly SKColor Wall = SKColor.Parse("#6B4E71");
    public static readonly SKColor Locked = SKColor.Parse("#1D1430").WithAlpha(140);

    public static readonly SKColor Soft = SKColor.Parse("#FFC83D");
    public static readonly SKColor Hard = SKColor.Parse("#3FD0FF");
    public static readonly SKColor Xp = SKColor.Parse("#B46BFF");
    public static readonly SKColor Key = SKColor.Parse("#FF9F1C");
    public static readonly SKColor Chip = SKColor.Parse("#FF4F7B");
    public static readonly SKColor EventSoft = SKColor.Parse("#7CF29A");
    public static readonly SKColor EventXp = SKColor.Parse("#FF7AE0");

    public static readonly SKColor GreenTop = SKColor.Parse("#4CD964");
    public static readonly SKColor GreenBottom = SKColor.Parse("#2FA84F");
    public static readonly SKColor GreyTop = SKColor.Parse("#B8B8C8");
    public static readonly SKColor GreyBottom = SKColor.Parse("#8E8EA0");
    public static readonly SKColor PurpleTop = SKColor.Parse("#A05CFF");
    public static readonly SKColor PurpleBottom = SKColor.Parse("#7336D9");
    public static readonly SKColor BlueTop = SKColor.Parse("#3FA9FF");
    public static readonly SKColor BlueBottom = SKColor.Parse("#1F78D1");

    public static readonly SKColor Cream = SKColor.Parse("#FFF4DE");
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Wall; above it,
    /// it would copy an empty colour.
    /// </summary>
    public static readonly SKColor Frame = Wall;
    public static readonly SKColor Red = SKColor.Parse("#FF4D4D");
    public static readonly SKColor Steel = SKColor.Parse("#9AA6B8");
    public static readonly SKColor Gold = SKColor.Parse("#FFC83D");
    public static readonly SKColor Wood = SKColor.Parse("#B8733E");
    public static readonly SKColor Skin = SKColor.Parse("#F6C9A0");

    /// <summary>The same hue, lighter (positive) or darker (negative) by a share of full lightness.</summary>
    public static SKColor Shade(SKColor color, float lightness)
    {
        // SkiaSharp gives lightness as 0 to 100, while the parameter is a share, hence the factor
        // of 100 below. A lightness of 50 with -0.25 becomes 25; 95 with 0.12 would be 107 and is
        // clamped to 100, which is white.
        color.ToHsl(out var h, out var s, out var l);
        var shaded = SKColor.FromHsl(h, s, Math.Clamp(l + lightness * 100f, 0f, 100f));
        // The colour built from HSL is opaque, so the alpha of the input is put back.
        return shaded.WithAlpha(color.Alpha);
    }

    /// <summary>
    /// Together with Bottom this puts 24 points of lightness between the ends of a gradient, unless
    /// clamping cuts it.
    /// </summary>
    public static SKColor Top(SKColor color) => Shade(color, 0.12f);

    public static SKColor Bottom(SKColor color) => Shade(color, -0.12f);
}
