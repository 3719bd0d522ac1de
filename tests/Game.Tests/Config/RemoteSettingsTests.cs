/*
 * Checks that settings without a tester code are refused by both routes: the remote record answers
 * false from Validate, while the shipped asset adds a line to a list of problems.
 */
using Config;

namespace Game.Tests.Config;

public class RemoteSettingsTests
{
    /// <summary>
    /// A code of nothing but spaces counts as missing.
    /// </summary>
    public static TheoryData<string?, bool> Codes => new()
    {
        { null, false },
        { "", false },
        { "   ", false },
        { "4711", true },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_remote_record_needs_a_tester_code_like_the_shipped_file(string? code, bool valid)
    {
        // Both routes get the same code, so their rules cannot drift apart.
        var remote = new RemoteSettingsLiveOpsParams(new RemoteSettings { m_Password = code });
        var shipped = new RemoteSettingsScriptableObject { m_RemoteSettings = new RemoteSettings { m_Password = code } };
        var problems = new List<string>();

        shipped.Validate(problems);

        Assert.Equal(valid, remote.Validate());
        Assert.Equal(valid, problems.Count == 0);
    }

    [Fact]
    public void A_remote_reply_without_the_record_is_refused()
    {
        Assert.False(new RemoteSettingsLiveOpsParams(null).Validate());
    }
}
