using System.Globalization;
using Engine.Diagnostics;
using Engine.SceneGraph;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>
/// The pattern of every remotely configured part: it answers one key, keeps the parameters it applied
/// last, and writes received parameters into its configuration asset by its own rule. It registers
/// when it is created, so it is in the client's list before the launch's request goes out.
/// </summary>
public abstract class LiveOpsImplBase<TParams> : Component, ILiveOpsImpl where TParams : class, ILiveOpsParams
{
    public ImplKey m_ImplKey;
    public TParams? m_Data;
    public ImplementationRegistrator m_Register = new();

    public string ImplKey => Enum.IsDefined(m_ImplKey) ? m_ImplKey.ToString() : ((int)m_ImplKey).ToString(CultureInfo.InvariantCulture);

    public Type ParametersType => typeof(TParams);

    /// <summary>The log lines of the hand-outs; null logs nothing.</summary>
    protected virtual string? DefaultLog => "Set default parameters";

    protected virtual string? UpdateLog => "Update parameters";

    protected virtual string? ValidLog => "Type is valid";

    /// <summary>Keeps the asset's current values, wrapped as the parameters last applied.</summary>
    public void SetDefaultParameters()
    {
        Write(DefaultLog);
        m_Data = Defaults();
    }

    public void UpdateParameters(ILiveOpsParams? parameters)
    {
        Write(UpdateLog);
        if (parameters is not TParams received) return;
        Write(ValidLog);
        m_Data = received;
        Apply(received);
    }

    public override string ToString() => SceneObject.Name + " (" + GetType().FullName + ")";

    /// <summary>A new parameter object wrapping the asset's current values.</summary>
    protected abstract TParams Defaults();

    /// <summary>Writes received parameters into the asset.</summary>
    protected abstract void Apply(TParams received);

    /// <summary>For authoring commands: prints parameters in the form the live-ops service sends, at error level so they stand out.</summary>
    protected static void PrintJson(object? parameters) => Log.Error(ConfigJson.Write(parameters));

    protected override void Awake() => m_Register.Register(this);

    protected override void OnDestroy() => m_Register.Unregister();

    private static void Write(string? line)
    {
        if (line is not null) Log.Info(line);
    }
}
