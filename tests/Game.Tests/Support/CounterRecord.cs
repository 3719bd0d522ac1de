/*
 * Holds the one number CounterController saves; its fields are what gets serialized.
 */
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Tests.Support;

[JsonObject(MemberSerialization.Fields)]
public sealed class CounterRecord : BaseData
{
    public int m_Count;
}
