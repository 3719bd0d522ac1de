using JsonDataManager;
using Newtonsoft.Json;

namespace Tutorial;

/// <summary>
/// The tutorial's saved record: the progress of every lesson block ever seen, in the order first seen, and the
/// nine gates, each saying that one lesson has been taught.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TutorData : BaseData
{
    public List<TutorialBlockData> Nodes = [];
    public bool IsCompletedPreloadBase;
    public bool IsCompletedBase;
    public bool IsCompletedEventBase;
    public bool IsCompletedFirstEventBase;
    public bool IsCompletedSecretBox;
    public bool IsCompletedBuss;
    public bool IsCompletedInventory;
    public bool IsCompletedStart;
    public bool IsCompletedDynamite;

    /// <summary>Every known block is completed; a record that knows none counts as completed.</summary>
    public bool IsCompleted => Nodes.TrueForAll(n => n.IsCompleted);

    /// <summary>The first entry of that block; none for a block never set up.</summary>
    public TutorialBlockData? GetBlock(string nameBlock) => Nodes.Find(n => string.Equals(n.Block, nameBlock, StringComparison.Ordinal));

    /// <summary>
    /// Counts every lesson as taught but <paramref name="key"/>'s: the base, secret-box, bus and inventory gates open
    /// and every other block is completed; that block and the other gates keep their values.
    /// </summary>
    public void HideTutor(string key)
    {
        IsCompletedBase = true;
        IsCompletedSecretBox = true;
        IsCompletedBuss = true;
        IsCompletedInventory = true;
        foreach (var node in Nodes)
        {
            if (!string.Equals(node.Block, key, StringComparison.Ordinal)) node.IsCompleted = true;
        }
        MarkData();
    }

    /// <summary>The block starts over at step 0 as a started block; nothing for a name without an entry.</summary>
    public void RestartTutor(string key)
    {
        if (GetBlock(key) is not { } node) return;
        node.IsCompleted = false;
        node.ActiveState = 0;
        node.Checkpoint = 0;
        MarkData();
    }

    public void CompliteTutor(string key)
    {
        if (GetBlock(key) is not { } node) return;
        node.IsCompleted = true;
        MarkData();
    }
}
