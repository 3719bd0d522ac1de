namespace Board.Safes;

/// <summary>The health numbers of attackable objects.</summary>
public static class SafeHealth
{
    public const double PlainBase = 2000;
    public const double OtherFactor = 3.5;

    /// <summary>
    /// The maximum health of a level and kind. It is formed in single precision, as the game always has
    /// (so level 10 of a gate is 8 below the exact product); from the level where that overflows (74 for
    /// the larger kinds, 75 for plain safes) it is formed in double precision, so a high safe stays killable.
    /// </summary>
    public static double Max(double level, SafeType type)
    {
        var single = MathF.Pow(3f, (float)level - 1f);
        if (type != SafeType.Safe) single *= (float)OtherFactor;
        single *= (float)PlainBase;
        if (float.IsFinite(single)) return single;
        var wide = Math.Pow(3, level - 1);
        if (type != SafeType.Safe) wide *= OtherFactor;
        return wide * PlainBase;
    }

    /// <summary>
    /// ⌈health ÷ rate⌉ as a whole number of seconds: an infinite or undefined quotient (rate 0) is 0, a
    /// quotient past the 32-bit range saturates, and the result is kept between 0 and the maximum health.
    /// </summary>
    public static int SecondsLeft(double health, double rate, double maxHealth)
    {
        var quotient = Math.Ceiling(health / rate);
        int seconds;
        if (!double.IsFinite(quotient)) seconds = 0;
        else if (quotient >= int.MaxValue) seconds = int.MaxValue;
        else if (quotient <= int.MinValue) seconds = int.MinValue;
        else seconds = (int)quotient;
        return (int)Math.Ceiling(Math.Clamp(seconds, 0d, Math.Max(0d, maxHealth)));
    }
}
