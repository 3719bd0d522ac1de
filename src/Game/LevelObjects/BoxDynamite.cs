using Board.Map;
using Newtonsoft.Json;

namespace LevelObjects;

/// <summary>A secret box that leaves a dynamite stick on its tile.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BoxDynamite : Box
{
    /// <summary>For the save reader.</summary>
    public BoxDynamite() { }

    public BoxDynamite(TileBlock? tile, int id, bool isSecret, bool isReward, bool isDead) : base(tile, id, isSecret, isReward, isDead) { }
}
