using System.Globalization;
using Core;
using Core.UI;
using Core.Values;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using LevelObjects.Income;
using Rewards.Cards;
using Services;
using Tutorial;
using UI.Hiders;

namespace Level.Hud;

/// <summary>
/// The board's part of the main screen: the buy-thief button with price, spawn level and purchase progress,
/// the thief count, the level label, the card badges, the status line and the offline-income popup.
/// Driven by the orchestrator; holds no saved data.
/// </summary>
public sealed class ManagerInterface : Component
{
    /// <summary>Seconds the purchase progress takes to reach a new value.</summary>
    public const float ProgressTime = 0.5f;

    /// <summary>The new-card badge shows only above this player level.</summary>
    public const int NewCardsLevel = 2;

    /// <summary>
    /// The shortest absence the "While away" window is offered for: a player back within a minute (a glance at
    /// another window) is not stopped by a window; the little the base earned meanwhile is credited at once.
    /// </summary>
    public const double OfflineWindowSeconds = 60;

    public Button m_ButtonSpawn = null!;
    public Image m_FillSpawn = null!;
    public Image m_FillColor = null!;
    public TwoSprites m_TwoFillSpawn = new();
    public ShineAnimation m_ButtonAnimation = null!;
    public SceneObject m_BankLevelBar = null!;
    public Label m_TextLevelStorage = null!;
    public IconCardsCanLvlUp m_IconCountLvlUp = null!;
    public SceneObject m_NotifNewCards = null!;
    public Image m_NotifFreeChest = null!;
    public CanvasFade m_StatusLine = null!;
    public List<SceneObject> m_StatusLineButtons = [];

    /// <summary>The cards button: not among the status-line buttons the shop shows and hides, since the cards open before the shop; locked until then.</summary>
    public SceneObject m_CardsButton = null!;
    public Label m_TextSpwanLevel = null!;
    public Label m_TextSpwanPrice = null!;
    public List<Outline> m_SpawnOutlines = [];
    public TwoColors m_TwoColorsOutine = new();
    public Image m_ThiefAvatar = null!;
    public TwoSprites m_TwoAvatars = new();
    public Image m_CoinImage = null!;
    public TwoSprites m_TwoCoins = new();
    public ExitWindowController m_ExitWindowController = null!;
    public FakeCardController m_FakeCardController = null!;
    public Label m_ThiefCountText = null!;
    public OfflineIncomeWindow? m_OfflinePopup;
    public string m_MaxThiefsHexColor = "#FA3458";
    public Color m_MaxThiefsColor = Color.Hex("#FA3458");
    public int m_StatusLineIndex;

    /// <summary>Called once at level start. The level label comes from the player state; <paramref name="value"/>, <paramref name="level"/> and <paramref name="price"/> keep the call's shape.</summary>
    public void Init(string value, int level, string price, Action? spawn)
    {
        if (spawn is not null) m_ButtonSpawn.OnClick.AddListener(spawn);
        m_TextLevelStorage.Text = "vault".Localize() + " " + Repository.Info.m_Level.ToString(CultureInfo.InvariantCulture);
        m_ExitWindowController.Init();
        m_FakeCardController.Init();
        m_BankLevelBar.SetActive(Repository.IsStateDefault);
        if (Color.TryParseHex(m_MaxThiefsHexColor, out var color)) m_MaxThiefsColor = color;
        else Log.Error($"ManagerInterface: '{m_MaxThiefsHexColor}' is no colour; the thief limit keeps {m_MaxThiefsColor}.");
        m_StatusLineIndex = StatusLineParent.SiblingIndex;
    }

    public void UpdateTxtSpawn(string value, int level, string price, bool isMax)
    {
        m_TextSpwanLevel.Text = "level".Localize() + " " + (level + 1).ToString(CultureInfo.InvariantCulture);
        m_TextSpwanPrice.Text = price;
        UpdateTextThiefCount(value, isMax);
    }

    public void UpdateTextThiefCount(string value, bool isMax)
    {
        m_ThiefCountText.Text = value;
        m_ThiefCountText.Color = isMax ? m_MaxThiefsColor : Color.White;
    }

    public void VisualButtonSpawn(bool isActive)
    {
        m_ButtonSpawn.Interactable = isActive;
        if (isActive) m_ButtonAnimation.Play();
        else m_ButtonAnimation.Stop();
        var outline = m_TwoColorsOutine.GetValue(isActive);
        foreach (var effect in m_SpawnOutlines) effect.EffectColor = outline;
        m_FillColor.Sprite = m_TwoFillSpawn.GetValue(isActive);
        m_ThiefAvatar.Sprite = m_TwoAvatars.GetValue(isActive);
        m_CoinImage.Sprite = m_TwoCoins.GetValue(isActive);
    }

    /// <summary>
    /// Moves the purchase progress to <paramref name="value"/> (0 to below 1); a value that reaches 1 fills
    /// the ring and then empties it, as the spawn level has gone up.
    /// </summary>
    public void ProgressThief(float value)
    {
        World.Tweens.Kill(m_FillSpawn);
        var end = (int)value == 1 ? 0f : value;
        m_FillSpawn.FillTo(value, ProgressTime).OnComplete(() => m_FillSpawn.FillAmount = end);
    }

    /// <summary>
    /// Offers the time away's income once the base lesson is taught; a zero income or no popup shows nothing, and an
    /// absence under <see cref="OfflineWindowSeconds"/> is credited without the window.
    /// </summary>
    public void ShowOfflineWindow(string income, CurrencyType currencyType, double second, int level)
    {
        var taught = Repository.IsStateDefault
            ? TutorialController.IsCompliteBase
            : TutorialController.IsCompliteEventBase && TutorialController.IsCompliteFirstEventBase;
        if (!taught || BigIntegerFormatter.Compare("0", income) || m_OfflinePopup is null) return;
        if (second < OfflineWindowSeconds)
        {
            global::Currency.Currency.NewGetController(currencyType)?.AddValue(income, 0f);
            return;
        }
        m_OfflinePopup.OpenWindow(second.TimeFormat(), income, currencyType, level, !Repository.IsStateDefault);
    }

    public void SetCountCardCanLvlUp(int count) => m_IconCountLvlUp.SetCount(count);

    public void SetHasNewCard(bool isNew) => m_NotifNewCards.SetActive(isNew && Repository.Info.m_Level > NewCardsLevel);

    public void SetActiveNotifFreeChest(bool isActive) => m_NotifFreeChest.SceneObject.SetActive(isActive);

    public void SetButtonState(bool state)
    {
        foreach (var button in m_StatusLineButtons) button.SetActive(state);
    }

    public void FadeStatusLine(bool active, float delay, bool isFast) => m_StatusLine.SetActiveWithDelay(active, delay, isFast);

    /// <summary>Index 0 puts the status line's parent back where it stood at <see cref="Init"/>; another index moves it that many places on.</summary>
    public void ChangeStatusLineLevel(int index)
    {
        var parent = StatusLineParent;
        if (index == 0 && parent.SiblingIndex != m_StatusLineIndex) parent.SiblingIndex = m_StatusLineIndex;
        else parent.SiblingIndex += index;
    }

    /// <summary>The help arrow's target: the buy button while it takes taps, else none.</summary>
    public Transform? GetTransform() => m_ButtonSpawn.Interactable ? m_ButtonSpawn.Transform : null;

    private SceneObject StatusLineParent => m_StatusLine.SceneObject.Parent ?? m_StatusLine.SceneObject;
}
