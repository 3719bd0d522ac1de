using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Mathematics;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// Writes a record's JSON as UTF-8 into a buffer it keeps from one record to the next, character for character as
/// the record serializer writes it: indented by two spaces, line feeds, "name": value, numbers in their round-trip
/// form (a whole float or double with ".0", one that is not finite as a quoted word), texts escaped alike. A record
/// that writes itself (<see cref="ISavedJsonWritable"/>) so costs no boxes and no texts per value.
/// </summary>
public sealed class SavedJsonWriter
{
    private const int MostDepth = 64;

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Per open container: whether it is a list, and whether something is in it already.
    private readonly bool[] m_isList = new bool[MostDepth];
    private readonly bool[] m_hasContent = new bool[MostDepth];
    private readonly Dictionary<Type, byte[]> m_typeNames = [];
    private byte[] m_buffer = new byte[4096];
    private int m_length;
    private int m_depth;

    /// <summary>The bytes written since the last <see cref="Clear"/>.</summary>
    public ReadOnlySpan<byte> Written => m_buffer.AsSpan(0, m_length);

    public void Clear()
    {
        m_length = 0;
        m_depth = 0;
    }

    public void StartObject()
    {
        BeforeValue();
        Append((byte)'{');
        Open(isList: false);
    }

    public void EndObject() => Close((byte)'}');

    public void StartList()
    {
        BeforeValue();
        Append((byte)'[');
        Open(isList: true);
    }

    public void EndList() => Close((byte)']');

    /// <summary>A member's name; its value follows.</summary>
    public void Name(ReadOnlySpan<byte> name)
    {
        Delimit();
        Append((byte)'"');
        Append(name);
        Append("\": "u8);
    }

    /// <summary>The "$type" that the serializer writes first in a record whose class is not the one its place declares.</summary>
    public void TypeName(Type kind)
    {
        if (!m_typeNames.TryGetValue(kind, out var json))
        {
            SaveTypeBinder.Instance.BindToName(kind, out var assembly, out var name);
            m_typeNames[kind] = json = s_utf8.GetBytes(JsonConvert.ToString($"{name}, {assembly}"));
        }
        Name("$type"u8);
        Append(json);
    }

    public void Value(int value)
    {
        BeforeValue();
        Reserve(11);
        value.TryFormat(m_buffer.AsSpan(m_length), out var written, default, CultureInfo.InvariantCulture);
        m_length += written;
    }

    public void Value(bool value)
    {
        BeforeValue();
        Append(value ? "true"u8 : "false"u8);
    }

    public void Value(double value)
    {
        BeforeValue();
        Reserve(32);
        value.TryFormat(m_buffer.AsSpan(m_length + 1), out var written, "R", CultureInfo.InvariantCulture);
        Number(written, double.IsFinite(value));
    }

    public void Value(float value)
    {
        BeforeValue();
        Reserve(32);
        value.TryFormat(m_buffer.AsSpan(m_length + 1), out var written, "R", CultureInfo.InvariantCulture);
        Number(written, float.IsFinite(value));
    }

    /// <summary>A text, or null.</summary>
    public void Value(string? value)
    {
        BeforeValue();
        if (value is null)
        {
            Append("null"u8);
            return;
        }
        if (IsPlain(value))
        {
            Reserve(value.Length + 2);
            m_buffer[m_length++] = (byte)'"';
            foreach (var c in value) m_buffer[m_length++] = (byte)c;
            m_buffer[m_length++] = (byte)'"';
            return;
        }
        // Escapes are rare in saved texts: the serializer's own escaping writes them.
        Append(s_utf8.GetBytes(JsonConvert.ToString(value)));
    }

    public void Null()
    {
        BeforeValue();
        Append("null"u8);
    }

    public void Value(Vector3 value)
    {
        StartObject();
        Member("x"u8, value.X);
        Member("y"u8, value.Y);
        Member("z"u8, value.Z);
        EndObject();
    }

