using System.Text;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Support;

/// <summary>Reads and writes save files the way a player's disk holds them: a JSON array of names and Base64 records.</summary>
public static class SaveFile
{
    public static string Encode(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    public static void Write(string path, params (string Name, string? Object)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var array = new JArray();
        foreach (var (name, value) in entries)
        {
            var entry = new JObject { ["ObjectType"] = name };
            if (value is not null) entry["Object"] = value;
            array.Add(entry);
        }
        File.WriteAllText(path, array.ToString());
    }

    /// <summary>The entries in file order: name, raw Object text (null when absent).</summary>
    public static List<(string Name, string? Raw)> Entries(string path) =>
        JArray.Parse(File.ReadAllText(path)).Select(e => ((string)e["ObjectType"]!, (string?)e["Object"])).ToList();

    public static string[] Names(string path) => Entries(path).Select(e => e.Name).ToArray();

    public static string? Raw(string path, string name) => Entries(path).Single(e => e.Name == name).Raw;

    /// <summary>The decoded record JSON of an entry.</summary>
    public static JObject Record(string path, string name) =>
        JObject.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(Raw(path, name)!)));

    public static string RecordText(string path, string name) => Encoding.UTF8.GetString(Convert.FromBase64String(Raw(path, name)!));
}
