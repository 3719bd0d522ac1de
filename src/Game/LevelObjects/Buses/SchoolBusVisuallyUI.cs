using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The look of one bus type, by material and sprite names.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBusVisuallyUI
{
    public SchoolBusType m_BusType = SchoolBusType.Gold;
    public string m_MaterialIngot = "";
    public string m_MaterialAtm = "";
    public string m_Ingot = "";
}
