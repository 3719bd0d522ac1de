using Board.Map;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>A secret box that leaves a dynamite stick on its tile.</summary>
[JsonObject(MemberSerialization.Fields)]
[SavedTypeName("LevelObjects.BoxDynamite")]
public sealed class BoxDynamite : Box
{
    /// <summary>For the save reader.</summary>
    public BoxDynamite() { }

    public BoxDynamite(TileBlock? tile, int id, bool isSecret, bool isReward, bool isDead) : base(tile, id, isSecret, isReward, isDead) { }
}
