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

    public static int Run(LaunchOptions options)
    {
        Log.AddSink(new ConsoleLogSink());
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error($"Unhandled exception: {e.ExceptionObject}");
        FileLogSink? file = null;
        try
        {
            var paths = options.DataDirectory is null ? AppPaths.FromEnvironment() : new AppPaths(options.DataDirectory);
            file = new FileLogSink(paths.LogsFolder);
            Log.AddSink(file);
            var version = typeof(DesktopGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
            Log.Info($"Pilferon {version} starting; data folder {paths.DataFolder}.");
            var captured = RunWindow(options, paths);
            Log.Info("Pilferon closed.");
            if (options.ScreenshotPath is null) return Ok;
            return captured && Log.ErrorCount == 0 ? Ok : Failed;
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
        using var window = RaylibWindow.Open(options.WindowWidth, options.WindowHeight);
        var host = new GameHost(new HostOptions
        {
            Renderer = window.Renderer,
            Input = window.Input,
            Assets = window.Assets,
            Audio = window.Audio,
            Paths = storage,
        });
        ConfigurationData.ConfigController.SetServiceAddresses(options.LiveOpsUrl, options.ApiUrl);
        if (options.Scene is null) Scenes.GameScenes.Start(host);
        else Scenes.Checks.CheckScenes.Start(host, options.Scene);
        var screenshot = options.ScreenshotPath is null ? null : new ScreenshotRequest(options.ScreenshotPath, options.Frames);
        return window.Run(host, screenshot);
    }
}
