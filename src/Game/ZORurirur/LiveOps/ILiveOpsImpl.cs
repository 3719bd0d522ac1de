namespace ZORurirur.LiveOps;

/// <summary>A remotely configured part: the key of its entry in the reply and what it does with the entry.</summary>
public interface ILiveOpsImpl
{
    string ImplKey { get; }

    void UpdateParameters(ILiveOpsParams? parameters);

    void SetDefaultParameters();

    /// <summary>The class the reply's entry is read into.</summary>
    Type ParametersType { get; }
}
