using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace MISC;

/// <summary>
/// One object per file in a binary form: a short header and the object's UTF-8 JSON, without type
/// names, so a file can only ever be read back as the type asked for. A twin of the save file's text form,
/// for storing one object on its own.
/// </summary>
public static class Serializer
{
    private const string Header = "PFBIN1";

    public static void Save<T>(T data, string path)
    {
        try
        {
            using var writer = new BinaryWriter(File.Create(path), Encoding.UTF8);
            writer.Write(Header);
            writer.Write(JsonConvert.SerializeObject(data));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0} incorrect format", typeof(T).Name));
            throw;
        }
    }

    /// <summary>The stored object, or none (logged) when the file is not one of ours or does not hold a <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
            if (reader.BaseStream.Length == 0) return null;
            if (reader.ReadString() != Header) throw new InvalidDataException($"{path} is not a stored object.");
            return JsonConvert.DeserializeObject<T>(reader.ReadString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Exception(exception, $"Loading {path}");
            return null;
        }
    }

    public static void Remove(string path)
    {
        if (!File.Exists(path)) return;
        File.Delete(path);
        Log.Info("Deleted: " + path);
    }
}
