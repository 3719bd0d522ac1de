using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>The card window's page, top to bottom: the found cards, the cards that can be found, the locked ones with the placeholders.</summary>
public sealed partial class CardInventoryWindow
{
    public const float PanelWidth = 760f;
    public const float PanelHeight = 1000f;
    public const int Columns = 3;
    public const float Gap = 20f;

    /// <summary>The placeholder tiles among the locked cards; the configuration fills as many as it has entries.</summary>
    public const int PlaceholderTiles = 4;

    public Button m_CloseButton = null!;

    /// <summary>The placeholder tiles, for the placeholders' controller.</summary>
    public List<FakeCard> m_FakeTiles = [];

    public static CardInventoryWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<CardInventoryWindow>(root, nameof(CardInventoryWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", PanelWidth, PanelHeight, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        m_CloseButton.OnClick.AddAuthoredListener(Hide);
        var ribbon = panel.SceneObject.Find("Header")!.GetComponent<RectTransform>()!;
        // Room at the right for the counter while the found group names the page.
        m_TitleSelectedUnit = ribbon.SceneObject.Find("Title")!.GetComponent<Label>()!;
        m_TitleSelectedUnit.RectTransform.Stretch(24f, 150f, 8f, 14f);
        var counter = ribbon.Image("Counter", sprites.Get("ui/pill")).Anchor(TextAnchor.MiddleRight).Size(128f, 60f).At(-20f, 4f);
        counter.RaycastTarget = false;
        m_CardCounter = counter.SceneObject;
        m_CardsOpenedText = counter.Label("Count", "", WindowLayout.Caption(font) with { Size = 30f }).Stretch(10f, 10f, 4f, 6f);

        m_Scroll = panel.ScrollView("Page", spacing: 12f);
        m_Scroll.Stretch(20f, 20f, 76f, 22f);
        m_Scroll.Movement = ScrollMovement.Clamped;
        m_Content = m_Scroll.Content!;
        m_Content.SceneObject.GetComponent<VerticalLayoutGroup>()!.Padding = new RectOffset(0f, 0f, 10f, 30f);

        m_Units.Add(Anchor(InventoryUnitType.Open));
        m_OpenCard = Grid("Found");
        m_Units.Add(Anchor(InventoryUnitType.Chest));
        m_CanOpenTitleText = SectionTitle("Can Be Found");
        m_CanOpen = Grid("Can Be Found Cards");
        m_Units.Add(Anchor(InventoryUnitType.XP));
        m_CloseTitleText = SectionTitle("Locked");
        m_ClosedCard = Grid("Locked Cards");
        for (var k = 0; k < PlaceholderTiles; k++) m_FakeTiles.Add(Placeholder(k));
    }

    /// <summary>A zero-height mark at a group's top: where the group takes the title over.</summary>
    private InventoryUnit Anchor(InventoryUnitType type)
    {
        var mark = m_Content.Rect("Anchor " + type);
        mark.Pivot = new Vector2(0.5f, 1f);
        mark.SizeDelta = Vector2.Zero;
        return new InventoryUnit(type, mark);
    }

    private Label SectionTitle(string name)
    {
        var line = m_Content.Rect(name + " Title");
        line.SizeDelta = new Vector2(0f, 64f);
        var tag = line.Image("Tag", World.Host.Content.Sprites.Get("ui/tag")).Size(420f, 56f);
        tag.RaycastTarget = false;
        return tag.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(this)) with { Size = 30f }).Stretch(16f, 16f, 4f, 6f);
    }

    /// <summary>A group's grid of tiles, as tall as its rows.</summary>
    private RectTransform Grid(string name)
    {
        var holder = m_Content.Rect(name);
        holder.Pivot = new Vector2(0.5f, 1f);
        var grid = holder.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CardView.Width, CardView.Height);
        grid.Spacing = new Vector2(Gap, Gap);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        holder.SceneObject.AddComponent<ContentSizeFitter>();
        return holder;
    }

    /// <summary>A card still to come: a dim tile with a lock, its header and the vault it opens at.</summary>
    private FakeCard Placeholder(int index)
    {
        var sprites = World.Host.Content.Sprites;
        var caption = WindowLayout.Caption(WindowLayout.Font(this));
        var back = m_ClosedCard.Image("Placeholder " + index, sprites.Get("cards/back_common")).Size(CardView.Width, CardView.Height);
        back.RaycastTarget = false;
        var tile = back.SceneObject.AddComponent<FakeCard>();
        var open = back.Rect("Open");
        open.Stretch();
        tile.m_OpenState = open.SceneObject;
        var closed = back.Image("Closed", sprites.Get("ui/dim")).Stretch();
        closed.RaycastTarget = false;
        closed.Image("Lock", sprites.Get("ui/lock")).Size(56f, 68f).At(0f, 10f).RaycastTarget = false;
        tile.m_Header = back.Label("Header", "", caption with { Size = 22f }).Anchor(TextAnchor.UpperCenter).Size(CardView.Width - 16f, 36f).At(0f, -8f);
        tile.m_LevelToOpen = closed.Label("To Open", "", caption with { Size = 22f }).Anchor(TextAnchor.LowerCenter).Size(CardView.Width - 16f, 36f).At(0f, 12f);
        tile.m_CloseState = closed.SceneObject;
        return tile;
    }
}
