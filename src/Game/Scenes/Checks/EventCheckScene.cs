using System.Collections;
using System.Text;
using Config;
using Core;
using Data.Repository;
using Engine.Hosting;
using Engine.Routines;
using Engine.SceneGraph;
using Events;
using Newtonsoft.Json.Linq;
using SyncTime;

namespace Scenes.Checks;

/// <summary>
/// The live events' windows in the game scene, one check per view and event mode: "EventCheck" + the view +
/// the mode ("EventCheckKeysMuseum"). The views: the event window running ("Window"), before its start ("Soon")
/// and below the opening level ("Locked"); on the event map the exit window ("Exit"), the end window ("End"), the
/// progress bar as a step is reached ("Bar"), the welcome ("Welcome") and the leaderboard with the player's
/// bracket ("Leaderboard"); in the main game the rewards window ("Keys"), its claim screen ("Claim"), the claim's
/// place panel ("Place") and the load screen ("Load"). The event runs on the mode's built-in defaults; the save is
/// written into the check's scratch folder before the scene starts.
/// </summary>
public static class EventCheckScene
{
    public const string Prefix = "EventCheck";

    public static readonly string[] Views = ["Window", "Soon", "Locked", "Exit", "End", "Bar", "Welcome", "Leaderboard", "Keys", "Claim", "Place", "Load"];

    private static readonly StateType[] s_Modes = [StateType.FirstEvent, StateType.Museum, StateType.Jungle, StateType.Cave];

    /// <summary>
    /// One check of each event-map view, the modes taken in turn, for the smoke test and the steady-frame test. The
    /// main-game views start by name too; at vault 3 the offers' countdowns write a new text every second there.
    /// </summary>
    public static readonly string[] Names = [.. Views.Where(OnMap).Select((view, i) => Prefix + view + s_Modes[i % s_Modes.Length])];

    public static IEnumerable<string> All => Views.SelectMany(view => s_Modes.Select(mode => Prefix + view + mode));

    public static void Register(GameHost host)
    {
        foreach (var view in Views)
            foreach (var mode in s_Modes) host.Scenes.Register(Prefix + view + mode, scene => Build(scene, view, mode));
    }

    private static bool OnMap(string view) => view is "Exit" or "End" or "Bar" or "Welcome" or "Leaderboard";

    private static void Build(Scene scene, string view, StateType mode)
    {
        ConfigurationData.ConfigController.Init();
        var now = ServerTimeHandler.Now;
        var (start, end) = view switch
        {
            "Soon" => (now.AddHours(5), now.AddDays(3)),
            // The map's event ends a few seconds into the check, as it would while played.
            "End" => (now.AddDays(-3), now.AddSeconds(4)),
            "Claim" or "Place" => (now.AddDays(-3), now.AddMinutes(-5)),
            _ => (now.AddHours(-3), now.AddDays(2).AddHours(5)),
        };
        var key = mode == StateType.FirstEvent ? EventDefaults.CalendarKey : mode.ToString();
        var calendar = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events);
        calendar.EventInfos =
        [
            new EventsData.EventInfo
            {
                m_CalendarId = 1, m_EventId = 1, m_EventKey = key, m_EventName = key, m_StartTime = start, m_EndTime = end,
                m_EventParamsData = EventDefaults.For(ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.EventsDefault), key),
            },
        ];
        calendar.IsUpdateOnStart = true;
        var (keys, chips, steps) = view switch
        {
            "Claim" => (3, 2000, 3),
            "Place" or "Leaderboard" => (0, 2000, 0),
            "Keys" or "Bar" => (2, 0, 2),
            _ => (0, 0, 0),
        };
        WriteSave(scene, view == "Locked" ? 1 : 3, keys, chips, steps, firstLaunch: view == "Welcome", now);
        Repository.GetEvent = OnMap(view) ? mode : StateType.Default;
        CheckGameScene.Build(scene);
        scene.Create("Event Check").AddComponent<Opener>().m_View = view;
    }

    /// <summary>A player at <paramref name="level"/> with the keys and chips given, back a moment ago.</summary>
    private static void WriteSave(Scene scene, int level, int keys, int chips, int steps, bool firstLaunch, DateTime now)
    {
        var folder = scene.World.Host.Paths.DataFolder + MasterController.SaveFolder;
        Directory.CreateDirectory(folder);
        var played = now.ToString(JsonDataManager.JsonSettings.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        var entries = new JArray
        {
            Entry("Repository", new JObject { ["m_Level"] = level, ["m_DateOffline"] = played }),
            Entry(Currency.CurrencyLayout.KeyObject, new JObject { ["Value"] = keys }),
            Entry(Currency.CurrencyLayout.ChipObject, new JObject { ["Value"] = chips }),
            Entry(EventLayout.ControllerObject, new JObject { ["m_RewardCount"] = steps, ["m_IsFirstLaunch"] = firstLaunch, ["m_LastPlayDate"] = played }),
        };
        File.WriteAllText(folder + MasterController.FileName, entries.ToString());
    }

    private static JObject Entry(string name, JObject record) =>
        new() { ["ObjectType"] = name, ["Object"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(record.ToString())) };

    /// <summary>Opens the view once the scene has started, as the player's taps would.</summary>
    private sealed class Opener : Component
    {
        public string m_View = "";

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.Seconds(0.3);
            if (EventController.Instance is not { } events) yield break;
            switch (m_View)
            {
                case "Window" or "Soon" or "Locked" or "Exit" or "Claim":
                    events.EventBtnPressed();
                    break;
                case "Keys":
                    events.ShowRewards();
                    break;
                case "Leaderboard":
                    events.ShowLeaderBoard();
                    break;
                case "Place":
                    events.EventBtnPressed();
                    yield return Wait.Seconds(0.2);
                    events.GetRewards();
                    break;
                case "Load":
                    events.m_EventLoadingScreen.Show();
                    break;
                case "Bar":
                    Currency.Currency.Key?.AddValue(1, 0f);
                    break;
            }
        }
    }
}
