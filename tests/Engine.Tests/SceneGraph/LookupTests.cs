/*
 * Checks how component searches walk a tree of scene objects: depth first, an object's own
 * components before its children's, inactive branches left out unless asked for. The tests each
 * build the same five-object tree with Tree in a fresh headless host, and most compare the found
 * labels as one comma-joined string, so a single assertion covers both membership and order.
 * Destruction takes effect during a step, so that test searches before and after a frame.
 */
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Engine.Tests.Support;

namespace Engine.Tests.SceneGraph;

public sealed class LookupTests
{
    // root(r1, r2) ─ a(a1) ─ a/x(x1)
    //              └ b (inactive)(b1)
    //              └ c(c1)
    private static SceneObject Tree(HeadlessHost headless)
    {
        var root = headless.World.ActiveScene.Create("root");
        root.AddComponent(new Marker { Label = "r1" });
        root.AddComponent(new Marker { Label = "r2" });
        var a = headless.World.ActiveScene.Create("a", root);
        a.AddComponent(new Marker { Label = "a1" });
        headless.World.ActiveScene.Create("x", a).AddComponent(new Marker { Label = "x1" });
        var b = headless.World.ActiveScene.Create("b", root);
        b.AddComponent(new Marker { Label = "b1" });
        // Only b is switched off, so b1 is the one label that separates the two includeInactive
        // results.
        b.SetActive(false);
        headless.World.ActiveScene.Create("c", root).AddComponent(new Marker { Label = "c1" });
        return root;
    }

    private static string Labels(IEnumerable<Marker> markers) => string.Join(",", markers.Select(m => m.Label));

    [Theory]
    [InlineData(false, "r1,r2,a1,x1,c1")]
    [InlineData(true, "r1,r2,a1,x1,b1,c1")]
    public void Children_are_searched_depth_first_with_own_components_first(bool includeInactive, string expected)
    {
        using var headless = new HeadlessHost();
        var root = Tree(headless);
        Assert.Equal(expected, Labels(root.GetComponentsInChildren<Marker>(includeInactive)));
        // The world-wide search must give the same order as the search from root, because root is
        // the only top-level object the test creates.
        Assert.Equal(expected, Labels(headless.World.FindObjectsOfType<Marker>(includeInactive)));
    }

    [Fact]
    public void Single_lookups_find_the_nearest_match()
    {
        using var headless = new HeadlessHost();
        var root = Tree(headless);
        var x = root.Find("a/x")!;
        Assert.Equal("x1", x.GetComponent<Marker>()!.Label);
        // The parent search starts at the object itself, so x answers with its own x1 and not with
        // a1.
        Assert.Equal("x1", x.GetComponentInParent<Marker>()!.Label);
        Assert.Equal("r1", root.GetComponentInChildren<Marker>()!.Label);
        // The starting object's own inactive state counts too: searching from b finds nothing by
        // default.
        Assert.Null(root.FindChild("b")!.GetComponentInChildren<Marker>());
        Assert.Equal("b1", root.FindChild("b")!.GetComponentInChildren<Marker>(includeInactive: true)!.Label);
        Assert.Null(x.GetComponent<Probe>());
    }

    [Fact]
    public void Sibling_index_moves_an_object_and_changes_lookup_order()
    {
        using var headless = new HeadlessHost();
        var root = Tree(headless);
        // Moving c from index 2 to 0 shifts a and b back by one, and c1 then comes ahead of a1.
        root.FindChild("c")!.SiblingIndex = 0;
        Assert.Equal(["c", "a", "b"], root.Children.Select(c => c.Name));
        Assert.Equal("r1,r2,c1,a1,x1", Labels(root.GetComponentsInChildren<Marker>()));
        root.FindChild("c")!.SetAsLastSibling();
        Assert.Equal(2, root.FindChild("c")!.SiblingIndex);
    }

    [Fact]
    public void A_destroyed_object_stays_observable_and_drops_out_of_lookups()
    {
        using var headless = new HeadlessHost();
        var root = Tree(headless);
        var a = root.FindChild("a")!;
        // Taken before the destruction, because lookups no longer reach it afterwards.
        var marker = a.GetComponent<Marker>()!;
        headless.World.Destroy(a);
        // Until the next step the destroyed branch is still found in full.
        Assert.Equal("r1,r2,a1,x1,c1", Labels(root.GetComponentsInChildren<Marker>()));
        headless.Step();
        Assert.True(a.IsDestroyed);
        Assert.True(marker.IsDestroyed);
        // x1 is gone as well, although only its parent a was passed to Destroy.
        Assert.Equal("r1,r2,c1", Labels(root.GetComponentsInChildren<Marker>()));
        Assert.Equal("a (destroyed)", a.ToString());
        Assert.Throws<InvalidOperationException>(() => a.AddComponent<Marker>());
    }
}
