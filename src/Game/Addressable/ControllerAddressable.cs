using System.Collections;
using Data.Repository;
using Engine.SceneGraph;

namespace Addressable;

/// <summary>Skins its groups one after another when the scene starts, each with the mode current at its turn.</summary>
public sealed class ControllerAddressable : Component
{
    public List<SkinChange> m_Skins = [];

    private bool m_Started;

    // Once, as soon as the object is live: routines start only on an enabled component.
    protected override void OnEnable()
    {
        if (m_Started) return;
        m_Started = true;
        StartRoutine(ApplyAll());
    }

    private IEnumerator ApplyAll()
    {
        foreach (var skin in m_Skins) yield return skin.Init(Repository.GetEvent);
    }
}
