namespace Board.Thieves;

/// <summary>
/// Whole-number conversions of the board's doubles and products that stop at the ends of the 32-bit
/// range: an overflow never wraps round to a negative number.
/// </summary>
public static class Saturate
{
    /// <summary><paramref name="value"/> truncated toward zero; beyond the range its end; NaN gives 0.</summary>
    public static int ToInt(double value)
    {
        if (double.IsNaN(value)) return 0;
        if (value >= int.MaxValue) return int.MaxValue;
        if (value <= int.MinValue) return int.MinValue;
        return (int)value;
    }

    public static int Multiply(int a, int b) => ToInt((double)a * b);
}
