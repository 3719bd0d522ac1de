using System.Globalization;

namespace BigDataSave;

/// <summary>A cloud-save reply: a status text, an error text and the data.</summary>
public class DefaultServerResponseJson<T>
{
    public string? status;
    public string? error;
    public T? data;

    public string? Error => error;

    public T? Data => data;

    public bool GetStatus(out int value) => int.TryParse(status, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
