using System.Collections;
using System.Diagnostics;
using BigDataSave;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Storage;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json;
using Services;

namespace Core;

/// <summary>
/// Owns the save file: hands every controller its record when the game scene starts, prepares the
/// controllers of the running mode, starts the level, and writes the file on saves and restarts.
/// Besides the saves of leaving and of the restarts it saves at the end of a frame in which the player paid
/// (<see cref="SaveSoon"/>), and after <see cref="SaveEvery"/> seconds of play in which something changed
/// (<see cref="MarkChanged"/>). In memory each entry is kept as the file holds it (<see cref="SavedEntry"/>); the
/// file is composed from them on the main thread, a snapshot of that moment, and written by the host's writer.
/// </summary>
public sealed partial class MasterController : Controller<MasterController>
{
    public const string FileName = "/JsonData.json";
    public const string SaveFolder = "/Data/Json";

    /// <summary>How long a start-up step of reading records runs before the rest waits for the next one.</summary>
    private static readonly TimeSpan RecordStep = TimeSpan.FromMilliseconds(6);

    /// <summary>The level, started last.</summary>
    public ILevelStart? m_Level;

    private readonly List<BaseController> m_Data = [];
    private readonly OrderedDictionary<string, SavedEntry> m_JsonData = new(StringComparer.Ordinal);

    // The other mode's records already carried into the entries as they were loaded: they do not change in this scene.
    private readonly HashSet<string> m_Carried = new(StringComparer.Ordinal);
    private ISaveDataEncoder m_SaveDataEncoder = new Base64SaveDataEncoder();
    private string version = "";
    private List<JsonObjectRepository> objects = [];
    private JsonSerializerSettings m_Settings = JsonSettings.RecordSettings();
    private SaveFileComposer m_Composer = new(JsonSettings.RecordSettings());

    // The mode this scene was started in. Every save of the scene uses it, so a mode switch that is
    // waiting for its reload cannot make this scene's records pass for the other mode's.
    private StateType m_SceneMode = StateType.Default;

    public string SavePath => World.Host.Paths.DataFolder + SaveFolder;

    public string FilePath => SavePath + FileName;

    /// <summary>The controller mode of a game mode: Default stays, every event kind is FirstEvent.</summary>
    public static StateType StateRemake(StateType state) => state == StateType.Default ? StateType.Default : StateType.FirstEvent;

    public static string GetControllerName(BaseController controller) => controller.SceneObject.Name;

    protected override void Awake()
    {
        m_Settings = JsonSettings.RecordSettings();
        m_Composer = new SaveFileComposer(m_Settings);
        Directory.CreateDirectory(SavePath);
        m_SaveDataEncoder = new Base64SaveDataEncoder();
        m_JsonData.Clear();
        version = AppVersion.Version;
        base.Init();
        Preload();
    }

    /// <summary>The start-up runs in steps: the host may give each its own frame, so no frame carries the whole of it.</summary>
    protected override void Start() => World.Host.Prepare(Initialization());

    /// <summary>The game-scene start-up at once: records first, then every Preload, then the level's map, then every Init, then the level.</summary>
    public void Initialize()
    {
        var steps = Initialization();
        while (steps.MoveNext()) { }
    }

