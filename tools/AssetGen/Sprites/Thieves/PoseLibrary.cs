using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>The idle and attack frames of every tool for every facing. Coordinates are in the
/// 128 px cell; the target is one tile away in the facing direction, so hits land near that edge.</summary>
internal static class PoseLibrary
{
    public const int AttackFrames = 4;

    /// <summary>The frame of an attack strip that lands the hit.</summary>
    public const int HitFrame = 2;

    public static ThiefPose Idle(Tool tool, Facing facing) => (tool, Plane(facing)) switch
    {
        (Tool.Hammer, Facing.Right) => new(P(74, 92), 15),
        (Tool.Hammer, Facing.Down) => new(P(90, 94), 20),
        (Tool.Hammer, _) => new(P(88, 92), 20) { ToolBehind = true },
        (Tool.Crowbar, Facing.Right) => new(P(76, 94), 25),
        (Tool.Crowbar, Facing.Down) => new(P(92, 96), 15),
        (Tool.Crowbar, _) => new(P(90, 94), 15) { ToolBehind = true },
        (Tool.Grinder, Facing.Right) => new(P(78, 90), 60),
        (Tool.Grinder, Facing.Down) => new(P(86, 92), 40),
        (Tool.Grinder, _) => new(P(86, 88), 30) { ToolBehind = true },
        (Tool.Jackhammer, Facing.Right) => new(P(86, 68), 0),
        (Tool.Jackhammer, Facing.Down) => new(P(64, 70), 0),
        _ => new(P(64, 66), 0) { ToolBehind = true },
    };

    public static ThiefPose Attack(Tool tool, Facing facing, int frame) => tool switch
    {
        Tool.Hammer => Swing(Plane(facing), frame, hammer: true),
        Tool.Crowbar => Swing(Plane(facing), frame, hammer: false),
        Tool.Grinder => Grind(Plane(facing), frame),
        _ => Drill(Plane(facing), frame),
    };

    /// <summary>Left is drawn as right and mirrored.</summary>
    public static Facing Plane(Facing facing) => facing == Facing.Left ? Facing.Right : facing;

    private static ThiefPose Swing(Facing facing, int frame, bool hammer)
    {
        var hit = frame == HitFrame;
        return (facing, frame) switch
        {
            (Facing.Right, 0) => new(P(58, 62), hammer ? -60 : -35) { Bob = -2 },
            (Facing.Right, 1) => new(P(70, 58), hammer ? 15 : 35) { Bob = -3 },
            (Facing.Right, 2) => new(P(80, 80), hammer ? 95 : 100) { Spark = hit, Bob = 1 },
            (Facing.Right, _) => new(P(78, 76), hammer ? 60 : 75),
            (Facing.Down, 0) => new(P(86, 50), hammer ? -20 : 5) { Bob = -2 },
            (Facing.Down, 1) => new(P(84, 64), hammer ? 40 : 60) { Bob = -3 },
            (Facing.Down, 2) => new(P(76, 88), hammer ? 165 : 170) { Spark = hit, Bob = 1 },
            (Facing.Down, _) => new(P(82, 80), hammer ? 125 : 135),
            (Facing.Up, 0) => new(P(84, 80), hammer ? 60 : 45) { ToolBehind = true, Bob = -1 },
            (Facing.Up, 1) => new(P(80, 58), 20) { ToolBehind = true, Bob = -3 },
            (Facing.Up, 2) => new(P(74, 56), 0) { ToolBehind = true, Spark = hit, Bob = 1 },
            _ => new(P(78, 56), 25) { ToolBehind = true },
        };
    }

    /// <summary>The grinder is pushed against the target and shakes; sparks spray on every frame but the first.</summary>
    private static ThiefPose Grind(Facing facing, int frame)
    {
        float[] shakeX = [0, 2, 1, 3];
        float[] shakeY = [0, -1, 1, 0];
        var (grip, angle, behind) = facing switch
        {
            Facing.Right => (P(80, 84), 90f, false),
            Facing.Down => (P(74, 82), 180f, false),
            _ => (P(88, 62), 10f, true),
        };
        return new(P(grip.X + shakeX[frame], grip.Y + shakeY[frame]), angle + shakeX[frame] - 1.5f)
        {
            ToolBehind = behind,
            Spray = frame > 0,
            Spark = frame == HitFrame,
        };
    }

    /// <summary>The jackhammer bounces on its bit; dust on the down strokes, a spark on the hit.</summary>
    private static ThiefPose Drill(Facing facing, int frame)
    {
        float[] bounce = [0, 4, -2, 3];
        var (grip, angle, behind) = facing switch
        {
            Facing.Right => (P(84, 64), 20f, false),
            Facing.Down => (P(64, 68), 0f, false),
            _ => (P(64, 62), 0f, true),
        };
        return new(P(grip.X, grip.Y + bounce[frame]), angle)
        {
            ToolBehind = behind,
            Bob = bounce[frame] * 0.5f,
            Dust = frame is 1 or 3,
            Spark = frame == HitFrame,
        };
    }

    private static SKPoint P(float x, float y) => new(x, y);
}
