using Engine.SceneGraph;
using Engine.UI;

namespace Cheats;

/// <summary>Shows the console's latest lines over the game while tester mode is on; never takes a tap.</summary>
public sealed class DebugConsoleOverlay : Component
{
    public DebugConsole m_Console = null!;
    public Label m_Text = null!;

    private int m_Shown = -1;

    protected override void Update()
    {
        var version = m_Console.Version;
        if (version == m_Shown) return;
        m_Shown = version;
        m_Text.Text = m_Console.Text();
    }
}
