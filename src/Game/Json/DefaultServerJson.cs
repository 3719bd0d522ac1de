using System.Globalization;
using Newtonsoft.Json;

namespace Json;

/// <summary>A reply of the game's servers: status as text, error text, payload.</summary>
[JsonObject(MemberSerialization.Fields)]
public class DefaultServerJson<T>
{
    public string? status;
    public string? error;
    public T? data;

    public string? Error => error;

    public T? Data => data;

    /// <summary>Whether the status parses as a decimal integer (0 when it does not).</summary>
    public virtual bool GetStatus(out int value) => int.TryParse(status, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public bool ValidateStatus() => GetStatus(out var value) && value == 0;
}
