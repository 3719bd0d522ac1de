using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Level;
using Level.Hud;

namespace Game.Tests.Level.Hud;

/// <summary>
/// The main screen for the window's shape: on a wide window the counters, the cog, the buy, shop and cards buttons
/// stand beside the vault's column and nothing covers it; on a tall one they run along the top and the bottom.
/// </summary>
public sealed class HudArrangementTests
{
    public static TheoryData<int, int, bool> Sizes => new()
    {
        { 540, 960, false }, { 720, 1280, false }, { 1080, 1920, false }, { 960, 540, true }, { 1280, 720, true },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_interface_stands_beside_the_vault_on_a_wide_window_and_along_its_ends_on_a_tall_one(int width, int height, bool beside)
    {
        using var level = new LevelScene();
        // Resized from the default tall window, as a player drags the window's edge.
        level.Headless.Renderer.ScreenWidth = width;
        level.Headless.Renderer.ScreenHeight = height;
        level.Headless.Step(3);

        var hud = level.Headless.World.FindObjectOfType<HudArrangement>()!;
        Assert.Equal(beside, hud.IsBeside);
        var parts = Parts(hud);
        var camera = level.Headless.World.FindObjectOfType<Camera>()!;
        var half = hud.m_Fit.m_Width / 2f * camera.PixelsPerUnit;
        var column = RectF.FromMinMax(new Vector2(width / 2f - half, 0f), new Vector2(width / 2f + half, height));
        var cover = hud.m_BottomCover.ScreenBounds().Height + hud.m_TopCover.ScreenBounds().Height;
        foreach (var (first, a) in parts)
            foreach (var (second, b) in parts)
                Assert.False(first != second && a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax, $"{first} at {a} overlaps {second} at {b}");
        if (beside)
        {
            foreach (var (name, bounds) in parts)
                Assert.True(bounds.XMax <= column.X || bounds.X >= column.XMax, $"{name} at {bounds} stands over the vault's column {column}");
            Assert.True(cover <= 2f * hud.m_Screen.ScaleFactor + 0.01f, $"the covers take {cover} px of the column");
            return;
        }
        var counters = parts.Where(p => p.Name.EndsWith("Counter", StringComparison.Ordinal)).Select(p => p.Bounds.Y).Distinct().ToList();
        Assert.Single(counters);
        var buy = parts.Single(p => p.Name == InterfaceLayout.BuyObject).Bounds;
        Assert.Equal(width / 2f, buy.Center.X, 1);
        // The bottom cover reaches the vault's tab, or the round buttons above the shop and cards buttons when they stand higher.
        var tab = hud.m_Buy.SceneObject.FindChild("Level Bar")!.GetComponent<RectTransform>()!.ScreenBounds();
        Assert.NotEmpty(hud.m_Companions);
        var top = hud.m_Companions.Select(c => c.ScreenBounds().Y).Append(tab.Y).Min();
        Assert.InRange(hud.m_BottomCover.ScreenBounds().Y, top - 60f * hud.m_Screen.ScaleFactor, top + 0.5f);
    }

    /// <summary>The interface's parts on screen: the active counters, the cog, the three buttons, the round buttons above two of them and the event buttons.</summary>
    private static List<(string Name, RectF Bounds)> Parts(HudArrangement hud)
    {
        var parts = new List<(string, RectF)>();
        foreach (var counter in hud.m_Counters.SceneObject.Children)
            if (counter.ActiveInHierarchy) parts.Add((counter.Name, counter.GetComponent<RectTransform>()!.ScreenBounds()));
        foreach (var part in new[] { hud.m_Cog, hud.m_Buy, hud.m_Shop, hud.m_Cards, hud.m_Event!, hud.m_LeaderBoard! }.Concat(hud.m_Companions)) parts.Add((part.SceneObject.Name, part.ScreenBounds()));
        return parts;
    }
}
