/*
 * Registers itself with the presenter on Awake and leaves on destroy, and between the two reacts
 * to the parameters it is handed.
 */
using Engine.Diagnostics;
using Engine.SceneGraph;
using ZORurirur.LiveOps;
using ZORurirur.LiveOps.Presenter;

namespace Test;

/// <summary>An example part: acts on a valid answer, reports anything else as invalid.</summary>
public sealed class LiveOpsImplExample : Component, ILiveOpsImpl
{
    public string ImplKey => "ultimate_answer";

    public Type ParametersType => typeof(LiveOpsParamsExample);

    public void UpdateParameters(ILiveOpsParams? parameters)
    {
        // Null, a record of another type and an empty answer all end in DoInvalidLogic.
        if (parameters is LiveOpsParamsExample example && example.Validate()) DoLogic(example.TheAnswer);
        else DoInvalidLogic();
    }

    /// <summary>
    /// There is no default answer, so asking for defaults takes the invalid path through null.
    /// </summary>
    public void SetDefaultParameters() => UpdateParameters(null);

    public static void DoLogic(string answer) => Log.Info("The answer to the ultimate question is " + answer);

    public static void DoInvalidLogic() => Log.Error("The ultimate question has no valid answer.");

    protected override void Awake() => LiveOpsPresenter.RegisterImpl(this, updateParameters: true);

    protected override void OnDestroy() => LiveOpsPresenter.UnregisterImpl(this);
}
