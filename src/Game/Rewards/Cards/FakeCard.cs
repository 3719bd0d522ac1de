using Engine.SceneGraph;
using Engine.UI;

namespace Rewards.Cards;

/// <summary>
/// A placeholder tile among the locked cards: a card the game announces for a later vault. It wears its closed
/// look while enabled and its open look while disabled.
/// </summary>
public sealed class FakeCard : Component
{
    public bool m_IsFake = true;
    public int m_Level;
    public Label m_Header = null!;
    public SceneObject m_OpenState = null!;
    public SceneObject m_CloseState = null!;
    public Label m_LevelToOpen = null!;

    /// <summary>Shown in upper case.</summary>
    public string Header
    {
        set => m_Header.Text = value.ToUpperInvariant();
    }

    public int LevelToOpen => m_Level;

    /// <summary>The vault it opens at; the text is fixed, not localized.</summary>
    public void SetLevelToOpen(int value)
    {
        m_Level = value;
        m_LevelToOpen.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Vault {0}", value);
    }

    /// <summary><paramref name="state"/>: the closed look; otherwise the open one.</summary>
    public void ChangeState(bool state)
    {
        m_CloseState.SetActive(state);
        m_OpenState.SetActive(!state);
    }

    protected override void OnEnable() => ChangeState(m_IsFake);

    protected override void OnDisable() => ChangeState(!m_IsFake);
}
