using System.Numerics;
using Board.Map;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using LevelObjects.Boxes;
using LevelObjects.MiningBase;

namespace Game.Tests.Level;

/// <summary>The base's panels and its drill's ladder stand over the rows above it: nothing is spawned under them, and a tap goes to what is drawn on top.</summary>
public sealed class BaseCoverTests
{
    [Fact]
    public void Boxes_dropped_near_the_base_stand_clear_of_its_panels_and_ladder()
    {
        using var level = new LevelScene();
        var manager = level.Manager;
        for (var i = 0; i < 10; i++)
        {
            var tile = manager.m_ManagerMap!.FindTileSpawn()!;
            manager.m_BoxManager!.CreateBox(manager.m_ThiefManager!.CreateThief(tile, true, false)!);
        }
        level.Headless.Advance(1.0);

        var covers = Covers(level);
        var boxes = manager.m_BoxManager.Current!.BoxViews;
        Assert.Equal(10, boxes.Count);
        foreach (var box in boxes)
        {
            var drawn = box.m_Model!.WorldBounds();
            foreach (var (name, cover) in covers)
            {
                var shared = drawn.Intersect(cover);
                Assert.False(shared.Width >= TileCover.MinOverlap && shared.Height >= TileCover.MinOverlap,
                    $"The box at {box.Transform.Position} is hidden behind the base's {name} ({shared}).");
            }
        }
    }

    [Fact]
    public void A_tap_on_a_boxs_visible_part_opens_the_box_and_one_on_the_upgrade_button_over_it_upgrades_the_base()
    {
        using var level = new LevelScene();
        var manager = level.Manager;
        var rig = level.Headless.World.FindObjectOfType<BaseView>()!;
        var button = rig.m_ButtonUpgrade!.SceneObject.GetComponent<RectTransform>()!.WorldBounds();
        // The tile whose square the upgrade button overlaps from below: a box there shows only its top.
        var under = level.Map.tileBlocks.First(t => t.IsActive && t.IsFree && t.Vector().Y > button.YMax - 0.5f && t.Vector().Y < button.YMax + 0.5f
            && t.Vector().X > button.X && t.Vector().X < button.XMax);
        under.SetTileType(TileType.locked);
        manager.m_BoxManager!.CreateBox(manager.m_ThiefManager!.CreateThief(under, true, false)!);
        level.Headless.Advance(1.0);
        Assert.Single(manager.m_BoxManager.Current!.BoxViews);
        var camera = level.Headless.World.MainCamera!;
        var baseLevel = manager.m_BaseManager.Current!.Base!.Level;

        // Over the button, where it is drawn over the box: the button.
        level.Headless.Click(Screen(camera, new Vector2(under.Vector().X, (button.YMax + under.Vector().Y - 0.45f) / 2f)));
        Assert.True(manager.m_BaseManager.Current!.Base.Level > baseLevel, "The tap on the upgrade button did not upgrade the base.");
        Assert.Single(manager.m_BoxManager.Current!.BoxViews);

        // Above the button, on the box's lid: the box.
        baseLevel = manager.m_BaseManager.Current!.Base.Level;
        level.Headless.Click(Screen(camera, new Vector2(under.Vector().X, (button.YMax + under.Vector().Y + 0.45f) / 2f)));
        level.Headless.Advance(1.0);
        Assert.Equal(baseLevel, manager.m_BaseManager.Current!.Base.Level);
        Assert.Empty(manager.m_BoxManager.Current!.BoxViews);
        Assert.Single(level.Thieves.m_ListThiefView);
    }

    private static Vector2 Screen(Camera camera, Vector2 world)
    {
        var screen = camera.WorldToScreen(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The shown images of the base's panels and the ladder, as the player sees them.</summary>
    private static List<(string Name, RectF Bounds)> Covers(LevelScene level)
    {
        var rig = level.Headless.World.FindObjectOfType<BaseView>()!;
        var covers = new List<(string, RectF)>();
        foreach (var image in rig.SceneObject.GetComponentsInChildren<Image>())
            if (image.IsActiveAndEnabled && image.SceneObject.GetComponentInParent<Canvas>() is { RenderMode: CanvasRenderMode.WorldSpace })
                covers.Add((image.SceneObject.Name, image.RectTransform.WorldBounds()));
        covers.Add(("ladder", rig.m_DriilView!.m_DrillObjects[0].GetComponent<SpriteRenderer>()!.WorldBounds()));
        return covers;
    }
}
