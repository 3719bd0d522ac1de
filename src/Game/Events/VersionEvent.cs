using System.Globalization;
using Config;

namespace Events;

/// <summary>Which calendar a build asks for: the platform suffix chosen by the application version.</summary>
public sealed class VersionEvent : ScriptableObject
{
    /// <summary>The key-value setting with which testers ask for the test calendar.</summary>
    public const string TestCalendarKey = "test_event_calendar";

    public const string TestSuffix = "_test";

    public List<CfgVersionEvent> m_Cfgs = [];

    /// <summary>
    /// "_test" when the tester setting is 1; otherwise "_" and the id of the first calendar, in list order, that
    /// lists a number at or below the version read without its dots (1.4.2 is 142); otherwise nothing. Null when
    /// the version is not made of digits and dots, so no number can be read from it.
    /// </summary>
    public string? GetCfg(string version, int testCalendar)
    {
        if (testCalendar == 1) return TestSuffix;
        var digits = version.Replace(".", "", StringComparison.Ordinal);
        if (digits.Length == 0 || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)) return null;
        foreach (var cfg in m_Cfgs)
        {
            foreach (var listed in cfg.m_Versions)
                if (number >= listed) return "_" + cfg.m_VersionID;
        }
        return "";
    }
}
