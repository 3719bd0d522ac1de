using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

namespace Events.Views;

/// <summary>The final place panel of the claim: the bracket the player finished in, with its cup; its button moves the claim on.</summary>
public sealed class EventGetRewardWindow : Window
{
    public const string m_LeaderBoardKey = "event_leaderboard";
    public const string m_YouFinishedKey = "event_finished";
    public const string m_ButtonKey = "event_claim_rewards";
    public const string m_PositionKey = "event_top_";

    /// <summary>Raised by the button, once the panel is asked to hide.</summary>
    public Action? OnHide;

    public Label m_LeaderBoardText = null!;
    public Label m_YouFinishedText = null!;
    public Label m_PositionText = null!;
    public Label m_ButtonText = null!;
    public Button m_Btn = null!;
    public Image m_Cup = null!;
    public SceneObject m_CupObj = null!;

    public static EventGetRewardWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<EventGetRewardWindow>(root, nameof(EventGetRewardWindow));
        window.Layout();
        return window;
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
        Show(needEnableWindowInStack: true);
    }

    /// <summary>Hides first: what the claim shows next starts the shared dim background, which would drop a later hide.</summary>
    private void Click()
    {
        Hide();
        OnHide?.Invoke();
    }

    private void Layout()
    {
        var panel = WindowLayout.Panel(this, "", 600f, 640f, out var close);
        close.SceneObject.SetActive(false);
        m_LeaderBoardText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var font = WindowLayout.Font(this);
        m_YouFinishedText = panel.Label("Finished", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, Color = WindowLayout.Frame })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 56f).At(0f, -92f);
        var cupObj = panel.Rect("Cup").Anchor(TextAnchor.UpperCenter).Size(200f, 200f).At(0f, -156f);
        m_CupObj = cupObj.SceneObject;
        m_Cup = cupObj.Image("Image", null).Stretch();
        m_Cup.RaycastTarget = false;
        m_PositionText = panel.Label("Position", "", WindowLayout.Title(font))
            .Anchor(TextAnchor.UpperCenter).Size(520f, 70f).At(0f, -370f);
        m_Btn = panel.Button("Claim", World.Host.Content.Sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(380f, 100f).At(0f, 56f);
        m_ButtonText = m_Btn.Label("Caption", "", WindowLayout.Caption(font)).Stretch(12f, 12f, 8f, 8f);
        m_Btn.SceneObject.AddComponent<ButtonSound>();
    }
}
