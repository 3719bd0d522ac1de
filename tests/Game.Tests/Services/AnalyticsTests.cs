/*
 * Checks what the analytics calls write, by reading the lines back from the data folder. The lines
 * carry a service (app, product or attribution), a kind and a name, and their order is part of
 * what is tested. The constructor sets up a bare host with a Repository, and a test adds the
 * wallets it needs; only the last test boots the full game, which has a data folder of its own.
 * The game mode and the handler's events are static, so tests that touch them must put them back.
 */
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.Hosting.Headless;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Services.Analytics;
using Game.Tests.Support;
using Newtonsoft.Json.Linq;
using Services;

namespace Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly HeadlessHost m_headless;

    public AnalyticsTests()
    {
        m_headless = new HeadlessHost(dataFolder: m_folder);
        App.Install(m_headless.Host);
        var repository = Scene.Create("Repository").AddComponent<Repository>();
        repository.CreateNewData();
        repository.Preload();
        // This level is what the property test expects back as id_vault=4.
        Repository.Info.m_Level = 4;
    }

    private Scene Scene => m_headless.World.ActiveScene;

    public void Dispose()
    {
        // The mode is static and would leak into the next test. The host is closed before its
        // folder is deleted.
        Repository.GetEvent = StateType.Default;
        HostTeardown.Close(m_headless);
        TestGame.TryDelete(m_folder);
    }

    /// <summary>
    /// Creates the wallet's record before Preload and fills it last, so the test's value is the one
    /// that stands. The cast goes through Component because C# allows no direct cast from T to
    /// BaseController.
    /// </summary>
    private void Wallet<T>(Action<T> fill) where T : Component, JsonDataManager.IDataController, new()
    {
        var wallet = Scene.Create(typeof(T).Name).AddComponent<T>();
        wallet.CreateNewData();
        ((BaseController)(Component)wallet).Preload();
        fill(wallet);
    }

    /// <summary>
    /// Joins the parameters in the order they stand in the line, so comparing the text checks order
    /// as well as values.
    /// </summary>
    private static string Parameters(JObject line) => string.Join(",", ((JObject)line["parameters"]!).Properties().Select(p => p.Name + "=" + p.Value));

    [Theory]
    [InlineData(false, "coin=123,crystal=7,exp=40,thief=3,income=150,id_vault=4,event=2,is_tester=True,chips=")]
    [InlineData(true, "coin=123,crystal=7,exp=40,thief=3,income=150,id_vault=4,event=2,is_tester=True,chips=,event_coin=90,event_xp=12")]
    public void Every_event_carries_the_user_properties_in_their_order_and_the_event_wallets_only_where_they_are(bool eventWallets, string properties)
    {
        Wallet<SoftCurrencyController>(w => w.Value = "123");
        Wallet<HardCurrencyController>(w => w.Value = 7);
        // The fraction is cut off, not rounded: 40.9 is expected as exp=40.
        Wallet<XpCurrencyController>(w => w.Value = 40.9);
        if (eventWallets)
        {
            Wallet<EventSoftCurrencyController>(w => w.Value = "90");
            Wallet<EventXpCurrencyController>(w => w.Value = 12);
        }
        // Reported as event=2, and the cheats flag below as is_tester=True.
        Repository.Info.m_AnalyticInfo.m_EventStart = 2;
        Repository.Info.m_IsCheats = true;
        Func<int> thieves = () => 3;
        // The handler writes both incomes as text when asked, and the report adds them: 100 + 50
        // gives income=150.
        Action income = () => (AnalyticHandler.BaseIncome, AnalyticHandler.SchoolBusIncome) = ("100", "50");
        AnalyticHandler.OnGetThiefCount += thieves;
        AnalyticHandler.OnIncome += income;
        try
        {
            AnalyticHandler.LogEvent("vault_start", ("vault_id", "4"));
        }
        finally
        {
            // The events are static, so handlers left attached would answer in later tests too.
            AnalyticHandler.OnGetThiefCount -= thieves;
            AnalyticHandler.OnIncome -= income;
        }

        var lines = AnalyticsLines.Read(m_folder);
        // Cuts each pair at its equals sign to get the bare names. The app service gets one line
        // for each property, the product service a single line with the whole set, and then each
        // gets the event.
        var names = properties.Split(',').Select(p => p[..p.IndexOf('=', StringComparison.Ordinal)]).ToList();
        Assert.Equal([.. names.Select(n => "app property " + n), "product properties user_properties", "app event vault_start", "product event vault_start"],
            lines.Select(l => $"{l["service"]} {l["kind"]} {l["name"]}"));
        // The product's property line comes right after the app's: with the nine names of the
        // first row it is at index 9, with the event wallets at 11.
        Assert.Equal(properties, Parameters(lines[names.Count]));
        Assert.Equal("vault_id=4", Parameters(lines[^1]));
    }

    /// <summary>
    /// In the event mode three of the names change and the conveyor report loses its vault_id,
    /// while ad_view keeps its name and tells the modes apart by its event flag.
    /// </summary>
    [Theory]
    [InlineData(StateType.Default, "crystal_spent", "exp_spent", "auto_conveyer", "vault_id=4,conveyer_id=Gold,time_from_start=0:00:10:00", "ad_event=reward_offline,event=False")]
    [InlineData(StateType.Museum, "event_crystall_spent", "event_exp_spent", "event_conveyor_auto", "conveyer_id=Gold,time_from_start=0:00:10:00", "ad_event=reward_offline,event=True")]
    public void Outside_the_main_game_an_event_goes_by_its_event_name(StateType mode, string crystal, string experience, string conveyor, string conveyorParameters, string ad)
    {
        Repository.GetEvent = mode;

        AnalyticHandler.LogCrystalSpent(35, "chest2_name");
        // The amount is text and goes out unchanged, so the comma in 1,500 belongs to the value
        // and does not separate parameters.
        AnalyticHandler.LogExpSpent("1,500", "BusGold", "3");
        AnalyticHandler.LogAutoCobveyer("4", "Gold", AnalyticHandler.Duration(TimeSpan.FromMinutes(10)));
        AnalyticHandler.LogRewardAd("coin", "reward_offline");

        var events = AnalyticsLines.Read(m_folder).Where(l => (string)l["service"]! == "product" && (string)l["kind"]! == "event").ToList();
        Assert.Equal([crystal, experience, conveyor, "ad_view"], events.Select(l => (string)l["name"]!));
        Assert.Equal("value=35,product_id=chest2_name", Parameters(events[0]));
        Assert.Equal("value=1,500,card_id=BusGold,card_lvl=3", Parameters(events[1]));
        Assert.Equal(conveyorParameters, Parameters(events[2]));
        Assert.Equal("ad_reward=coin," + ad, Parameters(events[3]));
    }

    /// <summary>
    /// Only the first row differs from its mode's own name; the other two are reported under it.
    /// </summary>
    [Theory]
    [InlineData(StateType.FirstEvent, "Casino")]
    [InlineData(StateType.Museum, "Museum")]
    [InlineData(StateType.Default, "Default")]
    public void The_event_reports_name_the_first_event_casino(StateType mode, string name)
    {
        Repository.GetEvent = mode;
        Assert.Equal(name, AnalyticHandler.NameEvent());
    }

    /// <summary>
    /// The second row gives 26 hours, which TimeSpan carries into 1 day and 2 hours, so it reads
    /// like the first. A negative span is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4, "1:02:03:04")]
    [InlineData(0, 26, 3, 4, "1:02:03:04")]
    [InlineData(0, 1, 5, 9, "0:01:05:09")]
    [InlineData(2, 13, 0, 0, "2:13:00:00")]
    [InlineData(0, 0, 0, -5, "0:00:00:00")]
    public void A_duration_is_days_then_two_digit_hours_minutes_and_seconds(int days, int hours, int minutes, int seconds, string text) =>
        Assert.Equal(text, AnalyticHandler.Duration(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void A_failed_readiness_check_sets_no_app_properties_still_sends_the_event_and_lets_the_start_up_end()
    {
        // Replaces the sink with one whose readiness check reports a failure; it must be in place
        // before Init runs.
        m_headless.Host.Services.Set<IAnalyticsSink>(new AnalyticsJournal(m_headless.Host.Paths) { ReadinessStatus = "UnavailableOther" });
        var starter = Scene.Create("Analytics").AddComponent<AnalyticInit>();
        using var log = Log.Capture();

        var start = starter.StartRoutine(starter.Init());
        // One frame has to be enough for the start-up routine to end despite the failure.
        m_headless.Step();
        AnalyticHandler.LogEvent("first_launch");

        Assert.False(start.IsRunning);
        Assert.Null(starter.app);
        Assert.Contains("UnavailableOther", Assert.Single(log.Errors), StringComparison.Ordinal);
        // No app property lines appear, though the product service still gets its property set and
        // both services get the event.
        Assert.Equal(["product start product", "attribution start attribution", "product properties user_properties", "app event first_launch", "product event first_launch"],
            AnalyticsLines.Read(m_folder).Select(l => $"{l["service"]} {l["kind"]} {l["name"]}"));
        Assert.Equal("", Parameters(AnalyticsLines.Event(m_folder, "first_launch")[0]));
    }

    [Fact]
    public void A_first_launch_starts_the_services_at_boot_and_reports_the_vault_start_with_nine_properties()
    {
        using var game = new TestGame().BootToGame();

        var lines = AnalyticsLines.Read(game.DataFolder);
        Assert.Equal(["product start", "attribution start"], lines.Take(2).Select(l => $"{l["service"]} {l["kind"]}"));
        var events = lines.Where(l => (string)l["service"]! == "product" && (string)l["kind"]! == "event").Select(l => (string)l["name"]!);
        Assert.Equal(["gdpr_request", "first_launch", "vault_start"], events.Take(3));
        // Takes the product's first vault_start; the last property line before it is the set that
        // was sent along with it.
        var start = lines.FindIndex(l => (string)l["service"]! == "product" && (string)l["name"]! == "vault_start");
        var properties = (JObject)lines.Take(start).Last(l => (string)l["service"]! == "product" && (string)l["kind"]! == "properties")["parameters"]!;
        // The level's thieves and incomes are read as the level starts: none yet, and the base's first income.
        Assert.Equal("coin,crystal,exp,thief=0,income,id_vault=1,event,is_tester,chips",
            string.Join(",", properties.Properties().Select(p => p.Name is "thief" or "id_vault" ? p.Name + "=" + p.Value : p.Name)));
        Assert.NotEqual("0", (string)properties["income"]!);
        Assert.Equal("vault_id=1", Parameters(lines[start]));
    }
}
