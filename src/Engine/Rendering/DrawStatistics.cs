namespace Engine.Rendering;

/// <summary>
/// What one frame asked of the renderer: its draw calls (texts among them), and of what it sent, how often the
/// texture changed between two quads (each change a bind and a draw of its own in the batch), how often the batch was
/// sent, the pixels its draws covered (each draw's screen box within its clip and the screen; overlapping draws count
/// each) and the draws themselves (fewer than asked where some coloured nothing or came from a kept picture).
/// </summary>
public readonly record struct DrawStatistics(int Calls, int Texts, int TextureBinds, int Flushes, long Pixels = 0, int Sent = 0);
