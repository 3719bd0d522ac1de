using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A value from <see cref="MinValue"/> to <see cref="MaxValue"/>, left to right, set by pressing or
/// dragging along the slider's rectangle. The fill stretches to the value and the handle sits on it.
/// Setting <see cref="Value"/> from code raises <see cref="OnValueChanged"/> when the value changes.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float m_min;
    private float m_max = 1f;
    private float m_value;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public bool WholeNumbers { get; set; }

    public ValueEvent<float> OnValueChanged { get; } = new();

    /// <summary>Raised when the pointer that pressed the slider is lifted: a drag's value is final then.</summary>
    public UIEvent OnReleased { get; } = new();

    public float MinValue
    {
        get => m_min;
        set
        {
            m_min = value;
            Value = m_value;
        }
    }

    public float MaxValue
    {
        get => m_max;
        set
        {
            m_max = value;
            Value = m_value;
        }
    }

    public float Value
    {
        get => m_value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == m_value) return;
            SetValueWithoutNotify(clamped);
            OnValueChanged.Invoke(clamped);
        }
    }

    public float NormalizedValue
    {
        get => m_max == m_min ? 0f : (m_value - m_min) / (m_max - m_min);
        set => Value = m_min + (m_max - m_min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value)
    {
        m_value = Clamp(value);
        var t = NormalizedValue;
        FillRect?.SetAnchors(FillRect.AnchorMin with { X = 0f }, FillRect.AnchorMax with { X = t });
        HandleRect?.SetAnchors(HandleRect.AnchorMin with { X = t }, HandleRect.AnchorMax with { X = t });
    }

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer.Position);
    }

    public override void OnPointerUp(PointerEventData pointer)
    {
        base.OnPointerUp(pointer);
        OnReleased.Invoke();
    }

    public void OnDrag(PointerEventData pointer) => Follow(pointer.Position);

    private void Follow(Vector2 screen)
    {
        if (!IsInteractable() || SceneObject.GetComponent<RectTransform>() is not { } rect || !rect.ScreenToLocal(screen, out var local)) return;
        var area = rect.Rect;
        if (area.Width > 0f) NormalizedValue = (local.X - area.X) / area.Width;
    }

    private float Clamp(float value)
    {
        var clamped = Math.Clamp(value, MathF.Min(m_min, m_max), MathF.Max(m_min, m_max));
        return WholeNumbers ? MathF.Round(clamped) : clamped;
    }
}
