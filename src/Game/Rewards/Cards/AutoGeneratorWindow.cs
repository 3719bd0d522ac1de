using System.Globalization;
using Core;
using Engine.SceneGraph;
using Engine.UI;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>
/// A bus's automation card: its tile, its bonus now and next, the card level the bus needs with a check once
/// reached, and until then what the card's next level needs. One button: upgrade, or automate.
/// </summary>
public sealed partial class AutoGeneratorWindow : Window
{
    public Action? OnClick;

    public Button m_ButtonAtomate = null!;
    public SceneObject m_CheckMarkLevel = null!;
    public Label m_LevelNeedet = null!;
    public Label m_TextAutomatization = null!;
    public Label m_TextAutomate = null!;
    public Label m_TextNameCard = null!;
    public Label m_CountCardsButtonText = null!;
    public Label m_CountCardsButtonNotEnoughText = null!;
    public Label m_CountXpButtonText = null!;
    public Label m_CountXpButtonNotEnoughText = null!;
    public Label m_CurrentProfit = null!;
    public Label m_NextProfit = null!;
    public SceneObject m_Arrow = null!;
    public List<SceneObject> m_ObjectAutomates = [];
    public SceneObject m_ParametrForUpdate = null!;
    public string m_Level = "level_1";
    public string m_Automate = "automate";
    public bool m_HasCount;
    public bool m_HasXp;

    /// <summary>The button's caption: the upgrade's while the card is short of the level, the automation's after.</summary>
    public Label m_ButtonText = null!;

    public bool HasAutomate => m_HasCount && m_HasXp;

    /// <summary>
    /// What the button does from now on (earlier actions go): with <paramref name="isUpgrade"/> it raises
    /// <see cref="OnClick"/>, otherwise it runs <paramref name="action"/>.
    /// </summary>
    public void SetActionOnClickButton(Action? action, bool isUpgrade, Card card)
    {
        m_ButtonAtomate.OnClick.RemoveAllListeners();
        if (isUpgrade) m_ButtonAtomate.OnClick.AddListener(() => OnClick?.Invoke());
        else if (action is not null) m_ButtonAtomate.OnClick.AddListener(action);
        m_ButtonText.Text = (isUpgrade ? "card_popup/upgrade" : m_Automate).LocalizeTitle();
    }

    public void SetLevel(int levelNeeded, int levelCurrent)
    {
        m_LevelNeedet.Text = m_Level.Localize() + " " + levelNeeded.ToString(CultureInfo.InvariantCulture);
        var reached = levelCurrent >= levelNeeded;
        m_CheckMarkLevel.SetActive(reached);
        SetActiveObjects(m_ObjectAutomates, !reached);
        if (!reached) return;
        m_ParametrForUpdate.SetActive(false);
        m_TextAutomatization.SceneObject.SetActive(true);
        m_TextAutomatization.Text = m_Automate.Localize();
    }

    public static void SetActiveObjects(List<SceneObject> objects, bool isActive)
    {
        foreach (var part in objects) part.SetActive(isActive);
    }

    public void SetCardForUp(int count, int countForUp)
    {
        ShowRequirements();
        m_HasCount = count >= countForUp;
        NeedText.Show(m_CountCardsButtonText, m_CountCardsButtonNotEnoughText, m_HasCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, countForUp));
    }

    public void SetXpForUp(double value, int needCountXp)
    {
        ShowRequirements();
        m_HasXp = value >= needCountXp;
        NeedText.Show(m_CountXpButtonText, m_CountXpButtonNotEnoughText, m_HasXp, needCountXp.ToString(CultureInfo.InvariantCulture));
    }

    public void SetProfitCard(string profit)
    {
        m_CurrentProfit.Text = profit;
        m_NextProfit.SceneObject.SetActive(false);
        m_Arrow.SetActive(false);
    }

    public void SetProfitCard(string profit, string nextProfit)
    {
        m_CurrentProfit.Text = profit;
        m_NextProfit.Text = nextProfit;
        m_NextProfit.SceneObject.SetActive(true);
        m_Arrow.SetActive(true);
    }

    public void SetNameCard(string name)
    {
        m_TextAutomate.Text = m_Automate.Localize() + ":";
        m_TextNameCard.Text = name.Localize();
    }

    private void ShowRequirements()
    {
        m_TextAutomatization.SceneObject.SetActive(false);
        m_ParametrForUpdate.SetActive(true);
    }
}
