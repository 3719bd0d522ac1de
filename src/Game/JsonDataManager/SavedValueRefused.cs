using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>A saved value a rule refuses; <see cref="SavedRecordReader"/> logs <see cref="Reason"/> in its line about the member.</summary>
public sealed class SavedValueRefused(string reason) : JsonSerializationException(reason)
{
    /// <summary>What is wrong with the value, as the log line puts it after the member: "is NaN".</summary>
    public string Reason { get; } = reason;
}
