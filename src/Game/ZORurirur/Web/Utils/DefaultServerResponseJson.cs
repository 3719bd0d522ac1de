using System.Globalization;
using Newtonsoft.Json;

namespace ZORurirur.Web.Utils;

/// <summary>A server reply: status as text ("0" when new), error text and payload.</summary>
[JsonObject(MemberSerialization.Fields)]
public class DefaultServerResponseJson<T>
{
    protected string? status = "0";
    protected string? error;
    protected T? data;

    public string? Error => error;

    public T? Data => data;

    /// <summary>An empty status first becomes "0"; answers whether it parses as a decimal integer (0 when not).</summary>
    public virtual bool GetStatus(out int value)
    {
        if (string.IsNullOrEmpty(status)) status = "0";
        return int.TryParse(status, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    public virtual void CreateDefaultData() => data = Activator.CreateInstance<T>();

    public bool ValidateStatus() => GetStatus(out var value) && value == 0;
}
