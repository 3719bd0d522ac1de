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
            session = SessionMarker.Begin(paths.DataFolder);
            var captured = RunWindow(options, paths);
            Log.Info("Pilferon closed.");
            session.End();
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
        using var window = RaylibWindow.Open(options.WindowWidth, options.WindowHeight);
        var host = new GameHost(new HostOptions
        {
            Renderer = window.Renderer,
            Input = window.Input,
            Assets = window.Assets,
            Audio = window.Audio,
            Paths = paths,
        });
        ConfigurationData.ConfigController.SetServiceAddresses(options.LiveOpsUrl, options.ApiUrl);
        if (options.Scene is null) Scenes.GameScenes.Start(host);
        else CheckScenes.Start(host, options.Scene);
        var screenshot = options.ScreenshotPath is null ? null : new ScreenshotRequest(options.ScreenshotPath, options.Frames);
        return window.Run(host, screenshot);
    }
}
