using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Newtonsoft.Json;

namespace Core;

/// <summary>
/// One entry of the save in memory, kept as the file holds it: its name and its "Object" value as JSON text (quotes
/// included; none when the file leaves the value out), and the record's plain JSON, decoded from that value the first
/// time someone asks. A record written by the save fills the value's buffer in place, so a save allocates no text.
/// </summary>
public sealed class SavedEntry
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly SearchValues<char> s_plain = SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=");

    private byte[] m_value = [];
    private int m_length = -1;
    private bool m_isEncoded;
    private string? m_text;
    private bool m_textKnown;

    public SavedEntry(string name)
    {
        Name = name;
        NameJson = s_utf8.GetBytes(JsonConvert.ToString(name));
    }

    public string Name { get; }

    /// <summary>The name as a JSON string, quotes included.</summary>
    public byte[] NameJson { get; }

    /// <summary>False when the file leaves the entry's value out (a controller without a record).</summary>
    public bool HasValue => m_length >= 0;

    /// <summary>The value as a JSON string, quotes included; empty when there is none.</summary>
    public ReadOnlySpan<byte> ValueJson => m_length < 0 ? [] : m_value.AsSpan(0, m_length);

    /// <summary>The record's plain JSON: null when there is none or it could not be read, "" for an emptied one.</summary>
    public string? Text
    {
        get
        {
            if (!m_textKnown)
            {
                m_text = DecodeValue();
                m_textKnown = true;
            }
            return m_text;
        }
    }

    /// <summary>An entry as the file gave it: its value as found (written back so) and the text decoded from it.</summary>
    public static SavedEntry Read(string name, string? found, string? text)
    {
        var entry = new SavedEntry(name);
        if (found is not null) entry.SetValue(AsJson(found), isEncoded: false);
        entry.m_text = text;
        entry.m_textKnown = true;
        return entry;
    }

    /// <summary>An entry holding <paramref name="text"/>: Base64 of its UTF-8 on disk; "" stays "", null leaves the value out.</summary>
    public static SavedEntry FromText(string name, string? text)
    {
        var entry = new SavedEntry(name);
        if (text == "") entry.SetValue("\"\""u8.ToArray(), isEncoded: false);
        else if (text is not null) entry.Encode(s_utf8.GetBytes(text));
        entry.m_text = text;
        entry.m_textKnown = true;
        return entry;
    }

    /// <summary>Takes the UTF-8 of a record's JSON as its new value, in the entry's own buffer.</summary>
    public void Encode(ReadOnlySpan<byte> utf8)
    {
        var length = Base64.GetMaxEncodedToUtf8Length(utf8.Length) + 2;
        if (m_value.Length < length) m_value = new byte[length + length / 4];
        Base64.EncodeToUtf8(utf8, m_value.AsSpan(1), out _, out var written);
        m_value[0] = (byte)'"';
        m_value[written + 1] = (byte)'"';
        m_length = written + 2;
        m_isEncoded = true;
        m_textKnown = false;
        m_text = null;
    }

    private void SetValue(byte[] json, bool isEncoded)
    {
        m_value = json;
        m_length = json.Length;
        m_isEncoded = isEncoded;
    }

    /// <summary>The text as a JSON string; Base64, the usual case, needs no escapes and is copied as it is.</summary>
    private static byte[] AsJson(string text)
    {
        if (text.AsSpan().ContainsAnyExcept(s_plain)) return s_utf8.GetBytes(JsonConvert.ToString(text));
        var json = new byte[text.Length + 2];
        json[0] = json[^1] = (byte)'"';
        for (var i = 0; i < text.Length; i++) json[i + 1] = (byte)text[i];
        return json;
    }

    private string? DecodeValue()
    {
        if (!m_isEncoded) return null;
        var base64 = m_value.AsSpan(1, m_length - 2);
        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(base64.Length)];
        Base64.DecodeFromUtf8(base64, bytes, out _, out var written);
        return s_utf8.GetString(bytes, 0, written);
    }
}
