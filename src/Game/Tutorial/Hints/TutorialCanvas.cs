using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>Gives a canvas another sorting order for the length of its step.</summary>
public sealed class TutorialCanvas : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Targets;
    public int m_SortingNew;
    public int m_SortingOld;

    public void Init() => SetOrder(m_SortingNew);

    public void End() => SetOrder(m_SortingOld);

    private void SetOrder(int order)
    {
        if (Tutorial.Recognize(m_Targets)?.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }
}
