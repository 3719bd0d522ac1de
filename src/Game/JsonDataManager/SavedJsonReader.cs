using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Engine.Mathematics;

namespace JsonDataManager;

/// <summary>
/// Reads a saved record straight from its UTF-8 into its objects, for a record that reads itself
/// (<see cref="ISavedJsonReadable"/>). It takes only the sound form the save writes, with the values the record
/// serializer would take as they stand; at anything else (a member it does not know, a value of another shape, a
/// value a <see cref="SavedValueGuard"/> rule refuses, an entry whose check refuses it, text that is no strict JSON)
/// every read answers false, and the caller reads the record again by the serializer, which names the fault.
/// </summary>
public ref struct SavedJsonReader
{
    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private Utf8JsonReader m_json;

    // Whether the records read are asked for their sound values, as a record read member by member asks them.
    private readonly bool m_checks;

    private SavedJsonReader(ReadOnlySpan<byte> utf8, bool checks)
    {
        m_json = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 64 });
        m_checks = checks;
    }

    /// <summary>
    /// The record in <paramref name="json"/> when it is in the sound form, else null with nothing logged. Only kinds
    /// that read themselves are read so.
    /// </summary>
    public static T? TryRead<T>(string json) where T : class, new()
    {
        if (!typeof(ISavedJsonReadable).IsAssignableFrom(typeof(T))) return null;
        var buffer = ArrayPool<byte>.Shared.Rent(s_utf8.GetMaxByteCount(json.Length));
        try
        {
            var length = s_utf8.GetBytes(json, buffer);
            var reader = new SavedJsonReader(buffer.AsSpan(0, length), SavedRecordReader.IsReadByMember(typeof(T)));
            var record = new T();
            return reader.m_json.Read() && reader.Object((ISavedJsonReadable)record) && !reader.m_json.Read() ? record : null;
        }
        // Not strict JSON, or a value of another kind: the serializer's read takes it from the start.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>True when the member at hand has this name.</summary>
    public readonly bool Is(ReadOnlySpan<byte> name) => m_json.ValueTextEquals(name);

    /// <summary>The object that starts at the current token, member by member, then its check.</summary>
    public bool Object(ISavedJsonReadable record) => m_json.TokenType == JsonTokenType.StartObject && Rest(record);

    /// <summary>The members left of the object at hand, then its check.</summary>
    public bool Rest(ISavedJsonReadable record)
    {
        while (Next() && m_json.TokenType == JsonTokenType.PropertyName)
            if (!record.ReadMember(ref this)) return false;
        return m_json.TokenType == JsonTokenType.EndObject && (!m_checks || record is not ICheckedWhenRead checkedRecord || checkedRecord.AfterRead([]) is null);
    }

    /// <summary>The next value starts a list.</summary>
    public bool StartList() => Next() && m_json.TokenType == JsonTokenType.StartArray;

    /// <summary>Moves to the list's next entry: false at the list's end; <paramref name="isObject"/> tells whether the entry is an object.</summary>
    public bool NextEntry(out bool isObject)
    {
        var atEnd = !Next() || m_json.TokenType == JsonTokenType.EndArray;
        isObject = !atEnd && m_json.TokenType == JsonTokenType.StartObject;
        return !atEnd;
    }

    /// <summary>
    /// The whole number at <paramref name="outer"/>.<paramref name="inner"/> of the object at hand, looked up ahead
    /// without moving on; false when it holds none.
    /// </summary>
    public readonly bool Peek(ReadOnlySpan<byte> outer, ReadOnlySpan<byte> inner, out int value)
    {
        value = 0;
        var ahead = m_json;
        var depth = ahead.CurrentDepth;
        while (ahead.Read() && ahead.CurrentDepth > depth - 1)
        {
            if (ahead.TokenType != JsonTokenType.PropertyName || ahead.CurrentDepth != depth || !ahead.ValueTextEquals(outer))
            {
                if (ahead.TokenType == JsonTokenType.PropertyName && !ahead.TrySkip()) return false;
                continue;
            }
            if (!ahead.Read() || ahead.TokenType != JsonTokenType.StartObject) return false;
            while (ahead.Read() && ahead.TokenType == JsonTokenType.PropertyName)
            {
                if (ahead.ValueTextEquals(inner)) return ahead.Read() && ahead.TokenType == JsonTokenType.Number && ahead.TryGetInt32(out value);
                if (!ahead.Read() || !ahead.TrySkip()) return false;
            }
            return false;
        }
        return false;
    }

    /// <summary>A member that holds a record: null keeps the one held, as the serializer leaves it.</summary>
    public bool Member<T>(ref T? value) where T : class, ISavedJsonReadable, new()
    {
        if (!Next()) return false;
        if (m_json.TokenType == JsonTokenType.Null) return true;
        var record = value ?? new T();
        if (!Object(record)) return false;
        value = record;
        return true;
    }

    /// <summary>A list of records, each added to the list held (the serializer fills the one there); null keeps it, a null entry is refused.</summary>
    public bool Member<T>(List<T>? values) where T : ISavedJsonReadable, new()
    {
        if (values is null || !Next()) return false;
        if (m_json.TokenType == JsonTokenType.Null) return true;
        if (m_json.TokenType != JsonTokenType.StartArray) return false;
        while (Next() && m_json.TokenType != JsonTokenType.EndArray)
        {
            ISavedJsonReadable element = new T();
            if (!Object(element)) return false;
            values.Add((T)element);
        }
        return true;
    }

    public bool Member(List<int>? values)
    {
        if (values is null || !Next()) return false;
        if (m_json.TokenType == JsonTokenType.Null) return true;
        if (m_json.TokenType != JsonTokenType.StartArray) return false;
        while (Next() && m_json.TokenType != JsonTokenType.EndArray)
        {
            if (m_json.TokenType != JsonTokenType.Number || !m_json.TryGetInt32(out var value)) return false;
            values.Add(value);
        }
        return true;
    }

    public bool Member(out int value)
    {
        value = 0;
        return Next() && m_json.TokenType == JsonTokenType.Number && m_json.TryGetInt32(out value);
    }

    /// <summary>A whole number of a member with a <see cref="SavedRangeAttribute"/>.</summary>
    public bool Member(ref int value, int minimum, int maximum)
    {
        if (!Member(out int read) || read < minimum || read > maximum) return false;
        value = read;
        return true;
    }

    /// <summary>A level: one below its default and below 0 is refused.</summary>
    public bool Level(ref int value) => Member(ref value, Math.Min(0, value), int.MaxValue);

    public bool Kind<TEnum>(ref TEnum value) where TEnum : struct, Enum
    {
        // The serializer takes any whole number for a kind; the kinds read here are all int enums.
        if (Unsafe.SizeOf<TEnum>() != sizeof(int) || !Member(out int read)) return false;
        value = Unsafe.As<int, TEnum>(ref read);
        return true;
    }

    public bool Member(out bool value)
    {
        value = false;
        if (!Next() || m_json.TokenType is not (JsonTokenType.True or JsonTokenType.False)) return false;
        value = m_json.TokenType == JsonTokenType.True;
        return true;
    }

    /// <summary>A finite number.</summary>
    public bool Member(out double value)
    {
        value = 0;
        return Next() && Number(out value);
    }

    /// <summary>A finite number, rounded to a float as the serializer rounds it.</summary>
    public bool Member(out float value)
    {
        var read = Member(out double number) && float.IsFinite((float)number);
        value = (float)number;
        return read;
    }

    /// <summary>A text; null keeps the text held, as the serializer leaves it.</summary>
    public bool Member(ref string? value)
    {
        if (!Next()) return false;
        if (m_json.TokenType == JsonTokenType.Null) return true;
        if (m_json.TokenType != JsonTokenType.String) return false;
        value = m_json.GetString();
        return true;
    }

    /// <summary>A position {"x", "y", "z"} of numbers.</summary>
    public bool Member(out Vector3 value)
    {
        value = default;
        if (!Next() || m_json.TokenType != JsonTokenType.StartObject) return false;
        var (x, y, z, seen) = (0f, 0f, 0f, 0);
        while (Next() && m_json.TokenType == JsonTokenType.PropertyName)
        {
            var part = Part();
            if (part < 0 || !Next() || !Single(out var number)) return false;
            if (part == 0) x = number;
            else if (part == 1) y = number;
            else z = number;
            seen |= 1 << part;
        }
        value = new Vector3(x, y, z);
        return seen == 0b111;
    }

    /// <summary>A position {"x", "y"} of numbers.</summary>
    public bool Member(out Vector2 value)
    {
        value = default;
        if (!Next() || m_json.TokenType != JsonTokenType.StartObject) return false;
        var (x, y, seen) = (0f, 0f, 0);
        while (Next() && m_json.TokenType == JsonTokenType.PropertyName)
        {
            var part = Part();
            if (part is < 0 or > 1 || !Next() || !Single(out var number)) return false;
            if (part == 0) x = number;
            else y = number;
            seen |= 1 << part;
        }
        value = new Vector2(x, y);
        return seen == 0b11;
    }

    /// <summary>A cell {"x", "y", "z"} of whole numbers.</summary>
    public bool Member(out Vector3Int value)
    {
        value = default;
        if (!Next() || m_json.TokenType != JsonTokenType.StartObject) return false;
        var (x, y, z, seen) = (0, 0, 0, 0);
        while (Next() && m_json.TokenType == JsonTokenType.PropertyName)
        {
            var part = Part();
            if (part < 0 || !Next() || m_json.TokenType != JsonTokenType.Number || !m_json.TryGetInt32(out var number)) return false;
            if (part == 0) x = number;
            else if (part == 1) y = number;
            else z = number;
            seen |= 1 << part;
        }
        value = new Vector3Int(x, y, z);
        return seen == 0b111;
    }

    /// <summary>The record's "$type" as the first member of an object at hand, split into its class and assembly names.</summary>
    public bool TypeName(out string typeName, out string assemblyName)
    {
        typeName = assemblyName = "";
        if (!Next() || m_json.TokenType != JsonTokenType.PropertyName || !Is("$type"u8) || !Next() || m_json.TokenType != JsonTokenType.String) return false;
        return SaveTypeBinder.SplitName(m_json.GetString()!, out typeName, out assemblyName);
    }

    private bool Next() => m_json.Read();

    // 0, 1, 2 for "x", "y", "z"; -1 for any other name.
    private readonly int Part() => Is("x"u8) ? 0 : Is("y"u8) ? 1 : Is("z"u8) ? 2 : -1;

    private bool Single(out float value)
    {
        value = 0;
        if (m_json.TokenType != JsonTokenType.Number) return false;
        // A whole number is read as a whole number, then as a float, as the position converters read it.
        if (m_json.TryGetInt64(out var whole))
        {
            value = whole;
            return true;
        }
        return Number(out var number) && float.IsFinite(value = (float)number);
    }

    private bool Number(out double value)
    {
        value = 0;
        if (m_json.TokenType != JsonTokenType.Number) return false;
        // A whole number beyond a double's exact digits might round otherwise than the serializer rounds it.
        var text = m_json.HasValueSequence ? default : m_json.ValueSpan;
        if (text.Length > 15 && text.IndexOfAny(".eE"u8) < 0) return false;
        return m_json.TryGetDouble(out value) && double.IsFinite(value);
    }
}
