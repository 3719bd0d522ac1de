using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards;
using Rewards.Chests;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// One bracket of the leaderboard: its name, cup, experience and chest prizes; the player's bracket unfolds with
/// the place, the chips and the points still missing for the next better bracket.
/// </summary>
public sealed class LeaderBoardPanel : Component
{
    public const string m_ScoreUpKey = "event_needed";
    public const string m_PositionKey = "event_current";
    public const string m_TopKey = "event_top_";

    public const float Width = 600f;
    public const float FoldedHeight = 96f;
    public const float OpenHeight = 150f;

    private static readonly Color s_Win = Color.Hex("#FFE9A8");

    public Action<int>? OnChest;
    public Action<double>? OnScoreUpdate;

    public Image m_Cup = null!;
    public Image m_Chest = null!;
    public Image m_Fon = null!;
    public Button m_ChestRewardButton = null!;
    public Label m_TextTop = null!;
    public Label m_TextXP = null!;
    public Label m_TextChest = null!;
    public Label m_ScoreUp = null!;
    public Label m_Score = null!;
    public Label m_Position = null!;
    public Image m_Help = null!;
    public List<SceneObject> m_Panel = [];

    public int m_Id;
    public StateType m_State;
    public ChestType m_ChestType;

    public int ID => m_Id;

    public static LeaderBoardPanel Create(Component parent, string name)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var font = WindowLayout.Font(parent);
        var body = WindowLayout.Body(font) with { Size = 26f, BestFit = true };
        var fon = parent.Image(name, sprites.Get("ui/panel_inner")).Size(Width, FoldedHeight);
        var panel = fon.SceneObject.AddComponent<LeaderBoardPanel>();
        panel.m_Fon = fon;
        panel.m_Cup = fon.Image("Cup", null).Anchor(TextAnchor.UpperLeft).Size(72f, 72f).At(12f, -12f);
        panel.m_TextTop = fon.Label("Top", "", body with { Alignment = TextAnchor.MiddleLeft, Color = WindowLayout.Frame }).Anchor(TextAnchor.UpperLeft).Size(160f, 72f).At(92f, -12f);
        panel.m_TextXP = fon.Label("Xp", "", body with { Alignment = TextAnchor.MiddleLeft }).Anchor(TextAnchor.UpperLeft).Size(140f, 72f).At(256f, -12f);
        panel.m_TextXP.RichText = true;
        panel.m_TextXP.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
        panel.m_ChestRewardButton = fon.Button("Chest", null).Anchor(TextAnchor.UpperRight).Size(200f, 72f).At(-12f, -12f);
        panel.m_Chest = panel.m_ChestRewardButton.SceneObject.GetComponent<Image>()!;
        panel.m_Chest.Color = Color.Clear;
        var icon = panel.m_ChestRewardButton.Image("Icon", null).Anchor(TextAnchor.MiddleLeft).Size(64f, 64f);
        icon.RaycastTarget = false;
        panel.m_TextChest = panel.m_ChestRewardButton.Label("Name", "", body with { Size = 22f, Alignment = TextAnchor.MiddleLeft }).Stretch(70f, 0f);
        panel.m_Help = panel.m_ChestRewardButton.Image("Help", sprites.Get("ui/badge_alert")).Anchor(TextAnchor.UpperLeft).Size(30f, 30f).At(-6f, 6f);
        panel.m_Help.RaycastTarget = false;
        var line = fon.Rect("Place").Anchor(TextAnchor.LowerCenter).Size(Width - 24f, 48f).At(0f, 6f);
        panel.m_Position = line.Label("Position", "", body with { Alignment = TextAnchor.MiddleLeft, Color = WindowLayout.Frame }).Anchor(TextAnchor.MiddleLeft).Size(180f, 48f);
        panel.m_Score = line.Label("Score", "", body).Anchor(TextAnchor.MiddleCenter).Size(140f, 48f).At(-30f, 0f);
        panel.m_Score.RichText = true;
        panel.m_Score.SpriteSheet = panel.m_TextXP.SpriteSheet;
        panel.m_ScoreUp = line.Label("Needed", "", body with { Size = 22f, Alignment = TextAnchor.MiddleRight }).Anchor(TextAnchor.MiddleRight).Size(230f, 48f);
        panel.m_Panel.Add(line.SceneObject);
        fon.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>Fills the bracket; only a chest prize answers a tap.</summary>
    public void Init(int id, Sprite? cup, Sprite? star, string xp, string nameChest, Sprite? chest, ChestType chestType, StateType stateType)
    {
        m_Id = id;
        m_ChestType = chestType;
        m_State = stateType;
        m_TextXP.Text = ChestContents.Sprite(ChestContents.Icon(Currency.CurrencyType.XP)) + " " + xp;
        m_TextChest.Text = nameChest;
        m_TextTop.Text = (m_TopKey + id.ToString(CultureInfo.InvariantCulture)).LocalizeUpper();
        m_ChestRewardButton.SceneObject.Find("Icon")!.GetComponent<Image>()!.Sprite = chest;
        m_ChestRewardButton.OnClick.RemoveAllListeners();
        m_Help.SceneObject.SetActive(chestType != ChestType.None);
        if (chestType != ChestType.None) m_ChestRewardButton.OnClick.AddListener(() => OnChest?.Invoke(m_Id));
        m_Cup.Sprite = cup ?? star;
        m_Cup.SceneObject.SetActive(m_Cup.Sprite is not null);
    }

    /// <summary>Unfolded for the player's bracket: the place, the chips and what the next better bracket still asks for.</summary>
    public void Show(bool isShow, int nextIndex, int pos, double score, double nextScore, StateType stateType)
    {
        m_State = stateType;
        foreach (var part in m_Panel) part.SetActive(isShow);
        m_Fon.Color = isShow ? s_Win : Color.White;
        m_Fon.Size(Width, isShow ? OpenHeight : FoldedHeight);
        if (!isShow) return;
        m_Score.Text = ChestContents.Sprite(ChestContents.Icon(Currency.CurrencyType.Chip)) + " " + score.Prefix();
        m_Position.Text = m_PositionKey.Localize().Replace("#", pos.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        m_ScoreUp.Text = nextScore <= 0 ? "" : m_ScoreUpKey.Localize()
            .Replace("#", nextScore.Prefix(), StringComparison.Ordinal)
            .Replace("@", (m_TopKey + nextIndex.ToString(CultureInfo.InvariantCulture)).Localize(), StringComparison.Ordinal);
        OnScoreUpdate?.Invoke(score);
    }

    public void Hide() => Show(isShow: false, 0, 0, 0, 0, m_State);
}
