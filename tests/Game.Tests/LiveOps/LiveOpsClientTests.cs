/*
 * Tests the pieces of the live-ops client without a server: how a part is registered and fed, how
 * the request address is built, and how the request bodies are written. The first test stores a
 * reply in the model by hand and has the presenter pass it on, which takes the place of a web
 * request. The others call the address and body classes directly.
 */
using Config;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Game.Tests.Support;
using Test;
using ZORurirur.LiveOps.Model;
using ZORurirur.LiveOps.Model.Legacy;
using ZORurirur.LiveOps.Presenter;
using ZORurirur.Web.Json;

namespace Game.Tests.LiveOps;

public class LiveOpsClientTests
{
    [Fact]
    public void A_part_gets_its_defaults_before_a_reply_and_the_reply_once_it_is_stored()
    {
        using var run = new ServiceRun();
        using var game = new TestGame();
        game.Headless.Step();
        var presenter = game.Host.World.FindObjectOfType<LiveOpsPresenter>()!;
        var model = (global::Config.LiveOpsModel)presenter.m_Model!;
        // Captured after the boot step, so the counts below leave out what was logged while the
        // game started.
        using var log = Log.Capture();

        var part = game.Host.World.ActiveScene.Create("Answer").AddComponent<LiveOpsImplExample>();
        // Adding the component has already registered it, so this explicit call is the second one:
        // it gives a warning and the part stays listed once.
        LiveOpsPresenter.RegisterImpl(part, true);
        Assert.Single(presenter.RegisteredImpls, i => ReferenceEquals(i, part));
        Assert.Contains("[" + presenter + "]: Can't add liveOps impl " + part + " because it's already added!", log.Warnings);
        // Without a reply the part works on its default answer, which it reports as an error.
        Assert.Equal(2, log.Errors.Count(e => e == "The ultimate question has no valid answer."));
        Assert.True(model.InfoIsOutdated);

        // The status comes as text and the part has a member it does not know; both must be
        // accepted.
        var reply = (LiveOpsResponceJsonContainer)Converter.General.Deserialize(
            "{\"status\": \"200\", \"data\": {\"ultimate_answer\": {\"the_answer\": \"42\", \"extra\": 1}}}", typeof(LiveOpsResponceJsonContainer))!;
        // Storing the reply comes first, as UpdateAllImpls hands out what the model holds at that
        // moment.
        model.SetResponseInfoJson(reply);
        LiveOpsPresenter.UpdateAllImpls();
        Assert.Contains("The answer to the ultimate question is 42", log.Lines.Select(l => l.Message));
        Assert.False(model.InfoIsOutdated);

        game.Host.World.Destroy(part.SceneObject);
        game.Headless.Step();
        // Destroying the object has already taken the part off the list, so this call finds
        // nothing and warns instead of throwing.
        LiveOpsPresenter.UnregisterImpl(part);
        Assert.Contains("[" + presenter + "]: Can't remove liveOps impl with key ultimate_answer because it isn't in added!", log.Warnings);
    }

    [Fact]
    public void The_address_keeps_an_empty_segment_for_a_missing_platform_and_remembers_the_last_one()
    {
        using var run = new ServiceRun();
        using var game = new TestGame();
        game.Headless.Step();
        var url = new LiveOpsUrl { m_Api = "http://127.0.0.1:1/api", m_PlatformInfo = null };

        // The null platform leaves two slashes in a row, so the version keeps its place in the
        // path.
        Assert.Equal("http://127.0.0.1:1/api/com.pilferon.game//" + Core.AppVersion.Version + "/live", url.GetUrl());
        // The left side is read first and holds the address of the call above; the second call
        // must build the same one.
        Assert.Equal(url.m_Result, url.GetUrl());
    }

    /// <summary>
    /// The three bodies treat a repeated key differently: the first keeps both entries, the second
    /// writes an object with the last value, and the third writes a list but also holds just the
    /// last value.
    /// </summary>
    public static TheoryData<IRequestJson, string> Bodies => new()
    {
        { new TelviraLiveOpsRequestJson(null, "af"), "{\"m_PlayerId\":null,\"m_ApsFlyerId\":\"af\",\"m_Parameters\":[{\"key\":\"a\",\"value\":\"1\"},{\"key\":\"a\",\"value\":\"2\"}]}" },
        { new LiveOpsRequestJson("p", null), "{\"m_PlayerId\":\"p\",\"m_ApsFlyerId\":null,\"m_Parameters\":{\"a\":\"2\"}}" },
        { new LiveOpsRequestJsonLegacy("p", "af"), "{\"m_PlayerId\":\"p\",\"m_ApsFlyerId\":\"af\",\"m_Parameters\":[{\"key\":\"a\",\"value\":\"2\"}]}" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void A_property_set_twice_is_sent_twice_only_in_the_list_body(IRequestJson body, string expected)
    {
        body.SetJsonProperty("a", "1");
        body.SetJsonProperty("a", "2");
        Assert.Equal(expected, new TestLiveOpsJsonFactory().Create(body));
        // An argument that is not a request body gives null and does not throw.
        Assert.Null(new TestLiveOpsJsonFactory().Create("not a body"));
    }
}
