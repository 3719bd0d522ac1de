using Engine.Diagnostics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Plays one named state at a time. Each update moves the state's clip on by game time (or real
/// time with <see cref="UnscaledTime"/>), shows its sprite frame on the object's sprite renderer or
/// image, sets its keyed transform values and alpha, and calls the events passed, once per loop.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> m_states = new(StringComparer.Ordinal);
    private HashSet<string>? m_reported;
    private AnimationClip? m_clip;
    private float m_time;
    private bool m_finished;
    private bool m_atStart;
    private int m_plays;

    /// <summary>Moves by unscaled time, so it plays while game time is stopped.</summary>
    public bool UnscaledTime { get; set; }

    public float Speed { get; set; } = 1f;

    /// <summary>The state playing or last played; null before the first <see cref="Play"/>.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => m_time;

    /// <summary>False once a state that does not loop has reached its end.</summary>
    public bool IsPlaying => m_clip is not null && !m_finished;

    public Animator AddState(string name, AnimationClip clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(clip);
        if (!m_states.TryAdd(name, clip)) throw new ArgumentException($"The animator of '{SceneObject?.Name}' already has a state \"{name}\".", nameof(name));
        return this;
    }

    public bool HasState(string name) => m_states.ContainsKey(name);

    /// <summary>Starts <paramref name="stateName"/> from its beginning; an unknown name is logged and the current state plays on.</summary>
    public void Play(string stateName)
    {
        if (!m_states.TryGetValue(stateName, out var clip))
        {
            Log.Error($"The animator of '{SceneObject.Name}' has no state \"{stateName}\"; it plays on \"{CurrentState ?? "nothing"}\".");
            return;
        }
        CurrentState = stateName;
        m_clip = clip;
        m_time = 0f;
        m_finished = false;
        m_atStart = true;
        m_plays++;
        Apply(clip, 0f);
    }

    protected override void Update()
    {
        if (m_clip is not { } clip || m_finished) return;
        var delta = (UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        if (delta <= 0f) return;
        var from = m_time;
        var to = from + delta;
        // Events at 0 are still due on the first update of a state and on each new loop.
        var fromIncluded = m_atStart;
        m_atStart = false;
        var plays = m_plays;
        while (to >= clip.Length)
        {
            if (!Fire(clip, from, clip.Length, fromIncluded, plays)) return;
            if (!clip.Loop || clip.Length <= 0f)
            {
                m_time = clip.Length;
                m_finished = true;
                Apply(clip, clip.Length);
                return;
            }
            to -= clip.Length;
            from = 0f;
            fromIncluded = true;
        }
        if (!Fire(clip, from, to, fromIncluded, plays)) return;
        m_time = to;
        Apply(clip, to);
    }

    /// <summary>Calls the events from <paramref name="from"/> to <paramref name="to"/>; false when one of them played another state.</summary>
    private bool Fire(AnimationClip clip, float from, float to, bool fromIncluded, int plays)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if (time > to || time < from || (time == from && !fromIncluded)) continue;
            // The called method sees the clip at the event's time.
            m_time = time;
            Call(events[i].Method);
            if (plays != m_plays || IsDestroyed) return false;
        }
        return true;
    }

    private void Call(string method)
    {
        var called = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || AnimationEventBinder.Resolve(component.GetType(), method) is not { } call) continue;
            call(component);
            called = true;
        }
        if (called || !(m_reported ??= new HashSet<string>(StringComparer.Ordinal)).Add(method)) return;
        Log.Warning($"An animation event of '{SceneObject.Name}' calls {method}(), which no component of the object has.");
    }

    private void Apply(AnimationClip clip, float time)
    {
        if (clip.FrameAt(time) is { } frame)
        {
            if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Sprite = frame;
            else if (SceneObject.GetComponent<Image>() is { } image) image.Sprite = frame;
        }
        var curves = clip.Curves;
        for (var i = 0; i < curves.Count; i++)
        {
            var value = curves[i].Evaluate(time);
            switch (curves[i].Channel)
            {
                case TransformChannel.LocalPosition:
                    Transform.LocalPosition = value;
                    break;
                case TransformChannel.LocalScale:
                    Transform.LocalScale = value;
                    break;
                case TransformChannel.LocalEulerAngles:
                    Transform.LocalEulerAngles = value;
                    break;
                default:
                    SetAlpha(value.X);
                    break;
            }
        }
    }

    private void SetAlpha(float alpha)
    {
        if (SceneObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(alpha);
        else if (SceneObject.GetComponent<CanvasGroup>() is { } group) group.Alpha = alpha;
        else if (SceneObject.GetComponent<Graphic>() is { } graphic) graphic.Color = graphic.Color.WithAlpha(alpha);
    }
}
