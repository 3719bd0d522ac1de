/*
 * Covers small helpers that do not depend on one another: the pair of alternative objects, the
 * transform reset, the list shuffle, the JSON bag and the binary file store. The shuffle test
 * reseeds the shared RandomSource to get a repeatable order. The store test works on a uniquely
 * named temporary file and deletes it whatever the outcome.
 */
using System.Numerics;
using Core;
using Core.Values;
using Engine.SceneGraph;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Helpers;

public class SmallHelpersTests
{
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void Two_objects_show_only_the_chosen_one(bool flag, bool trueActive, bool falseActive)
    {
        var pair = new TwoObjectActive { True = new SceneObject("on"), False = new SceneObject("off") };
        var chosen = pair.GetValue(flag);
        Assert.Same(flag ? pair.True : pair.False, chosen);
        Assert.Equal((trueActive, falseActive), (pair.True.ActiveSelf, pair.False.ActiveSelf));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void One_object_in_both_fields_takes_the_second_call(bool flag, bool active)
    {
        // The True field is set to the flag first and the False field to its opposite second. With
        // one object in both, the second call wins, so the object ends up active exactly when the
        // flag is false.
        var same = new SceneObject("both");
        Assert.Equal(active, new TwoObjectActive { True = same, False = same }.GetValue(flag).ActiveSelf);
    }

    [Fact]
    public void Default_transform_keeps_the_rotation()
    {
        var transform = new SceneObject("t").Transform;
        transform.LocalPosition = new Vector3(3, 4, 5);
        transform.LocalScale = new Vector3(2);
        transform.LocalEulerAngles = new Vector3(0, 0, 45);
        transform.SetDefault();
        Assert.Equal((Vector3.Zero, Vector3.One, 45f), (transform.LocalPosition, transform.LocalScale, transform.LocalEulerAngles.Z));
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_accepts_tiny_lists()
    {
        // A shuffle may by chance return the original order; the fixed seed keeps the inequality
        // check below from failing at random.
        RandomSource.Reseed(7);
        var list = Enumerable.Range(0, 20).ToList();
        list.Shuffle();
        // Sorting the result must give 0 to 19 again, which proves that nothing was lost or
        // duplicated.
        Assert.Equal(Enumerable.Range(0, 20), list.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), list);
        var one = new List<int> { 5 };
        one.Shuffle();
        new List<int>().Shuffle();
        Assert.Equal([5], one);
    }

    [Fact]
    public void The_json_bag_replaces_by_key_and_refuses_an_empty_key()
    {
        var bag = new JObjectData();
        bag.AddData("a", 1);
        bag.AddData("a", 2);
        Assert.Equal(2, (int)bag.GetJToken("a")!);
        Assert.False(bag.Remove("absent"));
        Assert.Single(bag.GetData());
        Assert.Throws<ArgumentException>(() => bag.HasKey(""));
        Assert.Throws<ArgumentNullException>(() => bag.AddAllData(null));
        // The whole content is replaced, not merged: only "b" was passed in, so "a" is gone
        // afterwards.
        bag.AddAllData(new JObject { ["b"] = 3 });
        Assert.False(bag.HasKey("a"));
    }

    [Fact]
    public void The_binary_store_reads_back_only_its_own_files()
    {
        var path = Path.Combine(Path.GetTempPath(), "pilferon-store-" + Guid.NewGuid().ToString("N"));
        using var log = Engine.Diagnostics.Log.Capture();
        try
        {
            // A missing file is an ordinary case: loading gives null, removing does nothing, and
            // neither writes a log line.
            Assert.Null(MISC.Serializer.Load<List<int>>(path));
            MISC.Serializer.Remove(path);
            Assert.Empty(log.Lines);
            MISC.Serializer.Save(new List<int> { 1, 2 }, path);
            Assert.Equal([1, 2], MISC.Serializer.Load<List<int>>(path)!);
            // Plain text is not in the store's format; loading it must give null rather than let
            // an exception out.
            File.WriteAllText(path, "not ours");
            Assert.Null(MISC.Serializer.Load<List<int>>(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
