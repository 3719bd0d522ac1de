/*
 * Checks how SafeController joins views and records by id, and what it does with both when an
 * object falls or a saved game is loaded. Level supplies three views and the matching map records
 * and passes them to Create. Create compares them with the data already held, so a saved state has
 * to be loaded before Level runs. Create can also raise OnLoadRemove, so handlers for it are
 * attached before it too.
 */
using System.Numerics;
using Board.Safes;
using Engine.Hosting.Headless;
using Engine.SceneGraph;

namespace Game.Tests.Board.Safes;

public class SafeControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each test has its own world and scene.
    /// </summary>
    private readonly HeadlessHost m_headless = new();

    public void Dispose() => m_headless.Dispose();

    /// <summary>A finish-safe view that records its finished state.</summary>
    private sealed class VaultDoor : SafeViewDefault, IFinishSafeView
    {
        public event Action<bool>? OnClickFinish;

        public List<bool> Shown { get; } = [];

        public void FinishView(bool isLastLevel, bool isFast) => Shown.Add(isFast);

        public void Press() => OnClickFinish?.Invoke(true);
    }

    private T View<T>(int id, SafeType type) where T : SafeViewDefault, new()
    {
        var safe = new SceneObject("Safe " + id);
        var view = safe.AddComponent<T>();
        view.m_ViewInfo = safe.AddComponent<SafeViewInfo>();
        view.m_ViewInfo.m_SafeType = type;
        m_headless.World.ActiveScene.Add(safe);
        view.Init(id);
        return view;
    }

    private (SafeController Controller, List<SafeViewDefault> Views, List<Safe> Records) Level(SafeController? controller = null)
    {
        controller ??= m_headless.World.ActiveScene.Create("SafeController").AddComponent<SafeController>();
        // New data is made only for a controller that holds no records and is not marked as
        // loaded; otherwise the saved records would be lost before Create could compare them.
        if (controller.Data.m_Safe.Count == 0 && !controller.m_IsLoad) controller.CreateNewData();
        // Views and records must agree in id and type, since the type is set separately on each
        // side.
        var views = new List<SafeViewDefault> { View<SafeViewStandart>(1, SafeType.Safe), View<SafeViewStandart>(2, SafeType.Bus), View<VaultDoor>(3, SafeType.SafeFinish) };
        List<Safe> records = [ThiefFixture.Safe(1, 0, 1), ThiefFixture.Safe(2, 5, 1, SafeType.Bus), ThiefFixture.Safe(3, 0, 9, SafeType.SafeFinish)];
        controller.Create(views, records);
        return (controller, views, records);
    }

    [Fact]
    public void A_plain_safe_leaves_the_board_when_it_falls_and_its_record_is_held_while_the_handlers_run()
    {
        var (controller, views, records) = Level();
        var plain = views[0];
        var heldDuringRemove = false;
        // The handler looks the record up while it runs: removal from the data has to come after
        // OnRemove.
        controller.OnRemove += s => heldDuringRemove = controller.Data.Find(s.ID) is not null;

        records[0].HealthClamp(1000, 0);
        m_headless.Step();

        Assert.True(heldDuringRemove);
        // True with a null record means that the id has left the data. A fallen finish safe gives
        // false and its dead record instead.
        Assert.True(controller.FindSafe(1, out var gone));
        Assert.Null(gone);
        Assert.DoesNotContain(plain, controller.m_SafeViews);
        Assert.True(plain.IsDestroyed);
    }

    [Fact]
    public void The_finish_safe_becomes_the_next_level_button_and_stays_saved_as_fallen()
    {
        var (controller, views, records) = Level();
        var finish = (VaultDoor)views[2];
        var pressed = new List<bool>();
        controller.OnClickNextLevel += pressed.Add;
        Safe? finished = null;
        controller.OnFinish += s => finished = s;

        finish.Press();
        records[2].HealthClamp(records[2].MaxHealth, 0);
        finish.Press();

        // The view sends true at both presses, yet subscribers get false before the fall and true
        // after it, so the value depends on whether the safe has fallen.
        Assert.Equal([false, true], pressed);
        Assert.Same(records[2], finished);
        // The recorded value is isFast: false when the safe falls during play, true when it is
        // found fallen after a load.
        Assert.Equal([false], finish.Shown);
        Assert.False(controller.FindSafe(3, out var kept));
        Assert.True(kept!.IsDead);
    }

    [Fact]
    public void After_a_reload_fallen_objects_lose_their_views_a_plain_safe_frees_its_tile_and_the_finished_safe_shows_at_once()
    {
        // Only the finish safe is in the saved data. Ids 1 and 2 are missing from it, which Create
        // reads as fallen.
        var saved = new SafeData();
        var finish = ThiefFixture.Safe(3, 0, 0, SafeType.SafeFinish);
        finish.SetDead();
        saved.Add(finish);
        var controller = m_headless.World.ActiveScene.Create("SafeController").AddComponent<SafeController>();
        controller.Load(saved);
        var freed = new List<Vector2>();
        controller.OnLoadRemove += freed.Add;

        var (_, views, _) = Level(controller);

        // The bus is missing from the save as well, but only the plain safe at (0, 1) is reported
        // as a tile to free.
        Assert.Equal([new Vector2(0f, 1f)], freed);
        Assert.Equal([3], controller.m_SafeViews.Select(v => v.ID));
        Assert.Equal([true], ((VaultDoor)views[^1]).Shown);
        // The saved record said (0, 0); the cell is taken from the map's record, so a safe moved
        // on the map is found at its new place.
        Assert.Equal(new Engine.Mathematics.Vector3Int(0, 9, 0), controller.Data.Find(3)!.VecIndex);
    }

    [Fact]
    public void A_saved_record_of_another_type_is_replaced_and_the_maps_objects_start_afresh_instead_of_fallen()
    {
        var controller = m_headless.World.ActiveScene.Create("SafeController").AddComponent<SafeController>();
        using var log = Engine.Diagnostics.Log.Capture();
        // The global:: prefix is needed because Board alone would resolve to Game.Tests.Board in
        // this namespace.
        controller.Load(new global::Board.Thieves.ThiefBigData());
        var freed = new List<Vector2>();
        controller.OnLoadRemove += freed.Add;

        var (_, views, _) = Level(controller);

        Assert.Contains(log.Errors, e => e.Contains("the map's objects start afresh", StringComparison.Ordinal));
        // After a rejected save, missing records do not mean fallen objects; otherwise the plain
        // safe's tile would be freed here.
        Assert.Empty(freed);
        Assert.Equal(views, controller.m_SafeViews);
        Assert.Equal([1, 2, 3], controller.Data.m_Safe.Where(s => !s.IsDead).Select(s => s.ID));
    }
}
