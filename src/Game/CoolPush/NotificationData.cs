using System.Globalization;
using Core;

namespace CoolPush;

/// <summary>A test notification: its id, the localization keys of its title and message, and its delay.</summary>
public sealed class NotificationData
{
    public int m_ID;
    public string m_Title = "";
    public string m_Message = "";
    public DateNotification m_Date;

    /// <summary>The localized title: what stands before the first "/" (the whole text without one).</summary>
    public string Title
    {
        get
        {
            var text = m_Title.Localize();
            var slash = text.IndexOf('/');
            return slash < 0 ? text : text[..slash];
        }
    }

    /// <summary>The localized message: what stands after the first "/" (the whole text without one).</summary>
    public string Message
    {
        get
        {
            var text = m_Message.Localize();
            var slash = text.IndexOf('/');
            return slash < 0 ? text : text[(slash + 1)..];
        }
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "ID {0}; Title {1}; Message {2}", m_ID, m_Title, m_Message) + "\n"
        + string.Format(CultureInfo.InvariantCulture, "Date: {0}", m_Date);
}
