using Newtonsoft.Json;

namespace Core.Scripts.Push;

/// <summary>
/// One local-notification row, as configured and as scheduled: a scheduled row is the configuration row itself with
/// its texts and date written in. Its date is read through the quiet hours: nothing fires from 23:00 to 09:00.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class PushData
{
    public const int MIN_HOURS = 9;
    public const int MAX_HOURS = 23;

    public bool m_Active;
    public int m_Id;
    public DateTime m_Date;
    public PushRepeatInterval m_RepeatInterval = new();
    public int m_LimitedInDay;
    public string m_PushKey = "";
    public string m_Title = "";
    public string m_Description = "";
    public int m_AlreadySentToday;

    public int Id => m_Id;

    /// <summary>The row may be scheduled only so many times a day.</summary>
    public bool IsLimited => m_LimitedInDay > 0;

    public bool Active
    {
        get => m_Active;
        set => m_Active = value;
    }

    public string Name => m_Title;

    public string Description => m_Description;

    public int AlreadySentToday => m_AlreadySentToday;

    public TimeSpan RepeatInterval => m_RepeatInterval.Span;

    public int LimitedInDay => m_LimitedInDay;

    public string PushKey => m_PushKey;

    /// <summary>When the notification fires: the stored date moved out of the quiet hours.</summary>
    public DateTime Date => CheckMute();

    /// <summary>
    /// From 23:00 on the notification waits for 09:00 of the next day, up to 08:59:59 for 09:00 of the same day;
    /// from 09:00 to 22:59:59 the date stands, minutes and seconds included.
    /// </summary>
    public DateTime CheckMute()
    {
        if (m_Date.Hour >= MAX_HOURS) return m_Date.Date.AddDays(1).AddHours(MIN_HOURS);
        if (m_Date.Hour < MIN_HOURS) return m_Date.Date.AddHours(MIN_HOURS);
        return m_Date;
    }

    /// <summary>Dates the row <paramref name="seconds"/> from now on the device clock.</summary>
    public void SetDate(double seconds) => m_Date = App.Clock.Now.AddSeconds(seconds);

    /// <summary>Both texts from the localized text of the push key.</summary>
    public void GetLocalizetion()
    {
        m_Title = GetTittle();
        m_Description = GetMessage();
    }

    /// <summary>What stands before the first "/" of the localized text; the whole text without one.</summary>
    public string GetTittle() => Split().Title;

    /// <summary>What follows the first "/" of the localized text, later ones included; the whole text without one.</summary>
    public string GetMessage() => Split().Text;

    /// <summary>Puts the localized name of the event mode in place of every "###" of both texts.</summary>
    public void ReplaceEventName(StateType type)
    {
        var name = ("event_" + type.ToString().ToLowerInvariant() + "_name").Localize();
        m_Title = m_Title.Replace("###", name, StringComparison.Ordinal);
        m_Description = m_Description.Replace("###", name, StringComparison.Ordinal);
    }

    /// <summary>A separate row with the same values: what the daily count keeps of one scheduling.</summary>
    public PushData Copy()
    {
        var copy = (PushData)MemberwiseClone();
        copy.m_RepeatInterval = new PushRepeatInterval { m_Hours = m_RepeatInterval.m_Hours, m_Minutes = m_RepeatInterval.m_Minutes, m_Seconds = m_RepeatInterval.m_Seconds };
        return copy;
    }

    private (string Title, string Text) Split()
    {
        var text = m_PushKey.Localize();
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? (text, text) : (text[..slash], text[(slash + 1)..]);
    }
}
