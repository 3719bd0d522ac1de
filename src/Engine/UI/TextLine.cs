namespace Engine.UI;

/// <summary>One laid-out line: its runs and its width in font units.</summary>
internal sealed class TextLine
{
    public List<TextRun> Runs { get; } = [];

    public float Width { get; set; }
}
