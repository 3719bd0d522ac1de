/*
 * Runs the staged start-up machine, twice inside a headless scene and once by stepping its routine
 * by hand. MasterMachine takes the stages through pre-init, init and post-init, and a stage whose
 * predicates do not hold yet keeps it waiting. The scene tests follow the progress through
 * captured log messages, so changing the wording of those messages breaks them.
 */
using Core;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using MasterFSM;

namespace Game.Tests.Helpers;

public class StartMachineTests
{
    [Fact]
    public void The_test_scene_runs_its_stages_in_order_and_lands_the_strays()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        host.Host.Scenes.Register("Machine", scene =>
        {
            // The controllers are added as 5, 1, 6, 3, 2, 4, so a log in ascending order shows
            // that the stages decide the order and not the creation.
            foreach (var add in new Func<Engine.SceneGraph.SceneObject, TestControlEntity>[]
                     {
                         o => o.AddComponent<Controller5>(), o => o.AddComponent<Controller1>(), o => o.AddComponent<Controller6>(),
                         o => o.AddComponent<Controller3>(), o => o.AddComponent<Controller2>(), o => o.AddComponent<Controller4>(),
                         o => o.AddComponent<UnorderedController>(), o => o.AddComponent<UnstagedUnorderContreoller>(),
                     })
            {
                var entity = add(scene.Create("entity"));
                // A numbered controller takes its number from the last character of its type name,
                // Controller5 giving 5; the two strays have no digit there and get 8 and 9.
                entity.m_NumContoller = entity is UnstagedUnorderContreoller ? 9 : entity is UnorderedController ? 8 : int.Parse(entity.GetType().Name[^1..]);
            }
            scene.Create("starter").AddComponent<TestSceneStarter>();
        });
        host.Host.Scenes.Load("Machine");
        host.Step(30);

        var inits = log.Errors.Where(l => l.StartsWith("init Controller", StringComparison.Ordinal)).ToArray();
        // Number 8 is absent because no stage is found for the unordered controller; the unstaged
        // one, number 9, is still initialised, after the six staged ones.
        Assert.Equal(["init Controller 1", "init Controller 2", "init Controller 3", "init Controller 4", "init Controller 5", "init Controller 6", "init Controller 9"], inits);
        Assert.Contains(log.Errors, l => l.Contains("UnstagedUnorderContreoller marked as UNSTAGED", StringComparison.Ordinal));
        Assert.Contains(log.Errors, l => l.Contains("UnorderedController couldn't be found stage", StringComparison.Ordinal));
        // Seven is the six staged controllers plus number 9, the same set that was initialised.
        Assert.Equal(7, log.Errors.Count(l => l.StartsWith("postinit", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_waiting_stage_is_retried_every_frame_and_logs_only_its_first_three_tries()
    {
        using var host = new HeadlessHost();
        var open = false;
        var machine = new MasterMachine();
        // The predicate reads the local variable on each call, so setting it to true later opens
        // the gate for a machine that is already running.
        machine.AddStage(new MasterStage("Gate", "Gate", [() => open], null));
        using var log = Log.Capture();
        host.Host.Scenes.Register("Wait", scene => scene.Create("runner").AddComponent<RoutineProvider>().DoRoutine(machine.Init()));
        host.Host.Scenes.Load("Wait");
        host.Step(10);
        // Ten frames pass with the gate shut, but the message stops after three tries; without
        // that limit it would be written on every retry.
        Assert.Equal(3, log.Lines.Count(l => l.Message == "Wait complete predicate"));
        open = true;
        // Reaching post-init now proves that the retries went on after the logging had stopped.
        host.Step(3);
        Assert.Contains(log.Lines, l => l.Message == "postInit stage: Gate");
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(3, 1)]
    [InlineData(1, 1)]
    public void Pre_init_waits_a_frame_after_the_first_of_each_group_of_three(int entities, int waits)
    {
        var machine = new MasterMachine();
        var stage = new MasterStage("S", "S", [], null);
        for (var i = 0; i < entities; i++) stage.AddControlEntity(new CountingEntity(i), 0);
        machine.AddStage(stage);
        machine.SortControllersOnEachStage();
        var routine = machine.Init();
        var frames = 0;
        // Steps into the first nested routine, which is the pre-init, and counts each of its
        // yields as one frame; the break leaves the later phases out of the count.
        while (routine.MoveNext() && routine.Current is System.Collections.IEnumerator nested)
        {
            while (nested.MoveNext()) frames++;
            break;
        }
        // A wait follows the entities at index 0, 3 and 6, so seven entities give three waits,
        // while three entities or a single one give one.
        Assert.Equal(waits, frames);
    }

    /// <summary>
    /// Gives the same status in all three phases, so the counted frames come from the grouping and
    /// not from an entity that holds the stage up.
    /// </summary>
    private sealed class CountingEntity(int number) : IProxyEntity
    {
        public OperationStatus PreInit() => new(true, false, false);
        public OperationStatus Initing() => new(true, false, false);
        public OperationStatus PostInit() => new(true, false, false);
        public void SetEntity(IControlEntity entity) { }
        public IControlEntity? GetEntity() => null;
        public string GetEntityName() => "counting " + number;
    }
}
