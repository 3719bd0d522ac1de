namespace Engine.Raylib;

/// <summary>There is no display to open the window on; the message says which and what to do.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
