using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A small particle effect drawn in the world: a burst when played and a steady rate while emitting,
/// for <see cref="Duration"/> seconds or, with <see cref="Loop"/>, until stopped. Particles start at
/// the object's position and fly in world space, so moving the object leaves them behind. They come
/// from a fixed pool of <see cref="MaxParticles"/>: a full pool skips new ones, and steady frames allocate nothing.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private Particle[] m_pool = [];
    private int m_alive;
    private long m_emitted;
    private double m_elapsed;
    private Random? m_random;

    public Sprite? Sprite { get; set; }

    public int MaxParticles { get; set; } = 64;

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission after <see cref="Play"/>; ignored with <see cref="Loop"/>.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Moves by unscaled time, so it plays while game time is stopped.</summary>
    public bool UnscaledTime { get; set; }

    public FloatRange Lifetime { get; set; } = FloatRange.Constant(1f);

    /// <summary>World units per second.</summary>
    public FloatRange StartSpeed { get; set; } = FloatRange.Constant(1f);

    /// <summary>World units across.</summary>
    public FloatRange StartSize { get; set; } = FloatRange.Constant(0.25f);

    /// <summary>Each particle's colour lies between these two.</summary>
    public Color StartColorA { get; set; } = Color.White;

    public Color StartColorB { get; set; } = Color.White;

    /// <summary>Degrees either side of straight up that particles leave in (180 is all round).</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>World units per second squared; negative y falls.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particles fade to transparent over their life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Seed of the emitter's own random source, used when <see cref="Random"/> is not given.</summary>
    public int Seed { get; set; }

    public Random Random
    {
        get => m_random ??= new Random(Seed);
        set => m_random = value;
    }

    /// <summary>Whether it is emitting; particles already out may outlive it.</summary>
    public bool IsPlaying { get; private set; }

    public int AliveCount => m_alive;

    /// <summary>Starts emitting from the beginning: the burst now, then the rate.</summary>
    public void Play()
    {
        EnsurePool();
        IsPlaying = true;
        m_elapsed = 0.0;
        m_emitted = 0;
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; live particles play out.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => m_alive = 0;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void Update()
    {
        var delta = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (delta <= 0f) return;
        Age(delta);
        if (!IsPlaying) return;
        m_elapsed += delta;
        var emitting = Loop ? m_elapsed : Math.Min(m_elapsed, Duration);
        // Counted from the start, so frame steps that do not add up exactly lose no particle.
        var due = (long)Math.Floor(emitting * Rate + 1e-4);
        for (; m_emitted < due; m_emitted++) Emit();
        if (!Loop && m_elapsed >= Duration - 1e-6) IsPlaying = false;
    }

    protected override void Draw(RenderContext context)
    {
        var ppu = context.PixelsPerWorldUnit;
        for (var i = 0; i < m_alive; i++)
        {
            ref var particle = ref m_pool[i];
            var color = FadeOut ? particle.Color.WithAlpha(particle.Color.A * (1f - particle.Age / particle.Lifetime)) : particle.Color;
            var size = particle.Size * ppu;
            var screen = context.WorldToScreen(new Vector3(particle.Position, Transform.Position.Z));
            var destination = new RectF(screen.X - size * 0.5f, screen.Y - size * 0.5f, size, size);
            if (Sprite is { } sprite) context.Renderer.DrawTexture(sprite.Texture, sprite.Rect, destination, Vector2.Zero, 0f, color);
            else context.Renderer.DrawRectangle(destination, color);
        }
    }

    private void Age(float delta)
    {
        for (var i = 0; i < m_alive;)
        {
            ref var particle = ref m_pool[i];
            particle.Age += delta;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle takes the dead one's slot.
                m_pool[i] = m_pool[--m_alive];
                continue;
            }
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            i++;
        }
    }

    private void Emit()
    {
        if (m_alive >= m_pool.Length) return;
        var random = Random;
        var angle = (90f + (float)(random.NextDouble() * 2.0 - 1.0) * Spread) * Mathf.Deg2Rad;
        var speed = StartSpeed.Pick(random);
        m_pool[m_alive++] = new Particle
        {
            Position = new Vector2(Transform.Position.X, Transform.Position.Y),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Size = StartSize.Pick(random),
            Color = Color.Lerp(StartColorA, StartColorB, (float)random.NextDouble()),
            Lifetime = MathF.Max(1e-3f, Lifetime.Pick(random)),
        };
    }

    private void EnsurePool()
    {
        if (MaxParticles < 0) throw new InvalidOperationException($"MaxParticles of '{SceneObject.Name}' is {MaxParticles}; it must be 0 or more.");
        if (m_pool.Length == MaxParticles) return;
        var pool = new Particle[MaxParticles];
        m_alive = Math.Min(m_alive, MaxParticles);
        Array.Copy(m_pool, pool, m_alive);
        m_pool = pool;
    }
}