    /// <summary>The start-up in its steps: the file read, the records (a few a step), every Preload and Init, then the level's steps.</summary>
    private IEnumerator Initialization()
    {
        var all = World.FindObjectsOfType<BaseController>();
        m_Data.Clear();
        foreach (var controller in all)
        {
            if (!controller.IsSave) continue;
            if (controller is IDataController) m_Data.Add(controller);
            else Log.Error($"JsonData: '{GetControllerName(controller)}' is marked to save but owns no record; it is left out of the save file.");
        }
        m_SceneMode = StateRemake(Repository.GetEvent);

        var loaded = Load();
        yield return null;
        var withRecord = new HashSet<BaseController>();
        if (loaded)
        {
            var stepStarted = Stopwatch.GetTimestamp();
            foreach (var controller in m_Data)
            {
                if (Stopwatch.GetElapsedTime(stepStarted) >= RecordStep)
                {
                    yield return null;
                    stepStarted = Stopwatch.GetTimestamp();
                }
                var text = GetData(GetControllerName(controller));
                if (!string.IsNullOrWhiteSpace(text) && TryParse(controller, text) is { } record && TryLoad(controller, record))
                {
                    withRecord.Add(controller);
                }
            }
        }
        // Every record-owning controller without a usable saved record starts fresh, whatever its flags.
        foreach (var controller in all)
            if (controller is IDataController data && !withRecord.Contains(controller)) data.CreateNewData();
        m_IsStarted = true;
        yield return null;

        foreach (var controller in all)
            if (IsCurrent(controller)) Run(controller, controller.Preload, nameof(Preload));
        // Building the map's objects is the longest of these steps: it gets one of its own.
        yield return null;
        // Once every controller is reachable, and before any uses its record: the board's records must be this map's.
        if (m_Level?.LoadMap() is { } map) AdoptMap(map);
        yield return null;
        foreach (var controller in all)
            if (IsCurrent(controller)) Run(controller, controller.Init, nameof(Init));

        objects = GetRepositories();
        if (m_Level is null) yield break;
        yield return null;
        foreach (var _ in m_Level.Init(loaded)) yield return null;
        // The level and its windows are built (the shop's page laid out at its start among them): their first draw's
        // layouts and text runs are done here, in a step, not in the first frame shown.
        yield return null;
        World.Host.RehearseDraw();
    }

    /// <summary>The running mode's board records saved on another map are not applied: they start afresh, with one line for them all.</summary>
    private void AdoptMap(MapIdentity map)
    {
        List<string>? refused = null;
        string? savedOn = null;
        foreach (var controller in m_Data)
        {
            if (!IsCurrent(controller) || controller is not IMapBound bound || bound.AdoptMap(map, out var other)) continue;
            (refused ??= []).Add(GetControllerName(controller));
            savedOn ??= other;
        }
        if (refused is null) return;
        var place = savedOn == map.Name ? $"another layout of '{savedOn}'" : $"the map '{savedOn}'";
        Log.Warning($"JsonData: the saved records of {string.Join(", ", refused)} belong to {place}, not to this vault's '{map.Name}'; they are not applied, and the vault starts from its map.");
    }

    /// <summary>Saves unless the level is finished; then only the leave moment is stamped, so time away is not counted twice.</summary>
    public void Save()
    {
        if (Repository.Instance?.Data is { m_Finish: true } state)
        {
            state.SetDateOff();
            Saved();
            return;
        }
        SaveData();
    }

    /// <summary>The ordinary save: the running mode's records as they are, the other mode's as they were loaded.</summary>
    public void SaveData()
    {
        Saved();
        Repository.Instance?.Data?.SetDateOff();
        foreach (var controller in m_Data)
        {
            (controller as IDataControllerValidatable)?.ValidateSave();
            if (IsCurrent(controller)) StoreRecord(controller);
        }
        foreach (var controller in m_Data)
        {
            if (IsCurrent(controller)) continue;
            var name = GetControllerName(controller);
            if (m_Carried.Contains(name)) continue;
            var entry = objects.Find(e => e.ObjectType == name);
            if (entry is null || string.IsNullOrWhiteSpace(entry.ObjectType) || string.IsNullOrWhiteSpace(entry.Object)) continue;
            if (TryParse(controller, entry.Object) is { } record && TryWrite(controller, record)) m_Carried.Add(name);
        }
        WriteFile();
    }

    /// <summary>Rewrites the file with the main game's restartable records emptied; the scene stays.</summary>
    public void RestartLevel()
    {
        Saved();
        ClearEntries();
        Repository.Instance?.Data?.SetDateOff();
        foreach (var controller in m_Data)
        {
            (controller as IDataControllerValidatable)?.ValidateSave();
            if (controller.IsRestart && controller.Type == StateType.Default)
            {
                Stamp(controller);
                Store(GetControllerName(controller), "");
            }
            else StoreRecord(controller);
        }
        WriteFile();
    }

    /// <summary>After a finished level's reward: next level, restartable records emptied, the game scene reloaded.</summary>
    public void RestartLevelSave()
    {
        if (Repository.Instance?.Data is not { m_Finish: true } state) return;
        state.m_AnalyticInfo.Default();
        state.m_Finish = false;
        Repository.IsStartLaunch = false;
        state.Level += 1;
        RestartLevel();
        SceneController.LoadScene(Scenes.Game);
        AnalyticHandler.LogStartLvl();
    }

