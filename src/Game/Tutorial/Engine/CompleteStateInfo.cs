namespace Tutorial;

/// <summary>Where a block goes when a step is done: the next step, a given step, or the end of the whole block.</summary>
public sealed class CompleteStateInfo
{
    public bool justNextState = true;
    public int certainStep;
    public bool completeBlock;

    public bool JustNextState => justNextState;

    public int CertainStep => certainStep;

    public bool CompleteBlock => completeBlock;

    public void SetCompleteBlock(bool complete) => completeBlock = complete;
}
