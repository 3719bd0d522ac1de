using System.Numerics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.Decor;

/// <summary>
/// The moving texture background of the mode skins: while enabled, the image's texture offset runs
/// from (0, 0) to <see cref="m_OffsetMove"/> over <see cref="m_Time"/> seconds and starts again, on
/// real time. A new <see cref="OffsetMove"/> takes effect when the loop is next built.
/// </summary>
public sealed class FonMove : Component
{
    public Vector2 m_OffsetMove = new(45f, -45f);
    public float m_Time = 500f;

    private Tweener<Vector2>? m_loop;

    public Vector2 OffsetMove
    {
        get => m_OffsetMove;
        set => m_OffsetMove = value;
    }

    /// <summary>Builds the loop again at once, from (0, 0).</summary>
    public void Restart()
    {
        StopLoop();
        StartLoop();
    }

    protected override void OnEnable() => StartLoop();

    protected override void OnDisable() => StopLoop();

    private void StartLoop()
    {
        if (SceneObject.GetComponent<Image>() is not { } image) return;
        // The offset is this background's own; a missing material is made rather than shared.
        var material = image.Material ??= new Material(SceneObject.Name);
        material.TextureOffset = Vector2.Zero;
        // No ease is authored; a linear run keeps the scroll steady across the restart.
        m_loop = material.OffsetTo(this, m_OffsetMove, m_Time).SetEase(Ease.Linear).SetLoops(-1).SetRealTime();
    }

    private void StopLoop()
    {
        m_loop?.Kill();
        m_loop = null;
    }
}
