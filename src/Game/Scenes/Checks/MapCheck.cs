using System.Collections;
using Board.Input;
using Board.Safes;
using Engine.Routines;
using Engine.SceneGraph;

namespace Scenes.Checks;

/// <summary>
/// Shows the map check's view states: the first plain safe as under attack (partial health and its
/// countdown), the second with a dynamite blast previewed; then brings the bottom of the map into view
/// and, after a second and a half, glides to the top.
/// </summary>
public sealed class MapCheck : Component
{
    public const double GlideDelay = 1.5;

    public DragController? m_Drag;
    public float m_Bottom;
    public float m_Top;

    public void ShowStates(List<SafeViewDefault> views, List<Safe> safes)
    {
        var plain = 0;
        for (var i = 0; i < views.Count; i++)
        {
            if (safes[i].GetType() != SafeType.Safe) continue;
            var safe = safes[i];
            if (plain == 0)
            {
                // A thief of 25 a second has taken 45 % off.
                safe.HealthClamp(safe.MaxHealth * 0.45, 0);
                views[i].SetHealth((float)safe.ProgressDead(), safe.SecondDead(25));
            }
            else if (plain == 1)
            {
                views[i].OnProgress = _ => 0.35f;
                views[i].ShowDynamite(1f);
            }
            plain++;
        }
    }

    protected override void Start() => StartRoutine(Glide());

    private IEnumerator Glide()
    {
        m_Drag?.SetMove(m_Bottom);
        yield return Wait.Seconds(GlideDelay);
        m_Drag?.m_Movement?.SetMove(m_Top);
    }
}
