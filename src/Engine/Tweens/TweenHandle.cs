namespace Engine.Tweens;

/// <summary>
/// One run of a tween: once the tween is replayed the handle is stale, reads as inactive and kills nothing,
/// so whoever kept it cannot stop the run its owner started since.
/// </summary>
public readonly struct TweenHandle
{
    private readonly Tween? m_tween;
    private readonly int m_version;

    internal TweenHandle(Tween tween, int version)
    {
        m_tween = tween;
        m_version = version;
    }

    public bool IsActive => IsCurrent && m_tween!.IsActive;

    public bool IsPlaying => IsCurrent && m_tween!.IsPlaying;

    public void Kill(bool complete = false)
    {
        if (IsCurrent) m_tween!.Kill(complete);
    }

    private bool IsCurrent => m_tween is not null && m_tween.Version == m_version;
}
