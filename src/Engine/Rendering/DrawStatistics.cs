namespace Engine.Rendering;

/// <summary>
/// What one frame asked of the renderer: its draw calls (texts among them), how often the texture changed between
/// two quads (each change a bind and a draw of its own in the batch) and how often the batch was sent.
/// </summary>
public readonly record struct DrawStatistics(int Calls, int Texts, int TextureBinds, int Flushes);
