/*
 * Builds a late-game board that saves, writes the whole save a few times, then prints one figure
 * for the file and one line for each saving controller. Each figure is the growth of the current
 * thread's allocation counter around a call, so work done on another thread doesn't count.
 */
using Core;
using JsonDataManager;

namespace Game.Bench;

/// <summary>Prints, record by record, the late-game save's JSON size and the bytes its write and its read allocate, so the costly ones can be found.</summary>
public static class SaveTrace
{
    public static void Run()
    {
        using var board = LateGameBoard.Build(saves: true);
        var master = MasterController.Instance!;
        for (var i = 0; i < 3; i++) master.SaveData();
        var before = GC.GetAllocatedBytesForCurrentThread();
        master.SaveData();
        Console.WriteLine($"whole save: {GC.GetAllocatedBytesForCurrentThread() - before} B, file {new FileInfo(master.FilePath).Length} B");
        foreach (var controller in board.Headless.World.FindObjectsOfType<BaseController>())
        {
            // A controller is listed only if it saves, exposes its data and already has non-empty
            // text from the saves above.
            if (!controller.IsSave || controller is not IDataController data) continue;
            var name = MasterController.GetControllerName(controller);
            if (master.GetData(name) is not { Length: > 0 } json) continue;
            var composer = new JsonDataManager.Internal.SaveFileComposer(JsonSettings.RecordSettings());
            var entry = new SavedEntry(name);
            composer.WriteRecord(data.GetData()!, entry);
            // The same write has just run once unmeasured, which keeps first-call costs out.
            // GetData runs inside the measured span, so building the record counts as writing.
            before = GC.GetAllocatedBytesForCurrentThread();
            composer.WriteRecord(data.GetData()!, entry);
            var written = GC.GetAllocatedBytesForCurrentThread() - before;
            data.ParseData(json);
            before = GC.GetAllocatedBytesForCurrentThread();
            data.ParseData(json);
            var read = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"{name,-28} {json.Length,7} chars, written {written,8} B, read {read,8} B");
        }
    }
}
