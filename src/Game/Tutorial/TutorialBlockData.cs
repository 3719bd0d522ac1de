using Newtonsoft.Json;

namespace Tutorial;

/// <summary>The saved progress of one lesson block: started, completed, the step it stands on, its checkpoint, whether it was suspended.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TutorialBlockData
{
    public string Block = "";
    public bool IsStarted;
    public bool IsCompleted;
    public int ActiveState;
    public int Checkpoint;
    public bool isBlocked;

    public TutorialBlockData()
    {
    }

    public TutorialBlockData(string block) => Block = block;

    public TutorialKey ActiveKey => new(ActiveState, Block);

    public TutorialKey CheckpointKey => new(Checkpoint, Block);
}
