namespace Engine.Rendering;

/// <summary>
/// How a backend makes the handle of a texture or font from its file, in two steps: the file work
/// (reading, decoding, rasterising glyphs), which may run on a worker thread, then the upload, which
/// runs on the main thread. Neither step throws: a bad file is logged and a stand-in handle is made.
/// </summary>
public interface INativeLoad
{
    /// <summary>Reads the file into memory. Called once, on any thread.</summary>
    void Prepare();

    /// <summary>Turns what <see cref="Prepare"/> read into the backend's handle. Called once, on the main thread, after it.</summary>
    object? Create();
}
