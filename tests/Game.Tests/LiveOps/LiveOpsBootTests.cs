/*
 * Runs the live-ops request of the game's boot against a local HTTP server and checks what it does
 * to the configuration. A test starts the server and a ServiceRun holding its address, captures
 * the log, and creates the game last, so that the boot finds the address in place. Replies arrive
 * in real time, so the tests step the game until the log reports how long the request lasted.
 * After that they compare the config assets and the log with what the reply should cause.
 */
using Config;
using Core;
using Engine.Diagnostics;
using Game.Tests.Support;
using Shop;
using Tests.Shared;
using ZORurirur.LiveOps.Presenter;

namespace Game.Tests.LiveOps;

public class LiveOpsBootTests
{
    /// <summary>
    /// The presenter as log messages print it, object name first and type in brackets; renaming
    /// either changes the expected texts.
    /// </summary>
    private const string Presenter = "LiveOps (ZORurirur.LiveOps.Presenter.LiveOpsPresenter)";

    /// <summary>
    /// Carries the shop, checkpoint and roulette parts but no Base, which lets the first test see a
    /// missing part next to ones that apply.
    /// </summary>
    private const string GoodReply = """
        {"status": 200, "error": "", "data": {
          "Shop": {"m_ConfigShops": [{"m_StateType": 1, "m_ConfigShops": [
            {"m_Module": 0, "m_ID": 7, "m_Price": {"m_TypeCurrency": 3, "m_CountCurrency": "1.99"}, "m_Items": [{"m_ItemType": 1, "m_ID": "Hard", "m_Amount": "123"}]}]}]},
          "CheckpointConfig": {"m_CheckpointConfig": [{"m_Key": "default", "m_Profit": 7, "m_Discount": 2, "m_SpawnTime": 1, "m_Limit": 3, "m_SecretBoxBonusGold": "900"}]},
          "RouletteConfig": {"m_ConfigRoulette": [{"m_IsActive": true, "m_StateType": 1, "m_LevelStart": 2, "m_MaxFreeSpin": 1, "m_MaxSpin": 9, "m_TimeOut": 60,
            "m_Element": [{"m_Chance": 1, "m_Count": 5, "m_Type": 2, "m_Level": 0}]}]}
        }}
        """;

