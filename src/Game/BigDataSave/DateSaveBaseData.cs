using System.Runtime.InteropServices;
using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace BigDataSave;

/// <summary>
/// When and on what device the saved game began. Unlike most records it is written by its public
/// properties. The device facts are looked up once, by <see cref="ForThisDevice"/> when the saved game
/// begins; a record read from the save keeps its saved values and looks nothing up.
/// A failed look-up never stops the start-up.
/// </summary>
[JsonObject(MemberSerialization.OptOut)]
public sealed class DateSaveBaseData : BaseData
{
    private DateTime m_Time;
    private string m_Platform = "";
    private string m_Os = "";
    private string m_Ipv4 = "";
    private string m_Ipv6 = "";

    /// <summary>An empty record, for the deserialiser to fill.</summary>
    public DateSaveBaseData()
    {
    }

    public DateSaveBaseData(DateTime time) => m_Time = time;

    /// <summary>A new record: now, with this device's platform, system and addresses.</summary>
    public static DateSaveBaseData ForThisDevice() => new(App.Clock.Now)
    {
        m_Platform = Fact(PlatformName),
        m_Os = Fact(() => RuntimeInformation.OSDescription),
        m_Ipv4 = IPMAnager.GetIPv4(),
        m_Ipv6 = IPMAnager.GetIPv6(),
    };

    public DateTime Time
    {
        get => m_Time;
        set => m_Time = value;
    }

    public string Platform
    {
        get => m_Platform;
        set => m_Platform = value;
    }

    public string Os
    {
        get => m_Os;
        set => m_Os = value;
    }

    public string Ipv4
    {
        get => m_Ipv4;
        set => m_Ipv4 = value;
    }

    public string Ipv6
    {
        get => m_Ipv6;
        set => m_Ipv6 = value;
    }

    /// <summary>The operating-system family by the names an engine gives them.</summary>
    private static string PlatformName() =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsMacOS() ? "MacOSX" : "Other";

    private static string Fact(Func<string> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is PlatformNotSupportedException or InvalidOperationException or IOException)
        {
            return "error";
        }
    }
}
