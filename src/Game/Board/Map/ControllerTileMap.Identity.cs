using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using JsonDataManager;
using LevelObjects.Buses;

namespace Board.Map;

/// <summary>Which map this is, for the board records saved on it.</summary>
public sealed partial class ControllerTileMap
{
    /// <summary>The map's name, as its file gives it.</summary>
    public string m_MapName = "";

    private MapIdentity? m_identity;

    /// <summary>
    /// The map's name and a fingerprint of the objects saved records are applied to by id: every attackable object
    /// in the order the map numbers them, by kind, anchor cell and (for a bus) bus kind. Levels and loot are left
    /// out, so a retuned map keeps its fingerprint; an object more, less or moved changes it.
    /// </summary>
    public MapIdentity Identity => m_identity ??= new MapIdentity(m_MapName, Fingerprint());

    private string Fingerprint()
    {
        var text = new StringBuilder();
        foreach (var layer in (GOTileMap?[])[mapSafe, mapBigSafe, mapBuss, m_MapGate])
        {
            foreach (var placed in Placed(layer))
            {
                if (ViewOf(placed) is not { } view) continue;
                text.Append(CultureInfo.InvariantCulture, $"{(int)view.GetType()}@{placed.Position.X},{placed.Position.Y}");
                if (view is SafeViewBus bus) text.Append(CultureInfo.InvariantCulture, $":{(int)bus.Type}");
                text.Append(';');
            }
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())), 0, 8);
    }
}
