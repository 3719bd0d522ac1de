using Newtonsoft.Json;

namespace Core;

/// <summary>One key of the limited offer and whether it was taken.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct LimitedOffersSaveData
{
    public string Key;
    public bool IsAcquired;
}
