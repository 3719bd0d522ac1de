using System.Numerics;
using Core;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Roulette;

/// <summary>
/// The turning wheel: segments 45 degrees apart, turning towards negative angles. A spin turns a whole number of
/// turns and stops with the won segment under the pointer, plus that segment's extra angle.
/// </summary>
public sealed class RouletteWheel : Component
{
    public const float SegmentAngle = 45f;

    /// <summary>The wheel has stopped on its target.</summary>
    public Action? OnFinish;

    public Transform rouletteBG = null!;
    public ConfigRouletteWhell m_Whell = new();
    public float m_WinnerAngle;
    public float m_MoveZ;

    /// <summary>The extra angle of each segment; index 0 is not read.</summary>
    public List<float> m_Z = [];

    private Tween? m_Spin;

    public void Init(ConfigRouletteWhell config)
    {
        m_Whell = config;
        m_MoveZ = rouletteBG.LocalEulerAngles.Z;
    }

    public void SpinWheel(int indexWin)
    {
        var turns = Turns(m_Whell.m_Speed, RandomSource.Range);
        m_WinnerAngle = Target(m_WinnerAngle, indexWin, turns);
        m_Spin?.Kill();
        var target = m_WinnerAngle;
        m_Spin = World.Tweens.To(() => m_MoveZ, SetAngle, target, Math.Max(0f, m_Whell.m_Time))
            .SetEase(m_Whell.m_Ease)
            .SetTarget(this)
            .OnComplete(() =>
            {
                SetAngle(target);
                OnFinish?.Invoke();
            });
    }

    /// <summary>The stop angle from <paramref name="winnerAngle"/> for the segment <paramref name="index"/> after <paramref name="turns"/> full turns.</summary>
    public float Target(float winnerAngle, int index, int turns)
    {
        if (index == 0) return winnerAngle - 360f * turns;
        var extra = index < m_Z.Count ? m_Z[index] : 0f;
        return winnerAngle - SegmentAngle * index - (extra + 360f * turns);
    }

    /// <summary>The full turns of a spin: from half the speed up to, not including, the speed; both the same when they meet.</summary>
    public static int Turns(float speed, Func<int, int, int> range)
    {
        var low = (int)MathF.Floor(speed * 0.5f);
        var high = (int)MathF.Floor(speed);
        return high > low ? range(low, high) : low;
    }

    public void Reset()
    {
        m_Spin?.Kill();
        m_WinnerAngle = 0f;
        SetAngle(0f);
    }

    protected override void OnDestroy() => m_Spin?.Kill();

    private void SetAngle(float angle)
    {
        m_MoveZ = angle;
        var euler = rouletteBG.LocalEulerAngles;
        rouletteBG.LocalEulerAngles = new Vector3(euler.X, euler.Y, angle);
    }
}
