using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. Pressing it selects it; while selected it takes the characters typed
/// (backspace deletes, Enter ends the edit) and shows a caret. <see cref="Placeholder"/> shows while
/// the text is empty. <see cref="OnEndEdit"/> runs when Enter is pressed or the field loses the selection.
/// </summary>
public sealed class InputField : Selectable
{
    private const float CaretBlink = 0.5f;
    private string m_text = "";
    private string m_textWithCaret = "|";
    private int m_limit;
    private bool m_wasFocused;

    public Label? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the text takes; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => m_limit;
        set => m_limit = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A limit is 0 (none) or more.");
    }

    public ValueEvent<string> OnValueChanged { get; } = new();

    public ValueEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => IsActiveAndEnabled && IsSelected && IsInteractable();

    public string Text
    {
        get => m_text;
        set
        {
            value ??= "";
            if (m_limit > 0 && value.Length > m_limit) value = value[..m_limit];
            if (value == m_text) return;
            m_text = value;
            m_textWithCaret = value + "|";
            Show();
            OnValueChanged.Invoke(value);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void Update()
    {
        base.Update();
        var focused = IsFocused;
        if (focused) Type(World.RequireSystem<PointerInput>().TypedText);
        else if (m_wasFocused) OnEndEdit.Invoke(m_text);
        m_wasFocused = IsFocused;
        Show();
    }

    private void Type(string typed)
    {
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            if (c == '\b')
            {
                if (m_text.Length > 0) Text = m_text[..^(char.IsLowSurrogate(m_text[^1]) && m_text.Length > 1 ? 2 : 1)];
            }
            else if (c == '\n')
            {
                OnEndEdit.Invoke(m_text);
                if (World.GetSystem<IPointerRouter>() is EventSystem events) events.Select(null);
                return;
            }
            else if (!char.IsControl(c) && (m_limit == 0 || m_text.Length < m_limit)) Text = m_text + c;
        }
    }

    private void Show()
    {
        if (Placeholder is not null) Placeholder.Enabled = m_text.Length == 0 && !IsFocusedSafe();
        if (TextComponent is null) return;
        var caret = IsFocusedSafe() && (int)(Time.RealTimeSinceStartup / CaretBlink) % 2 == 0;
        var shown = caret ? m_textWithCaret : m_text;
        if (TextComponent.Text != shown) TextComponent.Text = shown;
    }

    private bool IsFocusedSafe() => SceneObject.IsLive && IsFocused;
}
