using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Game.Tests.Support;
using JsonDataManager;
using JsonDataManager.Internal;
using Tutorial;
using Tutorial.Layout;
using UI.Windows;

namespace Game.Tests.Tutorial;

/// <summary>
/// A tutorial root with small lessons read from their files, on a headless host: a camera, the tutorial canvas and
/// the aids' looks, the record given (a restart) or new. <see cref="Start"/> runs the engine's start-up.
/// </summary>
internal sealed class LessonStage : IDisposable
{
    private readonly LogCapture m_Log = Log.Capture();

    public LessonStage(params string[] lessons) : this(null, lessons) { }

    public LessonStage(TutorData? record, params string[] lessons)
    {
        Headless = new HeadlessHost();
        var scene = Headless.World.ActiveScene;
        var repository = scene.Create("Repository").AddComponent<Repository>();
        repository.CreateNewData();
        repository.Preload();
        Camera = scene.Create("Main Camera").AddComponent<Camera>();
        Tutorial = scene.Create(TutorialLayout.TutorialObject).AddComponent<TutorialController>();
        Canvas = scene.CreateCanvas(TutorialLessonsLayout.CanvasObject, TutorialLessonsLayout.CanvasOrder);
        Tutorial.m_Canvas = Canvas;
        var content = Headless.Host.Content;
        TutorialTemplates.Register(Tutorial.m_Templates, content.Sprites, content.LoadFont(WindowLayout.FontPath));
        Tutorial.m_Analytics = (_, _, status) => Reports.Add(status);
        var texts = lessons.Select((text, i) => new LessonText($"Tutorial/Lesson{i}.json", text)).ToList();
        foreach (var block in LessonLoader.Build(texts, Tutorial.m_Operations, Tutorial.m_Searchers)) block.SetParent(Tutorial.SceneObject, keepWorld: false);
        Tutorial.m_LessonsLoaded = true;
        if (record is null) Tutorial.CreateNewData();
        else Tutorial.Load(record);
        Tutorial.Preload();
    }

    public HeadlessHost Headless { get; }

    public TutorialController Tutorial { get; }

    public Camera Camera { get; }

    public Canvas Canvas { get; }

    /// <summary>The "tutor_n" statuses reported, in order.</summary>
    public List<string> Reports { get; } = [];

    public IReadOnlyList<string> LogLines => m_Log.Lines.Select(l => l.Message).ToList();

    public TutorData Record => Tutorial.Data;

    public LessonStage Start()
    {
        Tutorial.Init();
        return this;
    }

    public TutorialBlock Block(string name) =>
        Tutorial.SceneObject.GetComponentsInChildren<TutorialBlock>().Single(b => b.BlockName == name || b.SceneObject.Name == name);

    public TutorialBlockData Entry(string name) => Record.GetBlock(name)!;

    /// <summary>The component of that name in the block (its object's name).</summary>
    public T Named<T>(string block, string name) where T : class =>
        Block(block).SceneObject.GetComponentsInChildren<Component>(includeInactive: true).OfType<T>()
            .Single(c => ((Component)(object)c).SceneObject.Name == name);

    public TutorialState Step(string block, int id) => Block(block).SceneObject.GetComponentsInChildren<TutorialState>().Single(s => s.ID == id);

    /// <summary>The step's plain listener named "done{id}" completes it.</summary>
    public void Complete(string block, int id) => Named<TutorialListener>(block, "done" + id).ActionComplete();

    /// <summary>The record as the save file would hand it back after a restart.</summary>
    public TutorData Saved() => BaseData.DeserializeFromJson<TutorData>(JsonText.Serialize(Record, JsonSettings.RecordSettings()))!;

    public void Dispose()
    {
        m_Log.Dispose();
        HostTeardown.Close(Headless);
    }

    /// <summary>A block file: its name, the extra block fields as JSON members, and steps each with a plain listener "done{id}".</summary>
    public static string Lesson(string name, string fields, params string[] steps) => $$"""
        { "name": "{{name}}"{{(fields.Length > 0 ? ", " + fields : "")}},
          "steps": [{{string.Join(",\n", steps.Select((step, id) => Step(id, step)))}}] }
        """;

    /// <summary>A step of id <paramref name="id"/>: its extra fields, then its components after its listener.</summary>
    private static string Step(int id, string step)
    {
        var split = step.IndexOf('|');
        var fields = split < 0 ? step : step[..split];
        var components = split < 0 ? "" : ", " + step[(split + 1)..];
        return $$"""{ "id": {{id}}{{(fields.Length > 0 ? ", " + fields : "")}}, "components": [{ "kind": "TutorialListener", "name": "done{{id}}" }{{components}}] }""";
    }
}
