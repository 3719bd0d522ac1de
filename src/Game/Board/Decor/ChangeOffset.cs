using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Board.Decor;

/// <summary>
/// Scrolls the texture of its renderer's material every frame, backwards while <see cref="IsLeft"/>;
/// the vertical offset wraps to 0 at ±5, the horizontal one runs on.
/// </summary>
public sealed class ChangeOffset : Component
{
    public const float Wrap = 5f;
    public static readonly Color Flash = new(0.9103774f, 0.9103774f, 1f, 1f);

    public bool IsLeft = true;
    public float speed;
    public Vector2 direction;

    private Vector2 m_offset;
    private SpriteRenderer? m_renderer;
    private Tween? m_color;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    /// <summary>A quick pale flash of the renderer, there and back once.</summary>
    public void ChangeColor()
    {
        if (m_renderer is null) return;
        m_color?.Kill(complete: true);
        m_color = m_renderer.ColorTo(Flash, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    protected override void Awake()
    {
        m_renderer = SceneObject.GetComponent<SpriteRenderer>();
        if (m_renderer is not null) m_renderer.Material ??= new Material(SceneObject.Name);
    }

    protected override void Update()
    {
        var step = direction * speed * Time.DeltaTime;
        m_offset += IsLeft ? -step : step;
        if (m_offset.Y <= -Wrap || m_offset.Y >= Wrap) m_offset.Y = 0f;
        if (m_renderer?.Material is { } material) material.TextureOffset = m_offset;
    }
}
