using System.Globalization;
using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.Thieves;

/// <summary>
/// The pop-up with the new level after a merge: it rises and grows for half a second, then fades while
/// rising a little more, and is gone after one second.
/// </summary>
public sealed class ThiefLevelUpAnimation : Component
{
    public const float Rise = 135f;
    public const float RiseEnd = 185f;
    public const float Half = 0.5f;

    public Label? m_TextLvlUpPenel;
    public Transform? m_LvlUpPanel;
    public CanvasGroup? m_GroupLvlUpPanel;

    public void LvlUpAnim(int level)
    {
        if (m_TextLvlUpPenel is not null) m_TextLvlUpPenel.Text = level.ToString(CultureInfo.InvariantCulture);
        if (m_LvlUpPanel is not { } panel || m_GroupLvlUpPanel is not { } group)
        {
            World.Destroy(SceneObject);
            return;
        }
        panel.SceneObject.SetActive(true);
        panel.LocalPosition = Vector3.Zero;
        panel.LocalScale = Vector3.Zero;
        group.Alpha = 1f;
        var runner = World.Tweens;
        runner.Sequence()
            .Append(panel.LocalMoveYTo(Rise, Half))
            .Join(panel.ScaleTo(1f, Half))
            .Append(runner.To(() => group.Alpha, a => group.Alpha = a, 0f, Half).OnComplete(() => group.Alpha = 0f))
            .Join(panel.LocalMoveYTo(RiseEnd, Half))
            .AppendCallback(() =>
            {
                panel.SceneObject.SetActive(false);
                World.Destroy(SceneObject);
            })
            .SetTarget(this);
    }
}
