using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.Safes;

/// <summary>The view of a plain safe: on its fall a burst plays, the model and labels vanish 0.1 s later and the object goes after 1 s.</summary>
public sealed class SafeViewStandart : SafeViewDefault
{
    public const float HideDelay = 0.1f;
    public const float DestroyDelay = 1f;

    public ParticleEmitter? m_ParticleOnDestroy;
    public SceneObject? m_Model;
    public SceneObject? m_Canvas;

    public override void Remove()
    {
        if (m_ParticleOnDestroy is null)
        {
            World.Destroy(SceneObject);
            return;
        }
        m_ParticleOnDestroy.Play();
        StartRoutine(HideModel());
        World.Destroy(SceneObject, DestroyDelay);
    }

    public override void RemoveOnLoad()
    {
        if (m_ParticleOnDestroy is not null) HideModelNow();
        World.Destroy(SceneObject);
    }

    private System.Collections.IEnumerator HideModel()
    {
        yield return Engine.Routines.Wait.Seconds(HideDelay);
        HideModelNow();
    }

    private void HideModelNow()
    {
        m_Model?.SetActive(false);
        m_Canvas?.SetActive(false);
    }
}
