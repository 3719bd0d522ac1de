/*
 * Checks that setters taking floats refuse NaN and both infinities, and that they keep the value
 * they had. s_setters maps a property name to a function that builds a target in a UIFixture and
 * hands it to Set, which reads, tries the bad write and reads again. Cases pairs each name with
 * each bad number, and the theory looks the function up by name. To cover another setter, add an
 * entry to s_setters.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.SceneGraph;

public sealed class FiniteSetterTests
{
    /// <summary>Each setter, given a bad number; returns what it reads afterwards, to show nothing was taken.</summary>
    private static readonly Dictionary<string, Func<UIFixture, float, object>> s_setters = new()
    {
        ["LocalPosition"] = (ui, bad) => Set(ui.Rect("a", Vector2.One).Transform, t => t.LocalPosition = new Vector3(1f, bad, 0f), t => t.LocalPosition),
        ["Position"] = (ui, bad) => Set(ui.Rect("a", Vector2.One).Transform, t => t.Position = new Vector3(bad, 0f, 0f), t => t.Position),
        ["LocalScale"] = (ui, bad) => Set(ui.Rect("a", Vector2.One).Transform, t => t.LocalScale = new Vector3(1f, 1f, bad), t => t.LocalScale),
        ["LocalEulerAngles"] = (ui, bad) => Set(ui.Rect("a", Vector2.One).Transform, t => t.LocalEulerAngles = new Vector3(0f, 0f, bad), t => t.LocalEulerAngles),
        ["AnchoredPosition"] = (ui, bad) => Set(ui.Rect("a", Vector2.One), r => r.AnchoredPosition = new Vector2(bad, 2f), r => r.AnchoredPosition),
        ["SizeDelta"] = (ui, bad) => Set(ui.Rect("a", Vector2.One), r => r.SizeDelta = new Vector2(10f, bad), r => r.SizeDelta),
        ["Pivot"] = (ui, bad) => Set(ui.Rect("a", Vector2.One), r => r.Pivot = new Vector2(bad, 0f), r => r.Pivot),
        ["Volume"] = (ui, bad) => Set(ui.Canvas.SceneObject.AddComponent<AudioSource>(), s => s.Volume = bad, s => s.Volume),
        ["Pitch"] = (ui, bad) => Set(ui.Canvas.SceneObject.AddComponent<AudioSource>(), s => s.Pitch = bad, s => s.Pitch),
        ["OrthographicSize"] = (ui, bad) => Set(ui.Canvas.SceneObject.AddComponent<Camera>(), c => c.OrthographicSize = bad, c => c.OrthographicSize),
        ["MasterVolume"] = (ui, bad) => Set(ui.Headless.Host.Audio, a => a.MasterVolume = bad, a => a.MasterVolume),
    };

    /// <summary>
    /// Eleven setters times three bad numbers give 33 cases. Only the name is passed on, so a
    /// failing case shows which setter it was.
    /// </summary>
    public static TheoryData<string, float> Cases()
    {
        var cases = new TheoryData<string, float>();
        foreach (var name in s_setters.Keys)
            foreach (var bad in new[] { float.NaN, float.PositiveInfinity, float.NegativeInfinity })
                cases.Add(name, bad);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_setter_refuses_a_number_that_is_not_finite_names_itself_and_keeps_its_value(string setter, float bad)
    {
        using var ui = new UIFixture();

        // The dictionary returns object so that setters of different value types can share it.
        // Unboxing needs exactly the tuple type that Set returns, so the two must change together.
        var (error, before, after) = ((ArgumentOutOfRangeException, object, object))s_setters[setter](ui, bad);

        // The dictionary key doubles as the name expected in the message, so a key has to match
        // the property's name exactly.
        Assert.Contains($"{setter} must be finite", error.Message);
        Assert.Equal(before, after);
    }

    [Fact]
    public void Finite_values_pass_through_untouched()
    {
        using var ui = new UIFixture();
        var rect = ui.Rect("a", Vector2.One);
        // The values sit at the edges of what is finite: the largest float, negative zero and,
        // below, the smallest positive float. A check that clamped or rounded would change them.
        rect.SizeDelta = new Vector2(float.MaxValue, -0f);
        rect.Transform.LocalScale = new Vector3(float.Epsilon);
        Assert.Equal(new Vector2(float.MaxValue, -0f), rect.SizeDelta);
        Assert.Equal(new Vector3(float.Epsilon), rect.Transform.LocalScale);
    }

    private static (ArgumentOutOfRangeException, object, object) Set<T>(T target, Action<T> set, Func<T, object> read)
    {
        var before = read(target);
        // Assert.Throws accepts this exact exception type only, not a derived one, and fails if
        // the setter takes the number. The read after it shows whether the target changed before
        // the throw.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => set(target));
        return (error, before, read(target));
    }
}
