/*
 * Start picks the first template and Update steps the index when a key is released. Both then call
 * Show, which brings the index back into range, writes the template's name to the label and
 * replaces the live instance.
 */
using Engine.Hosting;
using Engine.Input;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Widgets;

/// <summary>A preview tool for effect templates: Z shows the previous one, X the next, wrapping round.</summary>
public sealed class Particles : Component
{
    public ObjectTemplate[] m_PrefabList = [];
    public int m_CurrentElementIndex = -1;
    public int m_CurrentParticleIndex = -1;
    public ObjectTemplate[] m_CurrentElementList = [];
    public SceneObject? m_CurrentParticle;
    public Label? m_ParticleName;

    protected override void Start()
    {
        if (m_PrefabList.Length == 0) return;
        m_CurrentElementIndex = 0;
        m_CurrentParticleIndex = 0;
        Show();
    }

    protected override void Update()
    {
        // An index stays at -1 when Start found no templates, and the keys then do nothing.
        if (m_CurrentElementIndex == -1 || m_CurrentParticleIndex == -1) return;
        var pointer = World.Host.Pointer;
        if (pointer.KeyUp(Key.Z))
        {
            m_CurrentParticleIndex--;
            Show();
        }
        else if (pointer.KeyUp(Key.X))
        {
            m_CurrentParticleIndex++;
            Show();
        }
    }

    private void Show()
    {
        m_CurrentElementList = m_PrefabList;
        if (m_CurrentElementList.Length == 0) return;
        // With 3 templates, stepping on from 2 gives 3 and wraps to 0; stepping back from 0 gives
        // -1 and wraps to 2.
        if (m_CurrentParticleIndex >= m_CurrentElementList.Length) m_CurrentParticleIndex = 0;
        else if (m_CurrentParticleIndex < 0) m_CurrentParticleIndex = m_CurrentElementList.Length - 1;
        var template = m_CurrentElementList[m_CurrentParticleIndex];
        if (m_ParticleName is not null) m_ParticleName.Text = template.Name;
        // The previous instance goes first, so previews do not pile up in the scene.
        if (m_CurrentParticle is not null) World.Destroy(m_CurrentParticle);
        m_CurrentParticle = World.ActiveScene.Instantiate(template.Create);
    }
}
