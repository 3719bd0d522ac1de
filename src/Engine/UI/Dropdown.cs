/*
 * Holds a chosen index into a list of strings and builds the open list as temporary scene objects.
 * Show puts a transparent button over the whole canvas, with a panel and one button per option
 * beneath it in the tree. A row's click sets Value and then calls Hide, while a click that reaches
 * the cover only calls Hide. Hide destroys the whole tree, so each opening builds rows from the
 * current Options.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// A choice among <see cref="Options"/>. A click opens a list under it (rows in the caption's font)
/// over the rest of the canvas; picking a row sets <see cref="Value"/>, a click anywhere else closes
/// the list. Setting <see cref="Value"/> from code raises <see cref="OnValueChanged"/> when it changes.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int m_value;
    private SceneObject? m_list;

    /// <summary>
    /// Editing this list neither clamps Value nor redraws the caption, so call RefreshCaption
    /// afterwards.
    /// </summary>
    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? CaptionText { get; set; }

    public float ItemHeight { get; set; } = 60f;

    public Color ListColor { get; set; } = Color.White;

    public Color ItemTextColor { get; set; } = Color.Black;

    public ValueEvent<int> OnValueChanged { get; } = new();

    /// <summary>
    /// A list destroyed from elsewhere, or waiting to be, counts as closed even while the field
    /// still refers to it.
    /// </summary>
    public bool IsExpanded => m_list is { IsDestroyed: false, IsDestroyPending: false };

    public int Value
    {
        get => m_value;
        set
        {
            // With three options, 7 becomes 2 and -1 becomes 0. An empty list is handled apart
            // because Math.Clamp throws when its maximum, here -1, is below its minimum.
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (clamped == m_value) return;
            // Stored before the listeners run, so they read the new value from here too.
            m_value = clamped;
            RefreshCaption();
            OnValueChanged.Invoke(clamped);
        }
    }

    public void OnPointerClick(PointerEventData pointer)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void RefreshCaption()
    {
        if (CaptionText is not null) CaptionText.Text = m_value < Options.Count ? Options[m_value] : "";
    }

    /// <summary>Opens the list of options.</summary>
    public void Show()
    {
        if (IsExpanded || Canvas.Of(SceneObject) is not { } canvas || SceneObject.GetComponent<RectTransform>() is not { } own) return;
        var scene = SceneObject.Scene!;
        m_list = scene.Create("Dropdown List", canvas.SceneObject);
        var cover = m_list.AddComponent<Image>();
        cover.Color = Color.Clear;
        cover.RectTransform.Stretch();
        m_list.AddComponent<Button>().OnClick.AddAuthoredListener(Hide);

        // The list hangs from the dropdown's bottom-left corner, in the canvas's space.
        var rect = own.Rect;
        var corner = canvas.Transform.InverseTransformPoint(own.Transform.TransformPoint(new Vector3(rect.X, rect.Y, 0f)));
        var panel = scene.Create("Items", m_list).AddComponent<Image>();
        panel.Color = ListColor;
        var panelRect = panel.RectTransform;
        // With the pivot at the top-left, the panel grows down from the corner: four options of 60
        // units make it 240 tall.
        panelRect.Pivot = new Vector2(0f, 1f);
        panelRect.SizeDelta = new Vector2(rect.Width, ItemHeight * Options.Count);
        panelRect.AnchoredPosition = new Vector2(corner.X, corner.Y);
        for (var i = 0; i < Options.Count; i++) AddItem(panel.SceneObject, i, rect.Width);
    }

    public void Hide()
    {
        if (m_list is not null) World.Destroy(m_list);
        m_list = null;
    }

    protected override void OnDisable()
    {
        // The list is a child of the canvas, not of this object, so it must be closed explicitly
        // here.
        base.OnDisable();
        Hide();
    }

    private void AddItem(SceneObject panel, int index, float width)
    {
        var item = SceneObject.Scene!.Create(Options[index], panel);
        var image = item.AddComponent<Image>();
        image.Color = index == m_value ? ListColor * new Color(0.85f, 0.85f, 0.85f) : ListColor;
        var rect = image.RectTransform;
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, ItemHeight);
        // Rows step down from the panel's top edge: at a height of 60, index 2 sits at -120.
        rect.AnchoredPosition = new Vector2(0f, -index * ItemHeight);
        item.AddComponent<Button>().OnClick.AddAuthoredListener(() =>
        {
            // Picking the row already chosen raises no event, but the list still closes.
            Value = index;
            Hide();
        });
        var label = SceneObject.Scene!.Create("Label", item).AddComponent<Label>();
        label.Text = Options[index];
        label.Font = CaptionText?.Font;
        label.FontSize = CaptionText?.FontSize ?? 28f;
        label.Color = ItemTextColor;
        label.Alignment = TextAnchor.MiddleLeft;
        label.RaycastTarget = false;
        label.RectTransform.Stretch(left: 16f);
    }
}
