namespace UI.Windows;

/// <summary>The show settings of a window; several windows may share one.</summary>
public sealed class WindowConfig
{
    public bool needShowBackground = true;
    public float showTime = 0.2f;
    public float startScale = 0.3f;

    // Kept with the authored settings; the dim background follows needShowBackground and allowBackClose.
    public bool requersBack = true;
    public bool allowBackClose = true;
    public float backAlpha = 0.7f;

    /// <summary>1 or more: the window does not fade while it hides.</summary>
    public float selfStartAlpha = 0.7f;
    public bool needIUGradient;

    public bool NeedShowBackground => needShowBackground;

    public float ShowTime => showTime;

    public float StartScale => startScale;

    public bool RequersBack => requersBack;

    public bool AllowBackClose => allowBackClose;

    public float BackAlpha => backAlpha;

    public float SelfStartAlpha => selfStartAlpha;

    public bool NeedIUGradient => needIUGradient;

    public bool RequersSelfAlpha => selfStartAlpha < 1f;
}
