namespace ZORurirur.LiveOps;

public interface ILiveOpsParams
{
    /// <summary>The parameter object's own consistency test.</summary>
    bool Validate();
}
