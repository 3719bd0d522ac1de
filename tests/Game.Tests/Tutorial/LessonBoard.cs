using Engine.Diagnostics;
using Engine.SceneGraph;
using Game.Tests.Level;
using Tutorial;

namespace Game.Tests.Tutorial;

/// <summary>The first vault's game scene running small lessons given as block files, in place of the shipped ones.</summary>
internal sealed class LessonBoard : IDisposable
{
    private readonly LogCapture m_Log = Log.Capture();

    public LessonBoard(params string[] lessons)
    {
        Level = new LevelScene(tutorial: new TutorialOptions { Lessons = lessons.Select((text, i) => new LessonText($"Tutorial/Lesson{i}.json", text)).ToList() });
    }

    public LevelScene Level { get; }

    public TutorialController Tutorial => TutorialController.Instance!;

    public IReadOnlyList<string> LogLines => m_Log.Lines.Select(l => l.Message).ToList();

    public TutorialBlock Block(string name) =>
        Tutorial.SceneObject.GetComponentsInChildren<TutorialBlock>().Single(b => b.BlockName == name);

    public TutorialBlockData Entry(string name) => Tutorial.Data.GetBlock(name)!;

    /// <summary>The component of that name in the block (its object's name).</summary>
    public T Named<T>(string block, string name) where T : class =>
        Block(block).SceneObject.GetComponentsInChildren<Component>(includeInactive: true).OfType<T>()
            .Single(c => ((Component)(object)c).SceneObject.Name == name);

    /// <summary>The step's plain listener "done{id}" completes it.</summary>
    public void Complete(string block, int id) => Named<TutorialListener>(block, "done" + id).ActionComplete();

    public void Dispose()
    {
        Level.Dispose();
        m_Log.Dispose();
    }
}
