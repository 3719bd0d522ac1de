namespace Engine.UI;

/// <summary>
/// An on/off control: a click flips it. Setting <see cref="IsOn"/> from code raises
/// <see cref="OnValueChanged"/> too, but only when the value changes. <see cref="Checkmark"/> shows while on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool m_isOn;

    public Graphic? Checkmark { get; set; }

    public ValueEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (m_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        m_isOn = value;
        if (Checkmark is not null) Checkmark.Enabled = value;
    }

    public void OnPointerClick(PointerEventData pointer)
    {
        if (IsInteractable()) IsOn = !IsOn;
    }
}
