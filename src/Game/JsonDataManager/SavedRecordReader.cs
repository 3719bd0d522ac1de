using System.Collections;
using System.Runtime.Serialization;
using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace JsonDataManager;

/// <summary>
/// Reads a record marked <see cref="ReadByMemberAttribute"/> member by member, down through the records and lists it
/// holds. A member that does not read (a text where a number belongs, a date that is no date, an object where a list
/// belongs, a value a <see cref="SavedValueGuard"/> rule refuses) keeps its default, and a list entry that does not
/// read is left out, each with one log line naming it by its path; the rest is kept. Each record or entry that is
/// <see cref="ICheckedWhenRead"/> is then asked for its sound values. Text that is no JSON at all, or no object, still
/// throws a <see cref="JsonException"/>: that record as a whole is unreadable.
/// </summary>
/// <remarks>
/// A sound record, the usual case, is read straight from its text, its lines held back until it has read whole. One
/// that does not is read again from the text parsed whole, so that a member of the wrong shape ([1, 2] where a number
/// belongs) is skipped as a value rather than leaving the text reader lost in the middle of it.
/// </remarks>
public sealed class SavedRecordReader
{
    // The read in progress on this thread. Contracts and their callbacks are shared by every read; this is where they
    // find the read they belong to. Null outside such a read, so every other read of the same kinds is left as it was.
    [ThreadStatic] private static SavedRecordReader? t_current;

    private readonly string m_record;
    private readonly JsonReader m_tokens;

    // The members of each object that did not read, with their lines. A checked object's lines wait for its check:
    // an entry its check refuses gets the one line of its refusal instead.
    private readonly Dictionary<object, List<(string Member, string Line)>> m_faults = new(ReferenceEqualityComparer.Instance);

    private SavedRecordReader(string record, JsonReader tokens)
    {
        m_record = record;
        m_tokens = tokens;
    }

    /// <summary>True while a record is being read member by member on this thread.</summary>
    public static bool IsReading => t_current is not null;

    public static bool IsReadByMember(Type kind) => kind.IsDefined(typeof(ReadByMemberAttribute), inherit: false);

    /// <summary>The record in <paramref name="json"/>, read with the save's standard settings; throws only when the text is no record at all.</summary>
    public static T? Read<T>(string json) where T : class
    {
        if (TryReadWhole<T>(json, out var whole)) return whole;
        using var tokens = new JTokenReader(Parse(json));
        var reading = new SavedRecordReader(typeof(T).Name, tokens);
        var settings = new JsonSettings().GetStandartSettings();
        settings.Error = reading.OnError;
        return reading.Deserialize<T>(settings);
    }

    /// <summary>
    /// The record read straight from its text, when every member of it reads and every check passes; its lines are
    /// written only then. False at the first fault or for no record at all, with nothing logged: the member-by-member
    /// read takes it from there.
    /// </summary>
    private static bool TryReadWhole<T>(string json, out T? record) where T : class
    {
        using var hold = Log.Hold();
        using var text = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 64 };
        try
        {
            record = new SavedRecordReader(typeof(T).Name, text).Deserialize<T>(new JsonSettings().GetStandartSettings());
            if (record is null || text.Read()) return false;
        }
        // Any fault at all is the member-by-member read's to name.
        catch (Exception)
        {
            record = null;
            return false;
        }
        hold.Release();
        return true;
    }

    private T? Deserialize<T>(JsonSerializerSettings settings)
    {
        var outer = t_current;
        t_current = this;
        try
        {
            return JsonSerializer.Create(settings).Deserialize<T>(m_tokens);
        }
        finally
        {
            t_current = outer;
        }
    }

    /// <summary>The contract callback of <see cref="ICheckedWhenRead"/> kinds: asks the object read for its sound values.</summary>
    internal static void Check(object value, StreamingContext context)
    {
        if (t_current is not { } reading || value is not ICheckedWhenRead record) return;
        var faults = reading.m_faults.GetValueOrDefault(value) ?? [];
        var members = new List<string>(faults.Count);
        foreach (var (member, _) in faults) members.Add(member);
        if (record.AfterRead(members) is { } reason) throw new SavedValueRefused(reason);
        foreach (var (_, line) in faults) Log.Warning(line);
    }

    /// <summary>The contract callback of lists: a null entry is no entry, and is left out.</summary>
    internal static void DropNulls(object value, StreamingContext context)
    {
        if (t_current is not { } reading || value is not IList list) return;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not null) continue;
            list.RemoveAt(i);
            Log.Warning($"JsonData: '{reading.m_tokens.Path}' of {reading.m_record} holds a null entry; it is left out.");
        }
    }

    private static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 64 };
        var tree = JToken.ReadFrom(reader);
        if (reader.Read()) throw new JsonReaderException($"text after the end of the record at line {reader.LineNumber}, position {reader.LinePosition}");
        return tree;
    }

    /// <summary>Every fault is taken where it happens: in a list it drops the entry, in a record it defaults the member.</summary>
    private void OnError(object? sender, Newtonsoft.Json.Serialization.ErrorEventArgs args)
    {
        var context = args.ErrorContext;
        if (context.Handled || args.CurrentObject is not { } owner || !ReferenceEquals(owner, context.OriginalObject)) return;
        var reason = context.Error is SavedValueRefused refused ? refused.Reason : $"does not read ({Plain(context.Error.Message)})";
        if (owner is IList or IDictionary) Log.Warning($"JsonData: '{Place(context.Member) ?? context.Path}' of {m_record} {reason}; the entry is left out.");
        else if (context.Member is string member)
        {
            var line = $"JsonData: '{Place(member) ?? context.Path}' of {m_record} {reason}; it reads as its default.";
            if (!m_faults.TryGetValue(owner, out var faults)) m_faults[owner] = faults = [];
            faults.Add((member, line));
            if (owner is not ICheckedWhenRead) Log.Warning(line);
        }
        else return;
        context.Handled = true;
    }

    /// <summary>
    /// The path of the member or entry that failed: the reader may have stopped inside its value (a list given an
    /// object stops at the object's first member), so the path is taken from the enclosing member or entry.
    /// </summary>
    private string? Place(object? member)
    {
        for (var token = (m_tokens as JTokenReader)?.CurrentToken; token is not null; token = token.Parent)
        {
            if (member is string name && token is JProperty property && property.Name == name) return property.Path;
            if (member is int index && token.Parent is JArray list && index < list.Count && ReferenceEquals(list[index], token)) return token.Path;
        }
        return null;
    }

    /// <summary>The reader's message without the place it appends, which the line names already.</summary>
    private static string Plain(string message)
    {
        var place = message.IndexOf(" Path '", StringComparison.Ordinal);
        return (place >= 0 ? message[..place] : message).TrimEnd('.');
    }
}
