using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The look of one bus type, by sprite names: its body, its ingot, and the ingots on its tray.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SchoolBusVisuallyUI
{
    public SchoolBusType m_BusType = SchoolBusType.Gold;
    public string m_MaterialIngot = "";
    public string m_MaterialAtm = "";
    public string m_Ingot = "";

    public SchoolBusType GetBusType => m_BusType;

    /// <summary>The sprite of the ingots on the tray.</summary>
    public string MaterialIngot => m_MaterialIngot;

    /// <summary>The sprite of the bus body, the machine.</summary>
    public string MaterialAtm => m_MaterialAtm;

    /// <summary>The sprite of the ingot shown over an active bus.</summary>
    public string SpriteIngot => m_Ingot;
}
