/*
 * Measures the drawn overlays of a running level: their sorting order against the figures, and
 * their rectangles against the tile of the object they belong to. The constructor brings the level
 * into its fullest state, with attacked safes, thieves and a pickup, and lets time run so the
 * overlays are shown. The tests then only read from that scene, and AssertInsideTile does the
 * geometry for safes and thieves.
 */
using System.Numerics;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Currency;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Game.Tests.Level;
using Rewards;

namespace Game.Tests.Board.Map;

/// <summary>
/// What the map's overlays say stays readable: every badge, ring, countdown and amount draws over every standing
/// figure, and keeps inside its own object's tile, so the overlays of neighbours and the figures beside them do not meet.
/// </summary>
public sealed class MapOverlayTests : IDisposable
{
    /// <summary>
    /// In world units, where a tile is 1 wide: an edge may lie up to 0.52 from the tile's middle.
    /// </summary>
    private const float Slack = 0.02f;
    private readonly LevelScene m_level = new();

    public MapOverlayTests()
    {
        // Plain safes under attack (their rings at full size, countdowns shown), a thief beside each, and a pickup.
        var safes = m_level.Standing(SafeType.Safe).Take(3).ToList();
        m_level.Attack(safes, [600, 600, 600]);
        var free = m_level.Map.tileBlocks.First(t => t.IsFree);
        m_level.Manager.m_CurrencyManager!.CreateCurrency(new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Soft, "123456") },
            new Vector3(free.Vector(), 0f), free.GetIndex());
        // Time must pass after the attack and the pickup are set up; measured at once, the rings
        // would not yet have their full size.
        m_level.Headless.Advance(1.5);
    }

    public void Dispose() => m_level.Dispose();

    [Fact]
    public void Every_overlay_draws_over_every_standing_figure()
    {
        var drawables = m_level.Headless.World.FindObjectsOfType<Drawable>().Where(d => d.SortingLayer == MapLayers.Objects && d.IsActiveAndEnabled).ToList();
        var figures = drawables.Where(d => d is SpriteRenderer).ToList();
        var overlays = drawables.Where(d => d is Canvas or WorldText).ToList();
        // Without figures or overlays there would be nothing to compare, and MaxBy and MinBy would
        // give null.
        Assert.NotEmpty(figures);
        Assert.NotEmpty(overlays);

        // Comparing the frontmost figure with the rearmost overlay covers all pairs at once, and
        // names the worst one in the message.
        var front = figures.MaxBy(d => d.SortingOrder)!;
        var back = overlays.MinBy(d => d.SortingOrder)!;
        Assert.True(back.SortingOrder > front.SortingOrder,
            $"'{back.SceneObject.Parent?.Name}/{back.SceneObject.Name}' ({back.SortingOrder}) draws under '{front.SceneObject.Parent?.Name}/{front.SceneObject.Name}' ({front.SortingOrder})");
    }

    [Fact]
    public void The_badges_rings_and_countdowns_of_safes_and_thieves_keep_inside_their_tiles()
    {
        var checkedParts = 0;
        foreach (var safe in m_level.Headless.World.FindObjectsOfType<SafeViewStandart>())
            foreach (var part in new[] { "Canvas/Level", "Canvas/Indicator", "Canvas/Timer" })
            {
                AssertInsideTile(safe.SceneObject, part);
                checkedParts++;
            }
        foreach (var thief in m_level.Thieves.m_ListThiefView)
        {
            AssertInsideTile(thief.SceneObject, "Canvas/Level");
            checkedParts++;
        }
        // Keeps the test from passing on empty loops. Three safes with three parts each make nine,
        // so more than nine also needs something beyond them.
        Assert.True(checkedParts > 9);
    }

    [Fact]
    public void A_pickups_amount_stays_on_its_own_tile()
    {
        var pickup = Assert.Single(m_level.Headless.World.FindObjectsOfType<CurrencyView>());
        var amount = pickup.SceneObject.Find("Text")!.GetComponent<WorldText>()!;
        var tileY = pickup.Transform.Position.Y;
        Assert.Equal(BigIntegerFormatter.FormatWithSuffix("123456"), amount.Text);
        // Takes the text's lower edge as its middle less half the font size. At a font size of 0.4
        // the middle could be at most 0.32 below the tile's middle, since 0.32 + 0.2 = 0.52.
        Assert.InRange(amount.Transform.Position.Y - amount.FontSize / 2f, tileY - 0.5f - Slack, tileY + 0.5f);
    }

    /// <summary>The part's rectangle, in the world, within the tile its object stands on.</summary>
    private static void AssertInsideTile(SceneObject owner, string path)
    {
        // A missing part throws, so a renamed child cannot slip through as a part that fits.
        var part = owner.Find(path)?.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{owner.Name}' has no '{path}'.");
        var centre = owner.Transform.Position;
        var rect = part.Rect;
        var world = part.Transform.LocalToWorld;
        // The corners go through the part's full transform, so the scale of its parents counts.
        // Taking off the owner's position then leaves the distance from the tile's middle.
        foreach (var corner in new[] { new Vector2(rect.X, rect.Y), new Vector2(rect.XMax, rect.YMax), new Vector2(rect.X, rect.YMax), new Vector2(rect.XMax, rect.Y) })
        {
            var point = Vector2.Transform(corner, world) - new Vector2(centre.X, centre.Y);
            Assert.True(MathF.Abs(point.X) <= 0.5f + Slack && MathF.Abs(point.Y) <= 0.5f + Slack,
                $"'{owner.Name}/{path}' reaches {point} from the middle of its tile");
        }
    }
}
