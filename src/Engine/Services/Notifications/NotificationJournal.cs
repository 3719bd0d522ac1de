/*
 * Keeps the channels and the pending notifications in memory, and mirrors each change as a line
 * appended to a file. Channels have to be registered before anything is scheduled on them, because
 * scheduling looks the channel up in the list first. The lists change before the line is written,
 * so they stay right even when the file cannot be written. Nothing fires here: an entry stays
 * pending past its fire time until everything is cancelled.
 */
using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;
using Newtonsoft.Json;

namespace Engine.Services.Notifications;

/// <summary>
/// The desktop's local notifications: nothing fires while the game is closed, so each channel, scheduling and
/// cancel is recorded as one JSON line in <c>&lt;data&gt;/logs/notifications.jsonl</c>, with the device time it
/// happened at ("at") and local times written "yyyy-MM-ddTHH:mm:ss". A journal that cannot be written says so
/// once in the log and the game goes on.
/// </summary>
public sealed class NotificationJournal(AppPaths paths, IDeviceClock clock) : ILocalNotifications
{
    public const string FileName = "notifications.jsonl";

    /// <summary>
    /// Without a byte order mark, the first line of a new file starts directly with its JSON
    /// object.
    /// </summary>
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly List<NotificationChannel> m_channels = [];
    private readonly List<ScheduledNotification> m_pending = [];
    private bool m_reported;

    public string FilePath { get; } = Path.Combine(paths.LogsFolder, FileName);

    public IReadOnlyList<NotificationChannel> Channels => m_channels;

    public IReadOnlyList<ScheduledNotification> Pending => m_pending;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Removing before adding keeps ids unique; a replaced channel moves to the end of the
        // list.
        m_channels.RemoveAll(c => c.Id == channel.Id);
        m_channels.Add(channel);
        Write("channel", ("id", channel.Id), ("name", channel.Name), ("description", channel.Description), ("importance", channel.Importance.ToString()));
    }

    public void Schedule(ScheduledNotification notification)
    {
        if (!m_channels.Exists(c => c.Id == notification.Channel))
        {
            Log.Warning($"Notifications: no channel '{notification.Channel}' is registered; \"{notification.Title}\" is dropped.");
            return;
        }
        m_pending.Add(notification);
        // The "c" format does not depend on culture: one day becomes "1.00:00:00". A one-off
        // notification gives null, and its line then carries "repeat":null.
        var repeat = notification.RepeatInterval is { } interval ? interval.ToString("c", CultureInfo.InvariantCulture) : null;
        Write("schedule", ("channel", notification.Channel), ("title", notification.Title), ("text", notification.Text),
            ("fire", Local(notification.FireTime)), ("repeat", repeat));
    }

    public void CancelAll()
    {
        m_pending.Clear();
        Write("cancel_all");
    }

    private static string Local(DateTime time) => time.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);

    private void Write(string kind, params (string Name, string? Value)[] fields)
    {
        var line = new StringBuilder();
        using (var writer = new JsonTextWriter(new StringWriter(line, CultureInfo.InvariantCulture)) { Formatting = Formatting.None })
        {
            writer.WriteStartObject();
            writer.WritePropertyName("at");
            writer.WriteValue(Local(clock.Now));
            writer.WritePropertyName("kind");
            writer.WriteValue(kind);
            foreach (var (name, value) in fields)
            {
                writer.WritePropertyName(name);
                writer.WriteValue(value);
            }
            writer.WriteEndObject();
        }
        // Appended after the writer is disposed, so the object is complete in the builder. Line
        // breaks inside texts are escaped by the JSON writer, so this one ends the record.
        line.Append('\n');
        try
        {
            Directory.CreateDirectory(paths.LogsFolder);
            File.AppendAllText(FilePath, line.ToString(), s_utf8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only the warning is limited to once; later calls still try to write.
            if (m_reported) return;
            m_reported = true;
            Log.Warning($"Notifications: {FilePath} cannot be written ({exception.Message}); this run's notifications are not recorded.");
        }
    }
}
