using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Buttons;

/// <summary>Switches a button between its prepared looks and sets its caption, icon and waiting spinner.</summary>
public sealed class ButtonVisual : Component
{
    public Image m_ImgBtn = null!;
    public Label m_TextBtn = null!;
    public Outline m_OutlineText = null!;
    public VisualScriptableObject m_Visual = new();
    public Image? m_Icon;
    public SceneObject? m_Rotate;
    public Button? m_Btn;

    public void SetVisual(TypeVisual typeVisual)
    {
        m_ImgBtn.Sprite = m_Visual.GetSprite(typeVisual);
        m_OutlineText.EffectColor = m_Visual.GetColor(typeVisual);
    }

    /// <summary><paramref name="localText"/> is already localized.</summary>
    public void SetVisual(TypeVisual typeVisual, string localText)
    {
        m_TextBtn.Text = localText;
        SetVisual(typeVisual);
    }

    public void SetVisual(TypeVisual typeVisual, string localText, bool interactable)
    {
        var button = OwnButton();
        m_TextBtn.Text = localText;
        if (button is not null) button.Interactable = interactable;
        SetVisual(typeVisual);
    }

    /// <summary>Each call adds one more listener; they stay for the button's life.</summary>
    public void AddListener(Action? action) => OwnButton()?.OnClick.AddListener(() => action?.Invoke());

    public void SetIcon(Sprite? sprite)
    {
        if (m_Icon is not null) m_Icon.Sprite = sprite;
    }

    public void LockIcon() => m_Icon?.SceneObject.SetActive(false);

    public void UnLockIcon()
    {
        m_Icon?.SceneObject.SetActive(true);
        UnLockIconAds();
    }

    public void UnLockIconAds()
    {
        if (m_Icon is not null) m_Icon.Enabled = true;
        m_Rotate?.SetActive(false);
    }

    /// <summary>The icon stays in place but is not drawn, and the spinner shows.</summary>
    public void LockIconAds()
    {
        if (m_Icon is not null) m_Icon.Enabled = false;
        m_Rotate?.SetActive(true);
    }

    private Button? OwnButton() => m_Btn ??= SceneObject.GetComponent<Button>();
}
