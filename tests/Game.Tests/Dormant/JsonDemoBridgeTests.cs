/*
 * Checks that the 1.1.0 demo bridge turns the first member of a JSON record into the array 4, 0, 4
 * and passes the second through unchanged.
 */
using JsonDataManager.Demo;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Dormant;

public class JsonDemoBridgeTests
{
    [Fact]
    public void The_demo_bridge_of_1_1_0_replaces_only_the_first_member_of_a_record()
    {
        var bridge = new BrigeDemoComtroller1_1_0();

        var bridged = JObject.Parse(bridge.Brige("{\"m_Cell\": 7, \"m_Name\": \"kept\"}"));

        Assert.Equal("1.1.0", bridge.version);
        Assert.Equal([4, 0, 4], bridged["m_Cell"]!.Values<int>());
        Assert.Equal("kept", (string?)bridged["m_Name"]);
    }
}
