using Core;
using LevelObjects.Buses;

namespace Config;

/// <summary>The school bus looks per game mode.</summary>
public sealed class SchoolBusVisuallyUIScriptableObject : ScriptableObject
{
    public List<SchoolBusVisuallyUIConfig> m_Configs = [];

    /// <summary>In the first config of the mode, the first look of the bus type; null when either is missing.</summary>
    public SchoolBusVisuallyUI? GetVisuallyUI(StateType stateType, SchoolBusType schoolBusType) =>
        m_Configs.Find(c => c.m_StateType == stateType)?.GetVisuallyUI(schoolBusType);

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_Configs, c => c.m_StateType, "bus look set", problems);
}
