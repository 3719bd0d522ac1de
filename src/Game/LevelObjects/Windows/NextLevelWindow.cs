/*
 * Shows the end of a level with its chest and either a button onward or a notice. Create builds
 * the controls, Init fills in the chest and the fixed texts, and SetNextLevel writes the title
 * before ShowPanel picks button or notice and opens the window. A tap goes through ClickNext to
 * OnButtonClick, where NextLevelController finishes the level. The close button only hides the
 * window and raises nothing.
 */
using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using Rewards;
using UI.Buttons;
using UI.Windows;

namespace LevelObjects.Windows;

/// <summary>
/// The level's end: the chest the vault grants and the button to the next level, or, while buses are still
/// closed, the notice saying so. The button acts once per showing.
/// </summary>
public sealed class NextLevelWindow : Window
{
    public const string m_HeadToKey = "head_to";

    public Action? OnButtonClick;

    public string m_ButtonKey = "claim&go";
    public string m_NoticeKey = "before_continuing";

    /// <summary>
    /// These controls are null until Layout assigns them, so the window has to be made through
    /// Create.
    /// </summary>
    public Button m_NextLevelButton = null!;
    public Label m_ButtonText = null!;
    public Label m_TitleText = null!;
    public Label m_ChestTitle = null!;
    public Label m_NoticeText = null!;
    public Image m_ChestImage = null!;
    public Button m_CloseButton = null!;

    /// <summary>
    /// Starts as true, so a click before the first ShowPanel is ignored.
    /// </summary>
    private bool m_isClicked = true;

    public static NextLevelWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<NextLevelWindow>(root, nameof(NextLevelWindow));
        window.Layout();
        return window;
    }

    public void Init(Chest? chestPreview)
    {
        var sprites = World.Host.Content.Sprites;
        // With no chest, or a sprite name the store does not contain, the image is left without a
        // sprite rather than asking for a missing one.
        m_ChestImage.Sprite = chestPreview is not null && sprites.Contains(chestPreview.m_CloseChest) ? sprites.Get(chestPreview.m_CloseChest) : null;
        m_ChestTitle.Text = chestPreview?.m_ChestPreview.m_NameChest.LocalizeUpper() ?? "";
        m_ButtonText.Text = m_ButtonKey.LocalizeTitle();
        m_NoticeText.Text = m_NoticeKey.LocalizeTitle();
    }

    /// <summary>The title names the level after the current one.</summary>
    public void SetNextLevel(int nextLevel) =>
        m_TitleText.Text = m_HeadToKey.LocalizeTitle() + " " + nextLevel.ToString(CultureInfo.InvariantCulture);

    /// <summary>The button stands when every bus is open, the notice otherwise.</summary>
    public void ShowPanel(bool activeNextLvl)
    {
        // Each showing arms the button again, including one that follows a close without a claim.
        m_isClicked = false;
        m_NextLevelButton.SceneObject.SetActive(activeNextLvl);
        m_NoticeText.SceneObject.SetActive(!activeNextLvl);
        Show(needEnableWindowInStack: true);
    }

    /// <summary>Raises <see cref="OnButtonClick"/> once per showing: taps while the window hides do nothing.</summary>
    public void ClickNext()
    {
        // The second test refuses calls while the notice stands in the button's place.
        if (m_isClicked || !m_NextLevelButton.SceneObject.ActiveSelf) return;
        // Set before hiding and raising the event, so a repeated call from either cannot raise it
        // twice.
        m_isClicked = true;
        Hide();
        OnButtonClick?.Invoke();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 640f, 700f, out m_CloseButton);
        // The title label is made by WindowLayout.Panel and found by its path; if those names
        // change there, this lookup fails while the window is being built.
        m_TitleText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_CloseButton.OnClick.AddAuthoredListener(Hide);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        m_ChestTitle = panel.Label("Chest Title", "", WindowLayout.Title(font) with { Size = 40f })
            .Anchor(TextAnchor.UpperCenter).Size(560f, 56f).At(0f, -90f);
        panel.Image("Glow", sprites.Get("ui/panel_inner")).Anchor(TextAnchor.UpperCenter).Size(320f, 280f).At(0f, -156f);
        m_ChestImage = panel.Image("Chest", null).Anchor(TextAnchor.UpperCenter).Size(250f, 250f).At(0f, -170f);
        // Notice and button share the bottom of the panel and would overlap, which is why
        // ShowPanel activates just one of them.
        m_NoticeText = panel.Label("Notice", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(560f, 120f).At(0f, 50f);
        m_NextLevelButton = panel.Button("Next Level", sprites.Get("ui/button_green"), ClickNext)
            .Anchor(TextAnchor.LowerCenter).Size(360f, 104f).At(0f, 60f);
        m_ButtonText = m_NextLevelButton.Label("Caption", "", WindowLayout.Caption(font)).Stretch(16f, 16f, 8f, 8f);
        m_NextLevelButton.SceneObject.AddComponent<ButtonSound>();
    }
}
