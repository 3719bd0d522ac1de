using Engine.SceneGraph;
using Engine.UI;

namespace Roulette;

/// <summary>The main screen's wheel button: "FREE" or the ad spins in stock, locked until the wheel runs.</summary>
public sealed class RouletteButton : Component
{
    public Button m_Button = null!;
    public Label m_Text = null!;
    public SceneObject m_Lock = null!;
    public SceneObject m_Unlock = null!;

    public void Init(string text)
    {
        SetSpin(text);
        UnLock();
    }

    public void SetSpin(string text) => m_Text.Text = text;

    public void UnLock()
    {
        SceneObject.SetActive(true);
        m_Unlock.SetActive(true);
        m_Lock.SetActive(false);
    }

    public void Lock()
    {
        m_Unlock.SetActive(false);
        m_Lock.SetActive(true);
    }
}
