using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// The final place panel of the claim, inside the chest reward window and over its list: the bracket the player
/// finished in, with its cup, in the event's look; its button moves the claim on.
/// </summary>
public sealed class EventGetRewardWindow : Component
{
    public const string m_LeaderBoardKey = "event_leaderboard";
    public const string m_YouFinishedKey = "event_finished";
    public const string m_ButtonKey = "event_claim_rewards";
    public const string m_PositionKey = "event_top_";

    /// <summary>Raised by the button, once the panel has hidden.</summary>
    public Action? OnHide;

    public Label m_LeaderBoardText = null!;
    public Label m_YouFinishedText = null!;
    public Label m_PositionText = null!;
    public Label m_ButtonText = null!;
    public Button m_Btn = null!;
    public Image m_Cup = null!;
    public SceneObject m_CupObj = null!;

    /// <summary>The panel's look in each event mode.</summary>
    public Addressable.SkinChange m_Background = null!;

    /// <summary>A hidden panel of <paramref name="window"/> that covers its panel of <paramref name="width"/> by <paramref name="height"/>, with a skin group of its own.</summary>
    public static EventGetRewardWindow Create(Window window, float width, float height)
    {
        var sprites = window.World.Host.Content.Sprites;
        var font = WindowLayout.Font(window);
        var panel = window.Image(nameof(EventGetRewardWindow), sprites.Get("ui/window")).Size(width, height).At(0f, -WindowLayout.RibbonOverhang / 2f);
        var place = panel.SceneObject.AddComponent<EventGetRewardWindow>();
        var ribbon = panel.Image("Header", sprites.Get("ui/header"), WindowLayout.Accent).Anchor(TextAnchor.UpperCenter).Size(width * 0.72f, 104f).At(0f, WindowLayout.RibbonOverhang);
        WindowLayout.Skin(ribbon);
        place.m_LeaderBoardText = ribbon.Label("Title", "", WindowLayout.Title(font)).Stretch(24f, 24f, 8f, 14f);
        place.m_YouFinishedText = panel.Label("Finished", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Color = WindowLayout.Frame, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 56f).At(0f, -120f);
        var cupObj = panel.Rect("Cup").Anchor(TextAnchor.UpperCenter).Size(240f, 240f).At(0f, -200f);
        place.m_CupObj = cupObj.SceneObject;
        place.m_Cup = cupObj.Image("Image", null).Stretch();
        place.m_Cup.RaycastTarget = false;
        place.m_PositionText = panel.Label("Position", "", WindowLayout.Title(font) with { Color = WindowLayout.Dark, Outline = null })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 70f).At(0f, -470f);
        place.m_Btn = panel.Button("Claim", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(380f, 100f).At(0f, 60f);
        place.m_ButtonText = place.m_Btn.Label("Caption", "", WindowLayout.Caption(font)).Stretch(12f, 12f, 8f, 8f);
        place.m_Btn.SceneObject.AddComponent<ButtonSound>();
        place.m_Background = EventSkins.Wear(panel, panel);
        panel.SceneObject.SetActive(false);
        return place;
    }

    public void Init()
    {
        m_LeaderBoardText.Text = m_LeaderBoardKey.LocalizeUpper();
        m_YouFinishedText.Text = m_YouFinishedKey.LocalizeUpper();
        m_ButtonText.Text = m_ButtonKey.LocalizeUpper();
        m_Btn.OnClick.AddListener(Click);
    }

    /// <summary>The bracket's name and cup; no cup object without a cup.</summary>
    public void Show(int position, Sprite? cup)
    {
        m_PositionText.Text = (m_PositionKey + position.ToString(System.Globalization.CultureInfo.InvariantCulture)).LocalizeUpper();
        m_Cup.Sprite = cup;
        m_CupObj.SetActive(cup is not null);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    private void Click()
    {
        Hide();
        OnHide?.Invoke();
    }
}
