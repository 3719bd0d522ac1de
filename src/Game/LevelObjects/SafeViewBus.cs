using Board;

namespace LevelObjects;

/// <summary>The view of a school bus: the level label and health indicator of every attackable view over the bus of its type.</summary>
public sealed class SafeViewBus : SafeViewDefault
{
    public SchoolBusType m_Type;

    public SchoolBusType Type => m_Type;
}
