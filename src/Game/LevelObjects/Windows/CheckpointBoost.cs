using System.Globalization;
using Engine.SceneGraph;
using Engine.UI;

namespace LevelObjects.Windows;

/// <summary>One row of the checkpoint boost panel: a title and a value written into a mask, hidden when the boost is nothing.</summary>
public sealed class CheckpointBoost : Component
{
    /// <summary>The place of the value in a mask.</summary>
    public const string ValueMark = "#";

    public Label? m_Title;
    public Label? m_Value;

    /// <summary>
    /// A value of 0 hides the row, and so does <paramref name="nothing"/>: a multiplier's 1 gives as little as an
    /// added 0, and a row that gives nothing is not a boost.
    /// </summary>
    public void SetValue(string title, int value, string mask, int nothing = 0) =>
        SetValue(title, value == 0 || value == nothing ? "" : value.ToString(CultureInfo.InvariantCulture), mask);

    /// <summary>An empty value or "0" hides the row.</summary>
    public void SetValue(string title, string? value, string mask)
    {
        var shown = !string.IsNullOrEmpty(value) && value != "0";
        SceneObject.SetActive(shown);
        if (!shown) return;
        if (m_Title is not null) m_Title.Text = title;
        if (m_Value is not null) m_Value.Text = mask.Replace(ValueMark, value, StringComparison.Ordinal);
    }
}
