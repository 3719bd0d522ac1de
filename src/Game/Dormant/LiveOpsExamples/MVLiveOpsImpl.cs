/*
 * Logs each call it gets as a live-ops part, showing when parameters or defaults arrive.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Test;

namespace ZORurirur.LiveOps.Model.Examples;

/// <summary>An example part that logs what it is given.</summary>
public sealed class MVLiveOpsImpl : Component, ILiveOpsImpl
{
    public string ImplKey => "live_ops_key";

    public Type ParametersType => typeof(LiveOpsParamsExample);

    /// <summary>
    /// A null argument is formatted as empty text, so the line then ends after the colon.
    /// </summary>
    public void UpdateParameters(ILiveOpsParams? parameters) =>
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Example Live Ops Implementation: Set liveOpsParams: {0}", parameters));

    public void SetDefaultParameters() => Log.Info("Example Live Ops Implementation: Set default parameters");
}
