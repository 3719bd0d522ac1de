using ConfigurationData;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Services.Ads;

namespace Shop;

/// <summary>The ad mediation wrapper: starts the ad service once per run.</summary>
public sealed class AdsController : Component
{
    private bool m_IsInitialized;

    public static AdsController? Instance { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>Starts the ad service once per run, with the build configuration's SDK key; it reports "started" later.</summary>
    public void Initialized()
    {
        if (m_IsInitialized) return;
        m_IsInitialized = true;
        Instance = this;
        World.DontDestroyOnLoad(SceneObject);
        if (!World.Host.Services.TryGet<IAdService>(out var ads))
        {
            Log.Warning("AdsController: no ad service is registered; the game runs without ads.");
            return;
        }
        ads.Started += OnStarted;
        ads.Start(ConfigController.AdsSDKKey);
    }

    private void OnStarted() => IsStarted = true;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