    /// <summary>Rewrites the file with the event records emptied; later saves of this scene leave them out.</summary>
    public void RestartEvent()
    {
        Saved();
        Repository.Instance?.Data?.SetDateOff();
        ClearEntries();
        var removed = new List<BaseController>();
        foreach (var controller in m_Data)
        {
            (controller as IDataControllerValidatable)?.ValidateSave();
            if (controller.Type is StateType.Default or StateType.None) StoreRecord(controller);
            else
            {
                Stamp(controller);
                Store(GetControllerName(controller), "");
                removed.Add(controller);
            }
        }
        m_Data.RemoveAll(removed.Contains);
        WriteFile();
        // The file now holds them emptied; later saves of this scene leave them out altogether.
        foreach (var controller in removed) m_JsonData.Remove(GetControllerName(controller));
    }

    /// <summary>The tester's reset: no records, no save file (nor its backup), no settings.</summary>
    public void RestartAll()
    {
        ClearEntries();
        World.Host.Writes.Flush();
        Serializer.Remove(FilePath);
        Serializer.Remove(AtomicFile.BackupPath(FilePath));
        World.Host.Preferences.DeleteAll();
        World.Host.Preferences.Save();
    }

    /// <summary>The plain JSON of the entry stored under <paramref name="name"/>, or null.</summary>
    public string? GetData(string? name) => name is not null && m_JsonData.TryGetValue(name, out var entry) ? entry.Text : null;

    public void AddData(JsonObjectRepository entry)
    {
        if (entry.ObjectType is null) return;
        Put(SavedEntry.FromText(entry.ObjectType, entry.Object));
    }

    public List<JsonObjectRepository> GetRepositories()
    {
        var entries = new List<JsonObjectRepository>(m_JsonData.Count);
        foreach (var entry in m_JsonData.Values) entries.Add(new JsonObjectRepository(entry.Name, entry.Text));
        return entries;
    }

    public void ChangeData(string? name, string? text)
    {
        if (name is not null) AddData(new JsonObjectRepository(name, text));
    }

    public void AddAllData(List<JsonObjectRepository> entries)
    {
        ClearEntries();
        foreach (var entry in entries) AddData(entry);
    }

    public T? GetSaveDate<T>(string? text, string name) where T : class =>
        string.IsNullOrEmpty(text) ? null : JsonConvert.DeserializeObject<T>(text, m_Settings);

    private bool IsCurrent(BaseController controller) => controller.Type == m_SceneMode || controller.Type == StateType.None;

    private void Stamp(BaseController controller)
    {
        if (((IDataController)controller).GetData() is not { } record) return;
        record.SavedVersion = version;
        record.HasChanges = false;
    }

    private void StoreRecord(BaseController controller)
    {
        Stamp(controller);
        var record = ((IDataController)controller).GetData();
        if (record is null) Store(GetControllerName(controller), null);
        else TryWrite(controller, record);
    }

    /// <summary>The record becomes its entry's value, in the entry's own buffer; one that cannot be written keeps its last stored text.</summary>
    private bool TryWrite(BaseController controller, BaseData record)
    {
        var name = GetControllerName(controller);
        var isNew = !m_JsonData.TryGetValue(name, out var entry);
        entry ??= new SavedEntry(name);
        try
        {
            m_Composer.WriteRecord(record, entry);
            if (isNew) Put(entry);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Error($"JsonData: the record of '{name}' could not be written ({exception.Message}); its last saved text is kept.");
            return false;
        }
    }

    private void Store(string name, string? json) => Put(SavedEntry.FromText(name, json));

    private SavedEntry Put(SavedEntry entry)
    {
        m_Carried.Remove(entry.Name);
        m_JsonData[entry.Name] = entry;
        return entry;
    }

    private void ClearEntries()
    {
        m_JsonData.Clear();
        m_Carried.Clear();
    }

    private static void Run(BaseController controller, Action step, string name)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{name} of '{GetControllerName(controller)}'");
        }
    }
}
