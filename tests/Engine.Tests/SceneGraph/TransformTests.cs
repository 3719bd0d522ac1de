/*
 * Checks how local and world values relate when objects are parented, moved and read back. Most
 * tests share the parent built by Parent: moved by (10, 5, 1), doubled in X and Y, and turned 90°
 * about Z, so a wrong order of scale, rotation and translation changes the result. Computed values
 * are compared to four decimals because the rotation brings in rounding.
 */
using System.Numerics;
using Engine.SceneGraph;

namespace Engine.Tests.SceneGraph;

public sealed class TransformTests
{
    private static SceneObject Parent()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(10, 5, 1);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        return parent;
    }

    [Fact]
    public void Set_parent_keeping_world_values_stays_put_on_screen()
    {
        var child = new SceneObject("child");
        child.Transform.LocalPosition = new Vector3(1, 1, 0);

        child.SetParent(Parent(), keepWorld: true);

        // The world position stays at (1, 1), so the local values must undo the parent: scale 1 /
        // 2 = 0.5 and angle 0 - 90 = -90.
        Assert.Equal(1f, child.Transform.Position.X, precision: 4);
        Assert.Equal(1f, child.Transform.Position.Y, precision: 4);
        Assert.Equal(0.5f, child.Transform.LocalScale.X, precision: 4);
        Assert.Equal(-90f, child.Transform.LocalEulerAngles.Z, precision: 4);
    }

    [Fact]
    public void Set_parent_keeping_local_values_moves_with_the_parent()
    {
        var child = new SceneObject("child");
        child.Transform.LocalPosition = new Vector3(1, 1, 0);

        child.SetParent(Parent(), keepWorld: false);

        // (1, 1) doubled to (2, 2), turned 90° to (-2, 2), then moved by (10, 5).
        Assert.Equal(8f, child.Transform.Position.X, precision: 4);
        Assert.Equal(7f, child.Transform.Position.Y, precision: 4);
        Assert.Equal(2f, child.Transform.LossyScale.X, precision: 4);
    }

    [Fact]
    public void Moving_a_parent_moves_cached_children_and_grandchildren()
    {
        var parent = Parent();
        var child = new SceneObject("child");
        child.SetParent(parent, keepWorld: false);
        var grandchild = new SceneObject("grandchild");
        grandchild.SetParent(child, keepWorld: false);
        // Read before the parent moves, so a world position cached here would be stale below
        // unless the move reaches two levels down.
        _ = grandchild.Transform.Position;

        parent.Transform.LocalPosition = new Vector3(0, 0, 0);
        // Both descendants have a zero local position, so they sit on the parent's origin whatever
        // its scale and rotation.
        Assert.Equal(Vector3.Zero, grandchild.Transform.Position);

        // Setting a world position has to go back through the parent: (3, 4) turned by -90° is (4,
        // -3), halved to a local (2, -1.5).
        grandchild.Transform.Position = new Vector3(3, 4, 2);
        Assert.Equal(3f, grandchild.Transform.Position.X, precision: 4);
        Assert.Equal(4f, grandchild.Transform.Position.Y, precision: 4);
        Assert.Equal(2f, grandchild.Transform.Position.Z, precision: 4);
    }

    [Fact]
    public void An_object_cannot_become_its_own_ancestor()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child");
        child.SetParent(parent);
        // Accepting this would close a loop, parent to child to parent, with no root.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }
}
