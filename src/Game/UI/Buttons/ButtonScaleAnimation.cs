using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI.Buttons;

/// <summary>
/// Press-scale settings of a button: the pressed and released sprites, the pressed scale and its time, and
/// the button's own scale, taken when it is created. The button keeps its scale and sprite while pressed.
/// </summary>
public sealed class ButtonScaleAnimation : Component
{
    public Sprite? m_SpriteDown;
    public Sprite? m_SpriteUp;
    public Vector3 m_EndScale = new(0.9f, 0.9f, 0.9f);
    public float m_Duration = 0.075f;
    public Button? m_Btn;
    public Image? m_Image;
    public Tween? m_TweenDown;
    public Tween? m_TweenUp;
    public Vector3 m_DefScale;

    protected override void Awake()
    {
        m_DefScale = Transform.LocalScale;
        m_Btn = SceneObject.GetComponent<Button>();
        m_Image = SceneObject.GetComponent<Image>();
    }
}
