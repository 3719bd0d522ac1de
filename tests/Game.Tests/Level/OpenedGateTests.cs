/*
 * Opens the gate in one game scene, then starts a second scene on the same data folder and repeats
 * the same check, so the drawing order has to survive saving and loading. OpenTheGate works
 * through the managers and views instead of playing the vault, and AssertTheFrameIsBehindTheBase
 * compares sorting orders. The first scene must be closed before the second starts, since the
 * second reads what the first left.
 */
using Board.Map;
using Core;
using Board.Safes;
using Engine.Rendering;
using Engine.SceneGraph;
using Game.Tests.Support;
using LevelObjects.Buses;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace Game.Tests.Level;

/// <summary>Vault 1's gate opened: the base moves up into its frame, and the frame stays behind the base, also after a restart.</summary>
public sealed class OpenedGateTests : IDisposable
{
    /// <summary>
    /// LevelScene deletes only folders it made itself, so this one outlives both scenes and is
    /// removed by Dispose.
    /// </summary>
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    [Fact]
    public void The_opened_gates_frame_is_drawn_behind_the_base_before_and_after_a_restart()
    {
        using (var level = new LevelScene(m_folder))
        {
            OpenTheGate(level);
            level.Headless.Step(2);
            AssertTheFrameIsBehindTheBase(level);
        }

        using var again = new LevelScene(m_folder);
        again.Headless.Step(2);
        AssertTheFrameIsBehindTheBase(again);
    }

    /// <summary>The bus below the gate broken open and activated, the gate cracked, and its activation confirmed.</summary>
    private static void OpenTheGate(LevelScene level)
    {
        var buses = level.Manager.m_BusManager!;
        foreach (var bus in level.Headless.World.FindObjectsOfType<SafeViewBus>())
        {
            buses.Current!.GetSchoolBus(bus.ID)!.m_IsUnlock = true;
            buses.ShowActivationPopup(bus, true);
        }
        var gate = level.Standing(SafeType.Gate).Single();
        gate.HealthClamp(gate.MaxHealth, 0);
        level.Headless.Step();
        var view = level.Headless.World.FindObjectsOfType<SafeViewGateStandart>().Single();
        view.Activate();
        // Confirms the record is open, so a later failure points to placement or drawing order and
        // not to a gate that stayed shut.
        Assert.True(level.Manager.m_GateManager.Current!.Data.Find(view.ID)!.IsOpen);
    }

    private static void AssertTheFrameIsBehindTheBase(LevelScene level)
    {
        var gate = level.Headless.World.FindObjectsOfType<SafeViewGateStandart>().Single();
        var frame = gate.SceneObject.Children.Single(c => c.Name == "Model").GetComponent<SpriteRenderer>()!;
        var rig = level.Headless.World.FindObjectOfType<BaseView>()!;
        // The base must stand at the gate's height, or being drawn in front of the frame would say
        // little.
        Assert.Equal(gate.Transform.Position.Y, rig.Transform.Position.Y, 3);
        // Sorting orders are compared within one layer only, so other layers are left out;
        // inactive parts count too, as they may be shown later.
        var parts = rig.SceneObject.GetComponentsInChildren<Drawable>(includeInactive: true).Where(d => d.SortingLayer == MapLayers.Objects).ToList();
        // Assert.All passes on an empty list, so at least one part is required first.
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True(part.SortingOrder > frame.SortingOrder,
            $"The base's {part.SceneObject.Name} (order {part.SortingOrder}) is not in front of the gate's frame (order {frame.SortingOrder})."));
    }
}
