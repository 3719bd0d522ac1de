namespace Engine.Raylib;

/// <summary>Write a PNG of the window after frame <paramref name="AfterFrames"/>, then leave the loop.</summary>
public sealed record ScreenshotRequest(string Path, int AfterFrames);
