using Engine.SceneGraph;
using Engine.UI;

namespace Shop.Store;

/// <summary>A button to the shop, with a locked look while the shop is closed.</summary>
public sealed class ShopButton : Component
{
    public Button m_Button = null!;
    public SceneObject m_Lock = null!;
    public SceneObject m_Unlock = null!;

    public void Init(Action onComplete, bool isActive)
    {
        m_Button.OnClick.RemoveAllListeners();
        m_Button.OnClick.AddListener(onComplete);
        SetLock(isActive);
    }

    /// <summary>The open look when <paramref name="isActive"/>, the locked one otherwise.</summary>
    public void SetLock(bool isActive)
    {
        m_Unlock.SetActive(isActive);
        m_Lock.SetActive(!isActive);
    }
}
