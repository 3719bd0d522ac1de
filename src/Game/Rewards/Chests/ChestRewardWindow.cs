using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Chests;

/// <summary>
/// The chests the player earned and that wait to be opened, one row each: the closed chest, its name and
/// what it holds. Closing it (the claim or the close button) ends the reward once, whatever the taps.
/// </summary>
public sealed class ChestRewardWindow : Window
{
    public const string m_TitleKey = "chests_waiting";
    public const string m_ButtonKey = "claim";
    public const float RowHeight = 124f;

    public Label m_TitleText = null!;
    public Button m_ClaimButton = null!;
    public Button m_CloseButton = null!;
    public ScrollRect m_List = null!;

    private Action? m_onClose;

    public static ChestRewardWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ChestRewardWindow>(root, nameof(ChestRewardWindow));
        window.Layout();
        return window;
    }

    /// <summary>Rows for <paramref name="chests"/>; <paramref name="onClose"/> runs at the first close.</summary>
    public void ShowChests(IReadOnlyList<Lootbox> chests, Func<ChestType, Chest?> find, Action? onClose)
    {
        m_onClose = onClose;
        var content = m_List.Content!;
        for (var i = content.SceneObject.ChildCount - 1; i >= 0; i--)
        {
            var old = content.SceneObject.GetChild(i);
            old.SetActive(false);
            World.Destroy(old);
        }
        for (var i = 0; i < chests.Count; i++) Row(content, i, chests[i], find(chests[i].m_ChestType));
        m_TitleText.Text = m_TitleKey.LocalizeUpper();
        Show(needEnableWindowInStack: true);
    }

    public void Close()
    {
        var close = m_onClose;
        m_onClose = null;
        if (close is null) return;
        Hide();
        close();
    }

    private void Row(RectTransform content, int index, Lootbox lootbox, Chest? chest)
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var row = content.Image("Chest " + index, sprites.Get("ui/panel_inner")).Size(0f, RowHeight);
        // A bundle without a chest shows its currency in the chest's place.
        var picture = chest is not null ? chest.m_CloseChest
            : lootbox.m_ChestType == ChestType.None && lootbox.RewardType != Currency.CurrencyType.None ? ChestContents.Icon(lootbox.RewardType) : "";
        if (sprites.Contains(picture))
            row.Image("Chest", sprites.Get(picture)).Anchor(TextAnchor.MiddleLeft).Size(100f, 100f).At(14f, 0f);
        // A bundle without a chest is named by its contents line alone.
        var name = chest?.m_ChestPreview.m_NameChest is { Length: > 0 } key ? key.LocalizeUpper()
            : lootbox.m_ChestType == ChestType.None ? "" : lootbox.m_ChestType.ToString();
        row.Label("Name", name, WindowLayout.Body(font) with { Color = WindowLayout.Frame, BestFit = true })
            .Anchor(TextAnchor.UpperLeft).Size(400f, 44f).At(130f, -8f);
        var contents = row.Label("Contents", ChestContents.Describe(lootbox, chest?.m_ChestPreview), WindowLayout.Body(font) with { Size = 24f, BestFit = true })
            .Anchor(TextAnchor.LowerLeft).Size(410f, 66f).At(130f, 6f);
        contents.RichText = true;
        contents.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 640f, 760f, out m_CloseButton);
        m_TitleText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_CloseButton.OnClick.AddAuthoredListener(Close);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        var frame = panel.Rect("List Frame");
        frame.Stretch(40f, 40f, 100f, 190f);
        m_List = frame.ScrollView("List", spacing: 10f).Stretch();
        m_ClaimButton = panel.Button("Claim", sprites.Get("ui/button_green"), Close, m_ButtonKey.LocalizeTitle(), WindowLayout.Caption(font))
            .Anchor(TextAnchor.LowerCenter).Size(320f, 100f).At(0f, 60f);
        m_ClaimButton.SceneObject.AddComponent<ButtonSound>();
    }
}
