using Newtonsoft.Json;

namespace Rewards;

/// <summary>A placeholder card tile: its header text key and the level at which the card opens.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class FakeCardConfig
{
    public string m_Header = "";
    public int m_LevelToOpen;

    public string Header => m_Header;

    public int LevelToOpen => m_LevelToOpen;
}
