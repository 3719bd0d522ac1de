using System.Globalization;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>Every pose of every thief level. Names: thieves/lNN/{facing}_idle,
/// {facing}_idle_{tool}, {facing}_{tool}_{frame} and carried; two levels share an atlas. A frame is drawn at the
/// figure's <see cref="ThiefFigure.Cell"/> px and stored at the world art's scale, one tile in the world.</summary>
internal static class ThiefPainter
{
    public const int LevelsPerAtlas = 2;

    /// <summary>Feet stand at the pivot, a little above the cell's bottom edge.</summary>
    public const float FeetPivot = 0.12f;

    public static IEnumerable<AtlasSpec> Atlases()
    {
        for (var first = 1; first <= ThiefLook.Levels; first += LevelsPerAtlas)
        {
            var levels = Enumerable.Range(first, Math.Min(LevelsPerAtlas, ThiefLook.Levels - first + 1));
            var atlas = $"thieves-{(first - 1) / LevelsPerAtlas + 1}.png";
            yield return new AtlasSpec(atlas, levels.SelectMany(Sprites).ToList());
        }
    }

    public static string Prefix(int level) => string.Create(CultureInfo.InvariantCulture, $"thieves/l{level:00}/");

    public static IEnumerable<SpriteSpec> Sprites(int level)
    {
        var look = ThiefLook.ForLevel(level);
        var prefix = Prefix(level);
        foreach (var facing in Enum.GetValues<Facing>())
        {
            var f = Lower(facing);
            yield return Cell($"{prefix}{f}_idle", c => ThiefFigure.Draw(c, look, facing, null, null));
            foreach (var tool in Enum.GetValues<Tool>())
            {
                var t = Lower(tool);
                var idle = PoseLibrary.Idle(tool, facing);
                yield return Cell($"{prefix}{f}_idle_{t}", c => ThiefFigure.Draw(c, look, facing, tool, idle));
                for (var frame = 0; frame < PoseLibrary.AttackFrames; frame++)
                {
                    var pose = PoseLibrary.Attack(tool, facing, frame);
                    yield return Cell(string.Create(CultureInfo.InvariantCulture, $"{prefix}{f}_{t}_{frame}"),
                        c => ThiefFigure.Draw(c, look, facing, tool, pose));
                }
            }
        }
        yield return Cell($"{prefix}carried", c => ThiefFigure.DrawCarried(c, look));
    }

    public static string Lower<T>(T value) where T : struct, Enum => value.ToString().ToLowerInvariant();

    private static SpriteSpec Cell(string name, Action<SKCanvas> draw) =>
        new(name, ThiefFigure.Cell, ThiefFigure.Cell, draw) { PivotY = FeetPivot, Scale = SpriteCatalog.WorldScale };
}