    [Fact]
    public void The_boot_posts_the_properties_to_the_bundle_address_and_a_reply_replaces_the_shop_checkpoint_and_wheel()
    {
        using var server = new LoopbackServer(LoopbackReply.Json(GoodReply));
        using var run = new ServiceRun(liveOps: server.BaseUrl + "/api");
        using var log = Log.Capture();
        using var game = new TestGame();

        // The reply crosses a real socket, so game time alone would not bring it. If the wait
        // fails, the captured log becomes the failure message.
        Assert.True(WallClock.StepUntil(game.Headless, () => log.Contains("lasted for")), string.Join("\n", log.Lines));
        var request = Assert.Single(server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal("/api/com.pilferon.game/Android/" + AppVersion.Version + "/live", request.Path);
        Assert.StartsWith("application/json", request.ContentType, StringComparison.Ordinal);
        // Compared as exact text, so the order of the properties counts, and unknown ids must be
        // written as null instead of being left out.
        Assert.Equal("{\"m_PlayerId\":null,\"m_ApsFlyerId\":null,\"m_Parameters\":[{\"key\":\"platform\",\"value\":\"Android\"},"
            + "{\"key\":\"language\",\"value\":\"" + DeviceLanguage.Name + "\"},{\"key\":\"app_version\",\"value\":\"" + AppVersion.Version + "\"}]}", request.Body);

        game.BootToGame();
        var shop = ConfigAssets.Get<ConfigShopScriptableObject>().GetConfigList(StateType.Default);
        Assert.Equal(ShopIDType.small_pack, Assert.Single(shop!.m_ConfigShops).m_ID);
        // The reply lists a single state, so asking for another gives null: the new shop replaces
        // the old list and is not merged into it.
        Assert.Null(ConfigAssets.Get<ConfigShopScriptableObject>().GetConfigList(StateType.Museum));
        // The reply has no checkpoint_1; the lookup falls back to the entry with the key default,
        // whose profit is 7.
        Assert.Equal(7, ConfigAssets.Get<CheckpointConfigScriptableObject>().GetConfig("checkpoint_1")!.m_Profit);
        Assert.Equal(9, Assert.Single(ConfigAssets.Get<ConfigRouletteScriptableObject>().ListConfig!).m_MaxSpin);
        Assert.Contains("Update checkpoint parameters", log.Lines.Select(l => l.Message));
        // A part missing from the reply gives a warning for its key and does not hold back the
        // others.
        Assert.Contains("LiveOps Json: Can't get liveops params with key: Base;", log.Warnings);
        Assert.DoesNotContain(log.Errors, e => e.Contains("LiveOps", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row is an HTTP status, a body and the start of the expected log line. The rows go from
    /// the outside in: a failed or unreadable reply, a missing or unreadable status, a status other
    /// than 200 or an error text, then a Shop entry that is absent, null, of the wrong shape, empty
    /// or not convertible. An error text refuses the reply even with status 200.
    /// </summary>
    public static TheoryData<int, string, string> Refusals => new()
    {
        { 500, "{}", "LiveOpsPresenter: Info request for " + Presenter + " failed with result: [False]; error: [HTTP/1.1 500 Internal Server Error];" },
        { 200, "<html>not json</html>", "LiveOpsPresenter: Info request for " + Presenter + " failed with result: [False]; error: [The reply of [" },
        { 200, "{\"data\": {\"Shop\": {}}}", "LiveOps Json: Can't get liveops Shop params!" },
        { 200, "{\"status\": \"ok\", \"data\": {\"Shop\": {}}}", "LiveOps Json: Can't get liveops Shop params!" },
        { 200, "{\"status\": 200, \"error\": \"down\", \"data\": {}}", "LiveOps Json: Can't get liveops Shop params with status: 200; error: down;" },
        { 200, "{\"status\": 404, \"data\": {}}", "LiveOps Json: Can't get liveops Shop params with status: 404; error: ;" },
        { 200, "{\"status\": 200, \"data\": {}}", "LiveOps Json: Can't get liveops params with key: Shop;" },
        { 200, "{\"status\": 200, \"data\": {\"Shop\": null}}", "LiveOps Json: Can't get liveops params!\nObject key: Shop;" },
        { 200, "{\"status\": 200, \"data\": {\"Shop\": [1, 2]}}", "LiveOps Json: Obj [1,2] type equality: False" },
        { 200, "{\"status\": 200, \"data\": {\"Shop\": {\"m_ConfigShops\": []}}}", "LiveOps Json: Invalid liveops params with key: Shop;" },
        { 200, "{\"status\": 200, \"data\": {\"Shop\": {\"m_ConfigShops\": [{\"m_StateType\": 42}]}}}", "LiveOps Json: Can't convert liveops params with key: Shop;" },
        { 200, "{\"status\": 200, \"data\": {\"Shop\": {\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\", \"m_ConfigShops\": null}}}", "LiveOps Json: Invalid liveops params with key: Shop;" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_reply_is_logged_and_the_authored_shop_stays(int status, string body, string expected)
    {
        using var server = new LoopbackServer(new LoopbackReply(status, body));
        using var run = new ServiceRun(liveOps: server.BaseUrl + "/api");
        using var log = Log.Capture();
        // Fetched before the game starts, so it is the list from before any reply. Assert.Same
        // later asks for this very object, and an equal copy would fail.
        var authored = ConfigAssets.Get<ConfigShopScriptableObject>().GetConfigList();
        using var game = new TestGame();

        Assert.True(WallClock.StepUntil(game.Headless, () => log.Contains("lasted for")), string.Join("\n", log.Lines));
        // One step beyond the closing log line, so that a change arriving just after it would
        // still be caught.
        game.Headless.Step();
        // Matches the beginning only, because some messages go on with details of the reply.
        Assert.Contains(log.Lines, l => l.Message.StartsWith(expected, StringComparison.Ordinal));
        Assert.Same(authored, ConfigAssets.Get<ConfigShopScriptableObject>().GetConfigList());
        // This line would mean that a part had passed the type check, which none of these replies
        // may do.
        Assert.DoesNotContain("Type is valid", log.Lines.Select(l => l.Message));
    }

    [Fact]
    public void A_second_request_while_one_is_waiting_is_refused_and_a_slow_server_hits_the_time_out()
    {
        // The three seconds have to stay longer than ServiceRun.ShortTimeout, or the reply would
        // arrive and no time-out would occur.
        using var server = new LoopbackServer(LoopbackReply.Json(GoodReply, delaySeconds: 3));
        using var run = new ServiceRun(liveOps: server.BaseUrl + "/api");
        using var log = Log.Capture();
        var authored = ConfigAssets.Get<CheckpointConfigScriptableObject>().GetConfig();
        using var game = new TestGame();
        // This step gets the boot's own request under way; the call below is then the second one
        // and finds it still waiting.
        game.Headless.Step();

        LiveOpsPresenter.UpdateRemoteInfo();
        Assert.Contains("Info request for " + Presenter + " already in progress! Wait for a " + ServiceRun.ShortTimeout.ToString(System.Globalization.CultureInfo.InvariantCulture) + "s.", log.Warnings);
        Assert.True(WallClock.StepUntil(game.Headless, () => log.Contains("lasted for")), string.Join("\n", log.Lines));
        // The refused call never reached the server, which saw the boot's request and no other.
        Assert.Single(server.Requests);
        Assert.Contains(log.Errors, e => e == "WEB MANAGER ERROR: Request is failed by url [" + server.BaseUrl + "/api/com.pilferon.game/Android/" + AppVersion.Version + "/live]! Error: [Request timeout]");
        Assert.Same(authored, ConfigAssets.Get<CheckpointConfigScriptableObject>().GetConfig());
    }

    [Fact]
    public void Without_an_address_no_request_is_sent_and_every_part_keeps_its_defaults()
    {
        // No address is passed here, so the missing setting is reported once for live ops and once
        // for server time, as plain lines and not as errors.
        using var run = new ServiceRun();
        using var log = Log.Capture();
        using var game = new TestGame().BootToGame();

        Assert.Single(log.Lines, l => l.Message.StartsWith("LiveOpsPresenter: no live-ops address is configured", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Message.StartsWith("ServerTimeHandler: no game API address is configured", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("WEB MANAGER", StringComparison.Ordinal));
        // The sum over three wordings, as parts report their defaults differently. Adding or
        // removing a part that logs one of them changes this number.
        Assert.Equal(17, log.Lines.Count(l => l.Message is "Set default parameters" or "Set default checkpoint parameters" or "Set default roulette parameters"));
        Assert.Empty(log.Errors);
        Assert.DoesNotContain(log.Warnings, w => w.StartsWith("LiveOps", StringComparison.Ordinal));
    }
}
