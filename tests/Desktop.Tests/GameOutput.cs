using System.Diagnostics;
using System.Text;

namespace Desktop.Tests;

/// <summary>The console of a game left running, kept as it comes, with a signal once its game scene has started.</summary>
public sealed class GameOutput
{
    private readonly StringBuilder m_text = new();
    private readonly ManualResetEventSlim m_sceneShown = new();

    /// <summary>Starts reading both streams of <paramref name="game"/>.</summary>
    public GameOutput(Process game)
    {
        game.OutputDataReceived += (_, line) => Add(line.Data);
        game.ErrorDataReceived += (_, line) => Add(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    public string Text
    {
        get
        {
            lock (m_text) return m_text.ToString();
        }
    }

    /// <summary>Whether the game scene started (its analytics line came) within <paramref name="timeout"/>.</summary>
    public bool WaitForScene(TimeSpan timeout) => m_sceneShown.Wait(timeout);

    private void Add(string? line)
    {
        lock (m_text) m_text.AppendLine(line);
        if (line?.Contains("vault_start", StringComparison.Ordinal) == true) m_sceneShown.Set();
    }
}
