using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Services;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>What a host is made of: the backend pieces, the content folder, the data folder and the clock.</summary>
public sealed class HostOptions
{
    public required IRenderer Renderer { get; init; }
    public required IInputSource Input { get; init; }
    public required IAssetBackend Assets { get; init; }
    public IAudioBackend Audio { get; init; } = new SilentAudioBackend();
    public required AppPaths Paths { get; init; }
    public string ContentRoot { get; init; } = Content.ContentStore.DefaultRoot;
    public IDeviceClock Clock { get; init; } = new SystemClock();

    /// <summary>Longest game-time step of one frame; the headless host raises it to jump time.</summary>
    public double MaximumDeltaTime { get; init; } = 1.0 / 3.0;

    /// <summary>
    /// Start-up work (a scene build in stages, a controller's start in steps) runs a step a frame rather than all at
    /// once. The window spreads it; a test host keeps it in one frame, so a scripted number of frames means the same.
    /// </summary>
    public bool SpreadPreparation { get; init; }

    /// <summary>
    /// Saves hand their file to a worker (<see cref="Storage.FileWriter"/>), so the frame does not wait for the disk; a
    /// test host writes in the call, so a file is on disk when the save returns.
    /// </summary>
    public bool BackgroundWrites { get; init; }

    /// <summary>How long a spread frame keeps running steps once one has run; zero runs one step a frame.</summary>
    public TimeSpan PreparationBudget { get; init; }
}
