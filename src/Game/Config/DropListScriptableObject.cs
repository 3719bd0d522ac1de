
namespace Config;

/// <summary>A list of chest drop sequences, authored as an asset of the catalogue.</summary>
public sealed class DropListScriptableObject : ScriptableObject
{
    public List<DropList> m_DropList = [];

    public List<DropList> GetConfig => m_DropList;

    public void SetConfig(List<DropList> dropLists) => m_DropList = dropLists;
}
