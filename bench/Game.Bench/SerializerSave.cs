/*
 * Collects the saving controllers once, then on each save turns their records into indented JSON,
 * encodes that as UTF-8 and passes the composed file to the host's writer. One text, one character
 * array and one byte array serve all records in turn, so records must be written one after
 * another. The arrays only grow, which leaves later saves little to allocate for them.
 */
using System.Globalization;
using System.Text;
using Core;
using Engine.Hosting;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;

namespace Game.Bench;

/// <summary>
/// The late-game save as the builds before wrote it, kept as the save bench's baseline: every record by the record
/// serializer into a reused text, then as UTF-8 into its entry, the file composed and handed to the host's writer.
/// </summary>
public sealed class SerializerSave
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly JsonSerializer m_serializer = JsonSerializer.Create(JsonSettings.RecordSettings());
    private readonly SaveFileComposer m_composer = new(JsonSettings.RecordSettings());
    private readonly StringBuilder m_text = new();
    private readonly StringWriter m_writer;
    private readonly List<(IDataController Controller, SavedEntry Entry)> m_records = [];
    /// <summary>
    /// Holds the same entry objects as m_records, in the same order: Write fills them there and
    /// Compose reads them here.
    /// </summary>
    private readonly List<SavedEntry> m_entries = [];
    private char[] m_chars = [];
    private byte[] m_utf8 = [];

    public SerializerSave(IEnumerable<BaseController> controllers)
    {
        m_writer = new StringWriter(m_text, CultureInfo.InvariantCulture) { NewLine = "\n" };
        foreach (var controller in controllers)
        {
            if (!controller.IsSave || controller is not IDataController data) continue;
            var entry = new SavedEntry(MasterController.GetControllerName(controller));
            m_records.Add((data, entry));
            m_entries.Add(entry);
        }
    }

    public void Save()
    {
        // A controller that returns null is not written, yet its entry still goes to Compose as it
        // stands.
        foreach (var (controller, entry) in m_records)
            if (controller.GetData() is { } record) Write(record, entry);
        var master = MasterController.Instance!;
        master.World.Host.Writes.Write(master.FilePath, m_composer.Compose(m_entries), keepBackup: true, what: "the serializer's save");
    }

    private void Write(BaseData record, SavedEntry entry)
    {
        m_text.Clear();
        // Disposing the JSON writer flushes it into m_text before the length is read; CloseOutput
        // = false keeps m_writer open for the next record.
        using (var json = new JsonTextWriter(m_writer) { Formatting = Formatting.Indented, Indentation = 2, CloseOutput = false })
            m_serializer.Serialize(json, record);
        var length = m_text.Length;
        // A quarter is added on growth, so a slightly longer record fits next time: 1,000
        // characters make an array of 1,250.
        if (m_chars.Length < length) m_chars = new char[length + length / 4];
        m_text.CopyTo(0, m_chars, 0, length);
        // The upper bound avoids a counting pass over the text: 1,000 characters give 3,003 bytes,
        // and a new array gets 3,753. Only the bytes really written are passed on.
        var most = s_utf8.GetMaxByteCount(length);
        if (m_utf8.Length < most) m_utf8 = new byte[most + most / 4];
        entry.Encode(m_utf8.AsSpan(0, s_utf8.GetBytes(m_chars.AsSpan(0, length), m_utf8)));
    }
}