    public void Value(Vector2 value)
    {
        StartObject();
        Member("x"u8, value.X);
        Member("y"u8, value.Y);
        EndObject();
    }

    public void Value(Vector3Int value)
    {
        StartObject();
        Member("x"u8, value.X);
        Member("y"u8, value.Y);
        Member("z"u8, value.Z);
        EndObject();
    }

    /// <summary>A record written by itself, or null.</summary>
    public void Value(ISavedJsonWritable? value)
    {
        if (value is null) Null();
        else value.WriteJson(this);
    }

    public void Value(List<int>? values)
    {
        if (values is null)
        {
            Null();
            return;
        }
        StartList();
        foreach (var value in values) Value(value);
        EndList();
    }

    /// <summary>A list of records that write themselves, or null.</summary>
    public void Value<T>(List<T>? values) where T : ISavedJsonWritable
    {
        if (values is null)
        {
            Null();
            return;
        }
        StartList();
        foreach (var value in values)
        {
            if (value is null) Null();
            else value.WriteJson(this);
        }
        EndList();
    }

    public void Member(ReadOnlySpan<byte> name, int value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, bool value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, double value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, float value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, string? value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, Vector3 value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, Vector2 value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, Vector3Int value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, ISavedJsonWritable? value)
    {
        Name(name);
        Value(value);
    }

    public void Member(ReadOnlySpan<byte> name, List<int>? values)
    {
        Name(name);
        Value(values);
    }

    public void Member<T>(ReadOnlySpan<byte> name, List<T>? values) where T : ISavedJsonWritable
    {
        Name(name);
        Value(values);
    }

    /// <summary>
    /// The number formatted one byte further on becomes its JSON: a whole one gains ".0"; one that is not finite is
    /// quoted, as the serializer writes it.
    /// </summary>
    private void Number(int written, bool isFinite)
    {
        var text = m_buffer.AsSpan(m_length + 1, written);
        if (!isFinite)
        {
            m_buffer[m_length] = (byte)'"';
            m_buffer[m_length + written + 1] = (byte)'"';
            m_length += written + 2;
            return;
        }
        text.CopyTo(m_buffer.AsSpan(m_length));
        m_length += written;
        if (text.IndexOfAny(".Ee"u8) < 0) Append(".0"u8);
    }

    private static bool IsPlain(string value)
    {
        foreach (var c in value)
            if (c is < ' ' or > '~' or '"' or '\\') return false;
        return true;
    }

    private void Open(bool isList)
    {
        if (m_depth == MostDepth) throw new JsonWriterException($"A saved record nests deeper than {MostDepth} levels.");
        m_isList[m_depth] = isList;
        m_hasContent[m_depth] = false;
        m_depth++;
    }

    private void Close(byte end)
    {
        m_depth--;
        if (m_hasContent[m_depth]) NewLine();
        Append(end);
    }

    /// <summary>In a list a value starts a new line after the one before it; after a member's name it follows on.</summary>
    private void BeforeValue()
    {
        if (m_depth > 0 && m_isList[m_depth - 1]) Delimit();
    }

    private void Delimit()
    {
        if (m_hasContent[m_depth - 1]) Append((byte)',');
        m_hasContent[m_depth - 1] = true;
        NewLine();
    }

    private void NewLine()
    {
        Reserve(1 + 2 * m_depth);
        m_buffer[m_length++] = (byte)'\n';
        m_buffer.AsSpan(m_length, 2 * m_depth).Fill((byte)' ');
        m_length += 2 * m_depth;
    }

    private void Append(byte value)
    {
        Reserve(1);
        m_buffer[m_length++] = value;
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        Reserve(bytes.Length);
        bytes.CopyTo(m_buffer.AsSpan(m_length));
        m_length += bytes.Length;
    }

    private void Reserve(int count)
    {
        if (m_length + count > m_buffer.Length) Array.Resize(ref m_buffer, Math.Max(m_buffer.Length * 2, m_length + count));
    }
}
