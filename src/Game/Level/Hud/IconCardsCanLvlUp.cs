using System.Globalization;
using Engine.SceneGraph;
using Engine.UI;

namespace Level.Hud;

/// <summary>The badge with the number of cards that can be upgraded; hidden while there are none.</summary>
public sealed class IconCardsCanLvlUp : Component
{
    public Label m_CountText = null!;

    public void SetCount(int count)
    {
        SceneObject.SetActive(count > 0);
        m_CountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
