using System.Globalization;

namespace Core;

/// <summary>The device's system language by its English name ("English"), as the live-ops service expects it.</summary>
public static class DeviceLanguage
{
    public static string Name
    {
        get
        {
            var culture = CultureInfo.InstalledUICulture;
            while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture)) culture = culture.Parent;
            return Equals(culture, CultureInfo.InvariantCulture) ? "Unknown" : culture.EnglishName;
        }
    }
}
