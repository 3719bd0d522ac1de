using BigDataSave;
using Core;
using Data.Repository;
using Engine.Hosting.Headless;
using Engine.SceneGraph;
using Scenes;

namespace SaveLoop;

/// <summary>
/// The game's save core (save controller and player state) on a headless host over the data folder given as
/// the first argument: prints the level it loaded, then raises the level and saves, printing each level once
/// its save returned, until it is killed. The rest of the game scene is left out so a start costs little.
/// With --play, the whole game scene is played by a script instead (<see cref="PlayedGame"/>).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length == 2 && args[1] == "--play") return PlayedGame.Run(args[0]);
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Usage: Pilferon.SaveLoop DATA_FOLDER [--play]");
            return 2;
        }
        Repository.GetEvent = StateType.Default;
        var headless = new HeadlessHost(dataFolder: args[0]);
        App.Install(headless.Host);
        headless.Host.Scenes.Register(nameof(Core.Scenes.Game), Build);
        headless.Host.Scenes.Load(nameof(Core.Scenes.Game));
        if (!headless.StepUntil(() => MasterController.Instance is not null && Repository.Instance?.Data is not null))
        {
            Console.Error.WriteLine("The save controller did not start.");
            return 1;
        }
        Console.WriteLine("loaded " + Repository.Info.m_Level);
        for (var level = Repository.Info.m_Level + 1; ; level++)
        {
            Repository.Info.m_Level = level;
            MasterController.Instance!.SaveData();
            Console.WriteLine("saved " + level);
        }
    }

    private static void Build(Scene scene)
    {
        scene.Create(GameScene.MasterObject).AddComponent<MasterController>().IsSave = false;
        scene.Create(GameScene.RepositoryObject).AddComponent<Repository>().IsRestart = false;
        scene.Create(GameScene.DateSaveObject).AddComponent<DateSaveDataController>().IsRestart = false;
    }
}
