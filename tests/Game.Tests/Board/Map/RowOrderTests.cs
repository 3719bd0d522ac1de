/*
 * Checks that RowSorting, used on moving objects, and MapDepth, used on still ones, give renderers
 * the same sorting order for the same row. Parts hangs two renderers under an object, one on the
 * objects layer and one on the floor layer, and the tests step the headless world and read both
 * back. Only the first may change with the row; the second keeps the order it was given.
 */
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Core;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Game.Tests.Board.Map;

/// <summary>Standing objects, still or moving, share one row order: lower rows in front, a lifted object over all.</summary>
public class RowOrderTests
{
    /// <summary>A model on the objects layer at its own order 2 and an outline on the floor at 5.</summary>
    private static (SpriteRenderer Standing, SpriteRenderer Floor) Parts(SceneObject root) =>
        (Part(root, "Model", MapLayers.Objects, 2), Part(root, "Outline", MapLayers.Floor, 5));

    private static SpriteRenderer Part(SceneObject root, string name, string layer, int order)
    {
        var renderer = WorldUI.Child(root, name).AddComponent<SpriteRenderer>();
        renderer.SortingLayer = layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>
    /// The row's order is -10 times y, rounded, and is added to the model's own 2: y 2 gives -18, y
    /// -0.5 gives 7, and 1.04 still counts as 1. At ZMAX the lifted amount is added on top.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, 2 - 20)]
    [InlineData(1f, 0f, 2 - 10)]
    [InlineData(1.04f, 0f, 2 - 10)]
    [InlineData(-0.5f, 0f, 2 + 5)]
    [InlineData(2f, Thief.ZMAX, 2 - 20 + RowSorting.LiftedOrder)]
    public void A_moving_object_takes_its_rows_order_every_frame(float y, float z, int order)
    {
        using var headless = new HeadlessHost();
        var thief = headless.World.ActiveScene.Create("Thief");
        thief.AddComponent<RowSorting>();
        // The renderers are added after RowSorting, so it has to find parts that were not there
        // when it was attached.
        var (standing, floor) = Parts(thief);
        headless.Step();

        thief.Transform.Position = new Vector3(0f, y, z);
        headless.Step();

        Assert.Equal(order, standing.SortingOrder);
        Assert.Equal(5, floor.SortingOrder);
    }

    [Fact]
    public void A_still_object_and_a_moving_one_on_the_same_row_stand_at_the_same_order()
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        var safe = scene.Create("Safe");
        safe.Transform.Position = new Vector3(3f, 2f, 0f);
        safe.AddComponent<MapDepth>();
        var (safeModel, safeFloor) = Parts(safe);
        var thief = scene.Create("Thief");
        // The thief differs from the safe in x and z, yet must get the same order: x plays no
        // part, and Thief.Z does not count as lifted.
        thief.Transform.Position = new Vector3(0f, 2f, Thief.Z);
        thief.AddComponent<RowSorting>();
        var (thiefModel, _) = Parts(thief);
        headless.Step();
        headless.Step();

        Assert.Equal(2 + MapLayers.RowOrder(2f), safeModel.SortingOrder);
        Assert.Equal(safeModel.SortingOrder, thiefModel.SortingOrder);
        Assert.Equal(5, safeFloor.SortingOrder);

        // One row lower, the thief stands in front of the safe.
        thief.Transform.Position = new Vector3(0f, 1f, Thief.Z);
        headless.Step();
        // At y 1 the thief's model is at 2 - 10 = -8, above the safe's -18.
        Assert.True(thiefModel.SortingOrder > safeModel.SortingOrder);
    }
}
