using Core;
using Engine.SceneGraph;
using Engine.UI;
using UI.Sound;

namespace UI.Buttons;

/// <summary>Plays a keyed sound on every click while enabled.</summary>
public sealed class ButtonSound : Component
{
    public string m_KeySound = "Click";
    public Button? m_Button;

    // A sound controller left by an earlier host (tests run many) is not this scene's: stay quiet.
    public void PlaySound()
    {
        var sounds = SoundController.Instance;
        if (App.IsCurrent(sounds)) sounds.PlayAudio(m_KeySound);
    }

    protected override void OnEnable()
    {
        m_Button ??= SceneObject.GetComponent<Button>();
        m_Button?.OnClick.AddListener(PlaySound);
    }

    protected override void OnDisable() => m_Button?.OnClick.RemoveListener(PlaySound);
}
