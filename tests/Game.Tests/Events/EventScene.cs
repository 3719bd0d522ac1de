using Config;
using Core;
using Engine.Hosting.Headless;
using Events;
using Game.Tests.Level;
using Game.Tests.Support;
using Localize;

namespace Game.Tests.Events;

/// <summary>
/// The game scene started on a save of a player at a level, with keys, chips and an event record as given, and a
/// calendar download of this launch holding the given events (times on the scene's clock, UTC); English texts. A save
/// already in <c>folder</c> is started as it stands.
/// </summary>
public sealed class EventScene : IDisposable
{
    public static readonly DateTime Now = LevelScene.Start;

    private readonly EventsConfigScriptableObject m_Calendar;
    private readonly LevelScene m_Level;

    public EventScene(int level, IEnumerable<EventsData.EventInfo> calendar, bool downloaded = true, double keys = 0, double chips = 0,
        EventData? record = null, string? folder = null, int levelStart = EventController.DefaultLevelStart, StateType mode = StateType.Default,
        global::Tutorial.TutorialOptions? tutorial = null)
    {
        TestGame.EnsureShippedAssets();
        m_Calendar = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events);
        Folder = folder ?? TestGame.NewFolder();
        var entries = new List<(string, string?)>
        {
            ("Repository", SaveFile.Encode($"{{\"m_Level\": {level}}}")),
            (global::Currency.CurrencyLayout.KeyObject, SaveFile.Encode(FormattableString.Invariant($"{{\"Value\": {keys}}}"))),
            (global::Currency.CurrencyLayout.ChipObject, SaveFile.Encode(FormattableString.Invariant($"{{\"Value\": {chips}}}"))),
        };
        if (record is not null)
            entries.Add((EventLayout.ControllerObject, SaveFile.Encode(Newtonsoft.Json.JsonConvert.SerializeObject(record, JsonDataManager.JsonSettings.RecordSettings()))));
        if (!File.Exists(SavePath(Folder))) SaveFile.Write(SavePath(Folder), [.. entries]);
        m_Calendar.IsUpdateOnStart = downloaded;
        m_Calendar.EventInfos = [.. calendar];
        Localization.Init(LocalizationMaster.Parse(TestGame.ShippedContent.ReadText(global::Scenes.BootScene.LocalizationSheet)!, Languages.EN));
        m_Level = new LevelScene(Folder, built: scene => scene.FindRoot(EventLayout.ControllerObject)!.GetComponent<EventController>()!.m_LevelStart = levelStart, mode: mode, tutorial: tutorial);
    }

    public string Folder { get; }

    public HeadlessHost Headless => m_Level.Headless;

    public LevelScene Level => m_Level;

    public EventController Controller => Headless.World.FindObjectOfType<EventController>()!;

    public string Description => Controller.m_EventBtnDescription.Text;

    public static string SavePath(string folder) => Path.Combine(folder, "Data", "Json", "JsonData.json");

    /// <summary>An event of <paramref name="key"/> on its built-in defaults, from <paramref name="start"/> to <paramref name="end"/> hours from now.</summary>
    public static EventsData.EventInfo Event(string key, int id, double start, double end)
    {
        TestGame.EnsureShippedAssets();
        return new()
        {
            m_CalendarId = id,
            m_EventId = id,
            m_EventKey = key,
            m_EventName = key,
            m_StartTime = Now.AddHours(start),
            m_EndTime = Now.AddHours(end),
            m_EventParamsData = EventDefaults.For(ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.EventsDefault), key),
        };
    }

    /// <summary>Moves the clock on and lets a second of the game run, so the once-a-second step has shown it.</summary>
    public void Wait(TimeSpan span)
    {
        Headless.Clock.Advance(span);
        Headless.Advance(1.1);
    }

    public void Dispose()
    {
        m_Level.Dispose();
        m_Calendar.IsUpdateOnStart = false;
        m_Calendar.EventInfos = [];
        TestGame.TryDelete(Folder);
    }
}
