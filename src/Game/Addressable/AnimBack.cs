using Board.Decor;
using Core;
using Engine.SceneGraph;
using Engine.UI;

namespace Addressable;

/// <summary>The patterned moving background in the look of the mode; its gradient shows in every mode but the main game.</summary>
public sealed class AnimBack : DataInfo
{
    public HandlerAnimBack m_AnimatedBackground = new();
    public Image? m_Background;
    public Image? m_Pattern;
    public FonMove? m_BackAnim;
    public SceneObject? m_Gradient;
    public Gradient? m_GradientTop;
    public Gradient? m_GradientBottom;

    public override void SetData(StateType stateType)
    {
        if (m_Background is not { IsDestroyed: false } || m_Pattern is not { IsDestroyed: false } || m_Gradient is not { IsDestroyed: false }) return;
        m_Background.Color = m_AnimatedBackground.LoadColor(stateType);
        m_Gradient.SetActive(stateType != StateType.Default);
        // Without a row the pattern, its direction and the gradients keep their look.
        if (m_AnimatedBackground.Row(stateType) is null) return;
        m_Pattern.Sprite = m_AnimatedBackground.LoadPattern(stateType);
        if (m_BackAnim is not null) m_BackAnim.OffsetMove = m_AnimatedBackground.LoadDirecrion(stateType);
        if (m_GradientTop is not null) m_AnimatedBackground.LoadTopGradientColor(stateType, m_GradientTop);
        if (m_GradientBottom is not null) m_AnimatedBackground.LoadBottomGradientColor(stateType, m_GradientBottom);
    }
}
