using Engine.SceneGraph;

namespace Localize;

/// <summary>Localization's starter in the boot scene; the localization issue loads the sheet here.</summary>
public sealed class LocalizationMaster : Component
{
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}
