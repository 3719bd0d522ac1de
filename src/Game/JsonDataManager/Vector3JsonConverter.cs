using System.Numerics;
using Engine.Json;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// A position in a saved record. Floats are written in their round-trip form, so a position reads back
/// bit for bit (pickups and tiles are matched exactly).
/// </summary>
public sealed class Vector3JsonConverter : XyzJsonConverter<Vector3, float>
{
    protected override (float X, float Y, float Z) Split(Vector3 value) => (value.X, value.Y, value.Z);

    protected override Vector3 Join(float x, float y, float z) => new(x, y, z);

    protected override void WritePart(JsonWriter writer, float part) => writer.WriteValue(part);

    protected override float? ReadPart(JsonItem item) => SavedMember.Single(item);
}
