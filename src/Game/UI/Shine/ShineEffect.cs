using System.Collections;
using Core;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI.Shine;

/// <summary>
/// Sweeps the shine ("_Progress") of its own material copy across the image or sprite on its object,
/// after a random pause, again and again while <see cref="isLoop"/> holds. Game time.
/// </summary>
public sealed class ShineEffect : Component
{
    // Steps of the random pause, so that both of its bounds can be drawn.
    private const int PauseSteps = 1_000_000;

    public float START;
    public float END = 1f;
    public Material? materialShine;
    public float firstDuration;
    public float lastDuration;
    public float speedShine;
    public bool isLoop = true;
    public Image? img;
    public SpriteRenderer? spriteRenderer;
    public Sequence? sequence;

    private Routine? m_wait;
    private float m_progress;

    protected override void Awake()
    {
        img = SceneObject.GetComponent<Image>();
        spriteRenderer = SceneObject.GetComponent<SpriteRenderer>();
        if (img is not null) img.Material = Copy();
        if (spriteRenderer is not null) spriteRenderer.Material = Copy();
    }

    protected override void OnEnable() => m_wait = StartRoutine(WaitThenShine());

    protected override void OnDisable()
    {
        StopRoutine(m_wait);
        m_wait = null;
        sequence?.Kill(complete: true);
    }

    private Material Copy() => materialShine is null ? new Material() : new Material(materialShine);

    private IEnumerator WaitThenShine()
    {
        var pause = firstDuration + (lastDuration - firstDuration) * (RandomSource.Range(0, PauseSteps + 1) / (double)PauseSteps);
        yield return Wait.Seconds(pause);
        m_wait = null;
        MoveShine();
    }

    private void MoveShine()
    {
        m_progress = 0f;
        var runner = World.Tweens;
        sequence = runner.Sequence().AppendCallback(() =>
            runner.To(() => m_progress, Sweep, END, speedShine).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(AtSweepEnd));
        sequence.Play();
    }

    private void Sweep(float progress)
    {
        m_progress = progress;
        SetProgress(progress);
    }

    private void AtSweepEnd()
    {
        SetProgress(START);
        // Only a running component can wait again; a disabled one starts its wait when it is enabled.
        if (IsActiveAndEnabled && isLoop && m_wait is null) m_wait = StartRoutine(WaitThenShine());
    }

    private void SetProgress(float progress)
    {
        img?.Material?.SetFloat(Material.ProgressProperty, progress);
        spriteRenderer?.Material?.SetFloat(Material.ProgressProperty, progress);
    }
}
