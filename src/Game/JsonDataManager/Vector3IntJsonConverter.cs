using Engine.Json;
using Engine.Mathematics;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>A grid cell in a saved record; a member that is not a 32-bit integer reads as 0.</summary>
public sealed class Vector3IntJsonConverter : XyzJsonConverter<Vector3Int, int>
{
    protected override (int X, int Y, int Z) Split(Vector3Int value) => (value.X, value.Y, value.Z);

    protected override Vector3Int Join(int x, int y, int z) => new(x, y, z);

    protected override void WritePart(JsonWriter writer, int part) => writer.WriteValue(part);

    protected override int? ReadPart(JsonItem item) => item.Value is long whole && whole is >= int.MinValue and <= int.MaxValue ? (int)whole : null;
}
