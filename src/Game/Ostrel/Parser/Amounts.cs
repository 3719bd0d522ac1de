using System.Globalization;

namespace Ostrel.Parser;

/// <summary>Amount texts of the shop, read with the invariant culture: money never follows the device's number format.</summary>
internal static class Amounts
{
    public static int ToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static double ToDouble(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
