using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Writes what has been drawn this frame to a PNG, to an absolute path (Raylib's own screenshot goes to the working folder).</summary>
internal static class ScreenCapture
{
    /// <summary>Call before the frame ends: once the buffers swap, what is on screen can no longer be read back.</summary>
    public static bool Write(string fullPath)
    {
        Rlgl.DrawRenderBatchActive();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot folder for {fullPath} could not be made: {exception.Message}");
            return false;
        }
        var image = RL.LoadImageFromScreen();
        try
        {
            if (RL.ExportImage(image, fullPath))
            {
                Log.Info($"Screenshot written to {fullPath}.");
                return true;
            }
            Log.Error($"Screenshot could not be written to {fullPath}.");
            return false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
