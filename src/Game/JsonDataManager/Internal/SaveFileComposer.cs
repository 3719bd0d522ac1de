using System.Globalization;
using System.Text;
using Core;
using Newtonsoft.Json;

namespace JsonDataManager.Internal;

/// <summary>
/// Writes records as the save's JSON, and the entries as the save file's bytes, through buffers it keeps from one save
/// to the next: a save of an unchanged board allocates next to nothing. A record that writes itself is written so,
/// the others by the serializer. The file is the indented list of entries with line-feed line ends that the standard
/// settings write.
/// </summary>
public sealed class SaveFileComposer
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly JsonSerializer m_serializer;
    private readonly Formatting m_formatting;

    // The records write themselves in the form of the record settings alone: indented, nulls written.
    private readonly bool m_recordsWriteThemselves;
    private readonly StringBuilder m_text = new();
    private readonly StringWriter m_writer;
    private readonly SavedJsonWriter m_json = new();
    private char[] m_chars = [];
    private byte[] m_utf8 = [];
    private byte[] m_file = [];
    private int m_fileLength;

    public SaveFileComposer(JsonSerializerSettings settings)
    {
        m_serializer = JsonSerializer.Create(settings);
        m_formatting = settings.Formatting;
        m_recordsWriteThemselves = settings is { Formatting: Formatting.Indented, NullValueHandling: NullValueHandling.Include };
        m_writer = new StringWriter(m_text, CultureInfo.InvariantCulture) { NewLine = "\n" };
    }

    /// <summary>
    /// The record's JSON becomes the entry's value. A record that cannot be written throws <see cref="JsonException"/>
    /// and leaves the entry as it was.
    /// </summary>
    public void WriteRecord(BaseData record, SavedEntry entry)
    {
        if (record is ISavedJsonWritable own && m_recordsWriteThemselves)
        {
            m_json.Clear();
            own.WriteJson(m_json);
            entry.Encode(m_json.Written);
            return;
        }
        m_text.Clear();
        using (var json = new JsonTextWriter(m_writer) { Formatting = m_formatting, Indentation = 2, CloseOutput = false })
            m_serializer.Serialize(json, record);
        var length = m_text.Length;
        if (m_chars.Length < length) m_chars = new char[length + length / 4];
        m_text.CopyTo(0, m_chars, 0, length);
        var chars = m_chars.AsSpan(0, length);
        var most = s_utf8.GetMaxByteCount(length);
        if (m_utf8.Length < most) m_utf8 = new byte[most + most / 4];
        var written = s_utf8.GetBytes(chars, m_utf8);
        entry.Encode(m_utf8.AsSpan(0, written));
    }

    /// <summary>The file's bytes for the entries in order, valid until the next call.</summary>
    public ReadOnlySpan<byte> Compose(IEnumerable<SavedEntry> entries)
    {
        m_fileLength = 0;
        var first = true;
        Append("["u8);
        foreach (var entry in entries)
        {
            Append(first ? "\n  {\n    \"ObjectType\": "u8 : ",\n  {\n    \"ObjectType\": "u8);
            first = false;
            Append(entry.NameJson);
            if (entry.HasValue)
            {
                Append(",\n    \"Object\": "u8);
                Append(entry.ValueJson);
            }
            Append("\n  }"u8);
        }
        Append(first ? "]"u8 : "\n]"u8);
        return m_file.AsSpan(0, m_fileLength);
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        if (m_fileLength + bytes.Length > m_file.Length)
            Array.Resize(ref m_file, Math.Max(m_file.Length * 2, m_fileLength + bytes.Length));
        bytes.CopyTo(m_file.AsSpan(m_fileLength));
        m_fileLength += bytes.Length;
    }
}
