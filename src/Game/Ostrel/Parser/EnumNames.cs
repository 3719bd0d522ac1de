using Engine.Diagnostics;

namespace Ostrel.Parser;

/// <summary>Enumeration values read from data by their exact name: an unknown name is logged and gives the fallback, never a number or a crash.</summary>
internal static class EnumNames
{
    public static T Parse<T>(string? name, T fallback, string context) where T : struct, Enum
    {
        if (name is not null && Enum.IsDefined(typeof(T), name)) return Enum.Parse<T>(name);
        Log.Error($"{context}: \"{name}\" is not a {typeof(T).Name} name; {fallback} is used.");
        return fallback;
    }
}
