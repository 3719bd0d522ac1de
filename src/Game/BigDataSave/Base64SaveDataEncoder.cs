using System.Text;

namespace BigDataSave;

/// <summary>Wraps record texts in Base64 of their UTF-8 bytes; null and "" stay null.</summary>
public sealed class Base64SaveDataEncoder : ISaveDataEncoder
{
    public string? Encode(string? text) => string.IsNullOrEmpty(text) ? null : Base64Encode(text);

    /// <summary>Throws <see cref="FormatException"/> on text that is not Base64.</summary>
    public string? Decode(string? text) => string.IsNullOrEmpty(text) ? null : Base64Decode(text);

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
