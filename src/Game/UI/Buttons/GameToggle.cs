using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI.Buttons;

/// <summary>A two-state switch whose knob slides between the places <see cref="a"/> (off) and <see cref="b"/> (on).</summary>
public sealed class GameToggle : Component, IPointerClickHandler
{
    public RectTransform knob = null!;
    public Image back = null!;
    public RectTransform a = null!;
    public RectTransform b = null!;
    public Sprite? pressedSprite;
    public Sprite? notPressedSprite;
    public float changeTime = 0.15f;
    public Tween? changeTween;

    public event Action<bool>? OnValueChange;

    /// <summary>Writing stores the value only; use <see cref="SetValue"/> to show it.</summary>
    public bool Value { get; set; }

    public void OnPointerClick(PointerEventData pointer) => DoChangeValue();

    public void DoChangeValue()
    {
        changeTween?.Kill();
        Value = !Value;
        back.Sprite = Value ? pressedSprite : notPressedSprite;
        changeTween = TweenHelper.TweenDOAnchorPos(knob, Value ? b.AnchoredPosition : a.AnchoredPosition, changeTime);
        OnValueChange?.Invoke(Value);
    }

    /// <summary>Shows <paramref name="value"/> at once, without raising <see cref="OnValueChange"/>.</summary>
    public void SetValue(bool value)
    {
        changeTween?.Kill();
        Value = value;
        back.Sprite = value ? pressedSprite : notPressedSprite;
        knob.AnchoredPosition = value ? b.AnchoredPosition : a.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        changeTween?.Kill(complete: true);
        changeTween = null;
    }
}
