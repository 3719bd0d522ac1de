/*
 * Checks where a tween sequence places its steps in time and how it plays, completes, nests, loops
 * and rejects steps. Build creates one timeline that uses most ways of adding a step; its tweens
 * drive the fields m_a to m_d, and completions go to m_log. The tests advance the shared runner by
 * hand, so sequence time is the sum of the update amounts. xUnit creates a new instance for each
 * test, which resets the runner, the fields and the log.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class SequenceTimelineTests
{
    /// <summary>
    /// A quarter is exact in binary, so repeated additions reach times such as 1.5 without drift.
    /// </summary>
    private const float Step = 0.25f;
    private readonly TweenRunner m_runner = new();
    private readonly List<string> m_log = [];
    private float m_a, m_b, m_c, m_d;

    /// <summary>
    /// After the prepended half second: a over [0.5, 1.5], b joined over [0.5, 1], d inserted over
    /// [0.75, 1.25], an interval to 2, a callback at 2, then c over [2, 3].
    /// </summary>
    private Sequence Build()
    {
        Tweener<float> Linear(string name, Func<float> get, Action<float> set, float end, float duration) =>
            m_runner.To(get, set, end, duration).SetEase(Ease.Linear).OnComplete(() => m_log.Add(name));
        // Before the last shift, a runs over [0, 1] and b joins at a's start. The interval extends
        // the end to 1.5, where the callback sits, and c runs over [1.5, 2.5]. Inserting d at 0.25
        // leaves the end alone, and prepending 0.5 then moves everything, giving a total of 3.
        return m_runner.Sequence()
            .Append(Linear("a", () => m_a, v => m_a = v, 1f, 1f))
            .Join(Linear("b", () => m_b, v => m_b = v, 2f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => m_log.Add("callback"))
            .Append(Linear("c", () => m_c, v => m_c = v, 4f, 1f))
            .Insert(0.25f, Linear("d", () => m_d, v => m_d = v, 1f, 0.5f))
            .PrependInterval(0.5f)
            .OnComplete(() => m_log.Add("sequence"));
    }

    [Fact]
    public void The_timeline_places_each_step_where_it_was_added()
    {
        var sequence = Build();
        Assert.Equal(3f, sequence.Duration);

        // time, a, b, c, d after the step that ends at that time
        (float Time, float A, float B, float C, float D)[] samples =
        [
            (0.25f, 0, 0, 0, 0),
            (0.75f, 0.25f, 1f, 0, 0),
            (1.00f, 0.5f, 2f, 0, 0.5f),
            (1.50f, 1f, 2f, 0, 1f),
            (2.50f, 1f, 2f, 2f, 1f),
            (3.00f, 1f, 2f, 4f, 1f),
        ];
        // At 0.75, a is a quarter through its second and reads 0.25, while b is halfway through
        // its half second and reads 1.
        var time = 0f;
        foreach (var sample in samples)
        {
            while (time < sample.Time)
            {
                m_runner.Update(Step, Step);
                time += Step;
            }
            Assert.Equal(sample.A, m_a, 4);
            Assert.Equal(sample.B, m_b, 4);
            Assert.Equal(sample.C, m_c, 4);
            Assert.Equal(sample.D, m_d, 4);
        }
        // Ordered by finishing time: b at 1, d at 1.25, a at 1.5, the callback at 2, then c and
        // the sequence at 3.
        Assert.Equal(["b", "d", "a", "callback", "c", "sequence"], m_log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_step_takes_its_start_value_when_the_timeline_reaches_it()
    {
        Build();
        // Set after the build but before c begins at 2. Ten steps reach 2.5, halfway from 3 to 4;
        // a start value taken at build time would give 2.
        m_c = 3f;
        for (var i = 0; i < 10; i++) m_runner.Update(Step, Step);

        Assert.Equal(3.5f, m_c, 4);
    }

    [Fact]
    public void Completing_runs_the_childrens_callbacks_in_start_order_before_its_own()
    {
        var sequence = Build();
        // Still inside the prepended half second, so none of the tweens has begun.
        m_runner.Update(Step, Step);

        sequence.Complete();

        // Differs from normal play, where b and d finish before a. Here a and b, both starting at
        // 0.5, come in the order they were added, then d at 0.75.
        Assert.Equal(["a", "b", "d", "callback", "c", "sequence"], m_log);
        Assert.Equal((1f, 2f, 4f, 1f), (m_a, m_b, m_c, m_d));
    }

    [Fact]
    public void A_nested_sequence_plays_inside_its_parent_and_a_looping_sequence_replays_its_steps()
    {
        var inner = m_runner.Sequence()
            .Append(m_runner.To(() => m_a, v => m_a = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => m_log.Add("inner"));
        m_runner.Sequence()
            .AppendInterval(0.5f)
            .Append(inner)
            .SetLoops(2)
            .OnStepComplete(() => m_log.Add("loop"));

        // One loop lasts 1: a half-second wait, then the half-second inner sequence. At 0.75 the
        // inner one is halfway.
        m_runner.Update(0.75f, 0.75f);
        Assert.Equal(0.5f, m_a);
        // At 1.25 the first loop has ended and the second is still waiting, so m_a has been set
        // back to 0.
        m_runner.Update(0.5f, 0.5f);
        Assert.Equal(["inner", "loop"], m_log);
        Assert.Equal(0f, m_a);
        // The total of 2.25 passes the end at 2: m_a stays at 1 and the runner no longer counts
        // any tween.
        m_runner.Update(1f, 1f);
        Assert.Equal(["inner", "loop", "inner", "loop"], m_log);
        Assert.Equal(1f, m_a);
        Assert.Equal(0, m_runner.Count);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_backwards_on_odd_loops()
    {
        m_runner.Sequence()
            .Append(m_runner.To(() => m_a, v => m_a = v, 1f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        // The second loop runs backwards: 0.25 into it, the value has dropped from 1 to 0.75, and
        // at 2 it is back at 0.
        m_runner.Update(1.25f, 1.25f);
        Assert.Equal(0.75f, m_a);
        m_runner.Update(0.75f, 0.75f);
        Assert.Equal(0f, m_a);
    }

    /// <summary>
    /// Each entry receives the runner and a fresh, empty sequence. Some prepare the forbidden state
    /// first, such as an update that sets the tween playing before it is appended. The text
    /// identifies the case in a failure message.
    /// </summary>
    public static TheoryData<string, Action<TweenRunner, Sequence>> ImpossibleSteps() => new()
    {
        { "infinite loops", static (r, s) => s.Append(r.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1)) },
        { "a tween already playing", static (r, s) => { var t = r.To(() => 0f, _ => { }, 1f, 1f); r.Update(0.1f, 0.1f); s.Append(t); } },
        { "a tween in another sequence", static (r, s) => { var t = r.To(() => 0f, _ => { }, 1f, 1f); r.Sequence().Append(t); s.Append(t); } },
        { "itself", static (r, s) => s.Append(s) },
        { "a negative interval", static (r, s) => s.AppendInterval(-1f) },
        { "a step after it started", static (r, s) => { s.AppendInterval(1f); r.Update(0.1f, 0.1f); s.AppendInterval(1f); } },
    };

    [Theory]
    [MemberData(nameof(ImpossibleSteps))]
    public void An_impossible_step_throws_when_added(string what, Action<TweenRunner, Sequence> add)
    {
        var sequence = m_runner.Sequence();
        // Recorded rather than asserted with Throws, because the cases may raise either of two
        // exception types.
        var error = Record.Exception(() => add(m_runner, sequence));
        Assert.True(error is InvalidOperationException or ArgumentOutOfRangeException, $"{what}: {error}");
    }
}
