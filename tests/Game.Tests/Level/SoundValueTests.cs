using System.Globalization;
using Engine.Diagnostics;
using Level;
using LevelObjects.Boxes;

namespace Game.Tests.Level;

/// <summary>
/// A number that is no number (NaN, infinite) in a played vault's save reads as the value the object's level gives,
/// never as 0: a safe at full health for its level (at 0 it could never fall), a thief with the power of its level
/// (at 0 it never damages), a stick with the damage of its level.
/// </summary>
public sealed class SoundValueTests : IDisposable
{
    private readonly PlayedBoard m_board = new();

    public void Dispose() => m_board.Dispose();

    public static TheoryData<string, string, string, string> NotNumbers() => new()
    {
        // Safe 3 stands at level 3, out of every thief's reach: 2000 × 3² at full health.
        { BoardLayout.SafeObject, "m_Safe[3].m_Health", "NaN", "safe 3 27933.224609375 of 27933.224609375" },
        { BoardLayout.SafeObject, "m_Safe[3].m_Health", "Infinity", "safe 3 27933.224609375 of 27933.224609375" },
        { BoardLayout.SafeObject, "m_Safe[3].m_Health", "-Infinity", "safe 3 27933.224609375 of 27933.224609375" },
        { BoardLayout.SafeObject, "m_Safe[3].m_Health", "\"NaN\"", "safe 3 27933.224609375 of 27933.224609375" },
        // Thief 1 stands at level 1.
        { BoardLayout.ThiefObject, "m_Thief[0].m_PowerAttack", "NaN", "thief 1 307.5" },
        { BoardLayout.ThiefObject, "m_Thief[0].m_PowerAttack", "Infinity", "thief 1 307.5" },
        // Stick 1 lies at level 2: 300 s of a level-2 thief's 307.5.
        { BoxLayout.DynamiteObject, "m_Dynamite[0].m_Damage", "NaN", "stick 1 92250" },
        { BoxLayout.DynamiteObject, "m_Dynamite[0].m_Damage", "-Infinity", "stick 1 92250" },
    };

    [Theory]
    [MemberData(nameof(NotNumbers))]
    public void A_number_that_is_none_reads_as_the_value_of_its_level_with_one_line(string entry, string path, string json, string expected)
    {
        m_board.Damage(entry, path, json);
        using var log = Log.Capture();

        using var level = m_board.Start();

        var safe = level.Safes.Data.Find(3)!;
        var thief = level.Thieves.m_ListThiefView.Single(v => v.Thief.m_ID == 1).Thief;
        var stick = level.Manager.m_DynamiteManager.Controller!.Find(1)!;
        var seen = entry switch
        {
            BoardLayout.SafeObject => $"safe 3 {Number(safe.Health)} of {Number(safe.MaxHealth)}",
            BoardLayout.ThiefObject => $"thief 1 {Number(thief.m_PowerAttack)}",
            _ => $"stick 1 {Number(stick.Damage)}",
        };
        Assert.Equal(expected, seen);
        Assert.Contains($"'{path}' of ", Assert.Single(RecordLines.Of(log)), StringComparison.Ordinal);
    }

    private static string Number(double value) => value.ToString("R", CultureInfo.InvariantCulture);
}
