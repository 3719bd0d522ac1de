using System.Reflection;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Storage;

namespace Desktop;

/// <summary>One run of the game in its window: logging, data folder, host, frame loop, leave.</summary>
public static class DesktopGame
{
    public const int Ok = 0;
    public const int Failed = 1;

    /// <summary>Runs the game; <paramref name="readOnly"/> when the data folder holds a save but cannot be written.</summary>
    public static int Run(LaunchOptions options, bool readOnly = false)
    {
        Log.AddSink(new ConsoleLogSink());
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"Unhandled exception: {e.ExceptionObject}");
        FileLogSink? file = null;
        SessionMarker? session = null;
        try
        {
            var paths = options.DataDirectory is null ? AppPaths.FromEnvironment() : new AppPaths(options.DataDirectory);
            file = OpenLogFile(paths);
            var version = typeof(DesktopGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            Log.Info($"Pilferon {version} starting; data folder {paths.DataFolder}.");
            if (readOnly) Log.Warning($"The data folder {paths.DataFolder} is read-only: the game starts from its save, but progress cannot be saved.");
            // A check scene leaves the player's folder alone, the run marker included.
            session = options.Scene is null ? SessionMarker.Begin(paths.DataFolder) : null;
            var captured = RunWindow(options, paths);
            Log.Info("Pilferon closed.");
            session?.End();
            if (options.ScreenshotPath is null) return Ok;
            return captured && Log.ErrorCount == 0 ? Ok : Failed;
        }
        catch (DisplayUnavailableException exception)
        {
            Log.Error(exception.Message);
            session?.End();
            return Failed;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "The game stopped");
            return Failed;
        }
        finally
        {
            if (file is not null)
            {
                Log.RemoveSink(file);
                file.Dispose();
            }
        }
    }

    // Without a log file the game still runs; the console keeps the log.
    private static FileLogSink? OpenLogFile(AppPaths paths)
    {
        try
        {
            var file = new FileLogSink(paths.LogsFolder);
            Log.AddSink(file);
            return file;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file cannot be written in {paths.LogsFolder} ({exception.Message}); the log goes to the console only.");
            return null;
        }
    }

    private static bool RunWindow(LaunchOptions options, AppPaths paths)
    {
        if (options.Scene is null) return Play(options, paths);
        // A check scene saves and writes settings like the game does, so it gets a scratch folder of its own.
        var scratch = Directory.CreateTempSubdirectory("pilferon-check-");
        try
        {
            return Play(options, new AppPaths(scratch.FullName));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static bool Play(LaunchOptions options, AppPaths storage)
    {
        using var window = RaylibWindow.Create();
        // Opening the window is native work on this thread; the host and the game's install (which starts the boot's
        // file work) need no window, so a worker builds them meanwhile instead of before it.
        var building = Task.Run(() => BuildHost(window, options, storage));
        window.Open(options.WindowWidth, options.WindowHeight);
        var host = building.GetAwaiter().GetResult();
        if (options.Scene is not null) Scenes.Checks.CheckScenes.Start(host, options.Scene);
        var screenshot = options.ScreenshotPath is null ? null : new ScreenshotRequest(options.ScreenshotPath, options.Frames);
        using var signals = new TerminationSignals(host);
        var shown = window.Run(host, screenshot, options.TraceFrames ? new FrameTrace(host, window, options.TraceFill).AfterFrame : null);
        if (signals.Received is { } signal) Log.Info($"Closed on {signal}.");
        return shown;
    }

    /// <summary>The host over the window's pieces, with the desktop's services; the game's boot, when no check scene is asked for.</summary>
    private static GameHost BuildHost(RaylibWindow window, LaunchOptions options, AppPaths storage)
    {
        var host = new GameHost(new HostOptions
        {
            Renderer = window.Renderer,
            Input = window.Input,
            Assets = window.Assets,
            Audio = window.Audio,
            Paths = storage,
            // A frame of start-up work draws only a clear, so it may run about what a drawn frame's work takes.
            SpreadPreparation = true,
            PreparationBudget = TimeSpan.FromMilliseconds(12),
            BackgroundWrites = true,
        });
        ConfigurationData.ConfigController.SetServiceAddresses(options.LiveOpsUrl, options.ApiUrl, options.CalendarUrl);
        host.Services.Set(new Tutorial.TutorialOptions { NoTutorial = options.NoTutorial });
        host.Services.Set(new Engine.Services.Links.LinkOpener(DesktopLinkLauncher.ForThisSystem()));
        // The boot's file work starts on workers here, so it too runs while the window opens.
        if (options.Scene is null) Scenes.GameScenes.Start(host, readInBackground: true);
        return host;
    }
}
