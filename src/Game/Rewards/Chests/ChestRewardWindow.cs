using System.Globalization;
using Core;
using Currency;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards.Cards;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Chests;

/// <summary>
/// What the chests opened gave, a row each: the chest (its picture and name), the currency it paid and every card
/// won with its count. An opening that comes while the window shows adds its rows below. Closing it (the claim or
/// the close button) hides it once, whatever the taps; a finished level then moves on to the next one.
/// </summary>
public sealed class ChestRewardWindow : Window
{
    public const string m_TitleKey = "chest_rewards";
    public const string m_ButtonKey = "claim";
    public const float RowHeight = 112f;
    public const float Width = 640f;
    public const float Height = 820f;

    /// <summary>Raised when the window has hidden after showing its rewards.</summary>
    public Action? OnWasCardShown;

    /// <summary>Raised when the event's place panel is dismissed.</summary>
    public Action? OnCup;

    /// <summary>The event's place panel, over the list while it shows.</summary>
    public Events.Views.EventGetRewardWindow m_EventCup = null!;

    public Label m_TitleText = null!;
    public Button m_ClaimButton = null!;
    public Button m_CloseButton = null!;
    public ScrollRect m_List = null!;

    private bool m_IsShowEvent;
    private int m_Rows;

    /// <summary>A presentation is running: the window shows, or is hiding.</summary>
    public bool IsShowing => m_IsShowEvent;

    public static ChestRewardWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ChestRewardWindow>(root, nameof(ChestRewardWindow));
        window.Layout();
        return window;
    }

    /// <summary>The result of one opening: its chest (none for a bundle without one), its cards, its currency and amount.</summary>
    public void SetRewards(Chest? chestInfo, List<CardStack> cards, CurrencyType currencyType, double countXP, bool isEvent, bool isReward, StateType stateType)
    {
        m_EventCup.Hide();
        if (!m_IsShowEvent) ClearRows();
        if (chestInfo is not null) ChestRow(chestInfo);
        if (currencyType != CurrencyType.None && countXP > 0) CurrencyRow(currencyType, countXP);
        foreach (var stack in cards)
        {
            if (stack.m_Card is { } card) CardRow(card, stack.m_Count);
        }
        if (m_IsShowEvent) return;
        m_IsShowEvent = true;
        m_TitleText.Text = m_TitleKey.LocalizeUpper();
        Show(needEnableWindowInStack: true);
    }

    /// <summary>The event's place panel for bracket <paramref name="pos"/> with its cup, in the look of the event's mode.</summary>
    public void ShowLeaderBoard(StateType stateType, int pos, Engine.Rendering.Sprite? cup)
    {
        m_EventCup.m_Background.UpdateData(stateType);
        m_EventCup.Show(pos, cup);
        if (m_IsShowEvent) return;
        m_IsShowEvent = true;
        Show(needEnableWindowInStack: true);
    }

    public void Close()
    {
        if (m_IsShowEvent) Hide();
    }

    /// <summary>
    /// Hidden for good (a window brought back from the stack only passes through the start of a hide): a finished
    /// level moves on to the next one.
    /// </summary>
    public override void AtEndHide()
    {
        base.AtEndHide();
        m_IsShowEvent = false;
        ClearRows();
        OnWasCardShown?.Invoke();
        MasterController.Instance?.RestartLevelSave();
    }

    private void ClearRows()
    {
        var content = m_List.Content!;
        for (var i = content.SceneObject.ChildCount - 1; i >= 0; i--)
        {
            var old = content.SceneObject.GetChild(i);
            old.SetActive(false);
            World.Destroy(old);
        }
        m_Rows = 0;
    }

    private void ChestRow(Chest chest)
    {
        var name = chest.Name.Length > 0 ? chest.Name.LocalizeUpper() : chest.ChestType.ToString();
        Row("Chest", chest.m_CloseChest, name, "", WindowLayout.Frame);
    }

    private void CurrencyRow(CurrencyType type, double count) =>
        Row("Currency", ChestContents.Icon(type), "+" + count.Prefix(), "", WindowLayout.Dark);

    private void CardRow(Card card, int count) =>
        Row("Card " + card.Type, card.ConfigView?.PhotoObject ?? "", card.Config.m_NameCard.LocalizeTitle(),
            "x" + count.ToString(CultureInfo.InvariantCulture), WindowLayout.Dark);

    private void Row(string name, string sprite, string text, string count, Engine.Mathematics.Color color)
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var row = m_List.Content!.Image(name + " " + m_Rows++, sprites.Get("ui/panel_inner")).Size(0f, RowHeight);
        if (sprites.Contains(sprite)) row.Image("Picture", sprites.Get(sprite)).Anchor(TextAnchor.MiddleLeft).Size(92f, 92f).At(14f, 0f);
        row.Label("Name", text, WindowLayout.Body(font) with { Color = color, BestFit = true })
            .Anchor(TextAnchor.MiddleLeft).Size(330f, 60f).At(122f, 0f);
        if (count.Length > 0)
        {
            row.Label("Count", count, WindowLayout.Body(font) with { Color = WindowLayout.Frame, Alignment = TextAnchor.MiddleRight })
                .Anchor(TextAnchor.MiddleRight).Size(100f, 60f).At(-20f, 0f);
        }
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_CloseButton);
        m_TitleText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_CloseButton.OnClick.AddAuthoredListener(Close);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        var frame = panel.Rect("List Frame");
        frame.Stretch(40f, 40f, 100f, 190f);
        m_List = frame.ScrollView("List", spacing: 10f).Stretch();
        m_ClaimButton = panel.Button("Claim", sprites.Get("ui/button_green"), Close, m_ButtonKey.LocalizeTitle(), WindowLayout.Caption(font))
            .Anchor(TextAnchor.LowerCenter).Size(320f, 100f).At(0f, 60f);
        m_ClaimButton.SceneObject.AddComponent<ButtonSound>();
        m_EventCup = Events.Views.EventGetRewardWindow.Create(this, Width, Height);
        m_EventCup.Init();
        m_EventCup.OnHide = () => OnCup?.Invoke();
    }
}
