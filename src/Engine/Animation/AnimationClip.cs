using System.Numerics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// What a state plays: sprite frames at a frame rate, keyed transform values, or both, and events at
/// clip times. Built fluently in code: <c>new AnimationClip("hit").Frames(sprites, 12f).Event(0.2f, "PlayEffect")</c>.
/// Its length is the later of the last frame's end and the last key or event.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<TransformCurve> m_curves = [];
    private readonly List<AnimationEvent> m_events = [];
    private Sprite[] m_frames = [];

    public AnimationClip(string name, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Starts again from 0 at its end; otherwise it holds its last values.</summary>
    public bool Loop { get; }

    public float Length { get; private set; }

    public IReadOnlyList<Sprite> SpriteFrames => m_frames;

    public float FrameRate { get; private set; }

    public IReadOnlyList<TransformCurve> Curves => m_curves;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => m_events;

    public AnimationClip Frames(Sprite[] frames, float frameRate)
    {
        ArgumentNullException.ThrowIfNull(frames);
        if (frames.Length == 0) throw new ArgumentException("A sprite clip needs at least one frame.", nameof(frames));
        if (frameRate <= 0f) throw new ArgumentOutOfRangeException(nameof(frameRate), frameRate, "Frames per second must be above 0.");
        m_frames = frames;
        FrameRate = frameRate;
        Stretch(frames.Length / frameRate);
        return this;
    }

    public AnimationClip Key(TransformChannel channel, float time, Vector3 value)
    {
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "A key's time cannot be negative.");
        var curve = Curve(channel);
        if (curve is null)
        {
            curve = new TransformCurve(channel);
            m_curves.Add(curve);
        }
        curve.Add(new Keyframe(time, value));
        Stretch(time);
        return this;
    }

    public AnimationClip Key(TransformChannel channel, float time, float value) => Key(channel, time, new Vector3(value));

    public AnimationClip Event(float time, string method)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "An event's time cannot be negative.");
        var index = m_events.Count;
        while (index > 0 && m_events[index - 1].Time > time) index--;
        m_events.Insert(index, new AnimationEvent(time, method));
        Stretch(time);
        return this;
    }

    /// <summary>The sprite shown at <paramref name="time"/>, or null for a clip without frames.</summary>
    public Sprite? FrameAt(float time) =>
        m_frames.Length == 0 ? null : m_frames[Math.Clamp((int)(time * FrameRate), 0, m_frames.Length - 1)];

    private TransformCurve? Curve(TransformChannel channel)
    {
        for (var i = 0; i < m_curves.Count; i++) if (m_curves[i].Channel == channel) return m_curves[i];
        return null;
    }

    private void Stretch(float time) => Length = MathF.Max(Length, time);
}
