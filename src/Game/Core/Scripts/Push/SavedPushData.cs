using JsonDataManager;
using Newtonsoft.Json;

namespace Core.Scripts.Push;

/// <summary>
/// The scheduler's saved record: the rows to schedule at the next focus loss, and one entry per scheduling of a
/// limited row (its id and date), which the daily limits count. A fresh record has neither list until the
/// scheduler starts.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class SavedPushData : BaseData
{
    public List<PushData>? m_RegisteredPushData;
    public List<PushData>? m_LimitedPushData;

    public void NewRegisteredPushData() => m_RegisteredPushData = [];

    public void NewLimitedPushData() => m_LimitedPushData = [];
}
