using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.UI;

namespace UI.Widgets;

/// <summary>A fill image and a caption; the value is the fill fraction, capped at <see cref="Max"/> only.</summary>
public sealed class ProgressBar : Component
{
    public Image? m_FillArea;
    public Label? m_Text;
    public int m_Max = 1;
    public int m_Min;
    public float m_Value;

    public int Max => m_Max;

    public int Min => m_Min;

    public float Value
    {
        get => m_Value;
        set
        {
            m_Value = Math.Min(value, Max);
            if (m_FillArea is not null) m_FillArea.FillAmount = m_Value;
            else Log.Error("m_FillArea == null IN ProgressBar");
        }
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetText(string text)
    {
        if (m_Text is not null) m_Text.Text = text;
    }
}
