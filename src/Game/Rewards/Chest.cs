using Newtonsoft.Json;

namespace Rewards;

/// <summary>One chest of a game mode: its configuration and its pictures (sprite names).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Chest
{
    public ChestConfig m_ChestPreview = new();
    public string m_CloseChest = "";
    public string m_OpenChest = "";
    public string m_RaryFlag = "";
}
