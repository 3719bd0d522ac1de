/*
 * Drives two request helpers against a loopback HTTP server and checks what each one hands on for
 * good and bad replies. Both tests step a TestGame once, start the request, and then keep stepping
 * through WallClock.StepUntil until a callback has filled a captured local. The assertions read
 * that local, so they only make sense after the wait has returned true.
 */
using BigDataSave;
using Config;
using CSVParser;
using Engine.Diagnostics;
using Game.Tests.Support;
using Tests.Shared;

namespace Game.Tests.LiveOps;

public class RequestHelperTests
{
    [Theory]
    [InlineData(200, "not json at all", true)]
    [InlineData(404, "<html>gone</html>", false)]
    public void The_json_post_hands_over_the_reply_text_unchanged_and_an_error_status_is_a_failure(int status, string body, bool success)
    {
        using var server = new LoopbackServer(new LoopbackReply(status, body, "text/plain"));
        using var log = Log.Capture();
        using var game = new TestGame();
        game.Headless.Step();
        (string? Text, bool Success, string Error)? reply = null;

        ServerPostRequest.PostRequest(new UserID("u-1", "name"), server.BaseUrl + "/api/data/get", (text, ok, error) => reply = (text, ok, error));
        // A null callback must not stop the request from going out. It sets no local, so the wait
        // below can see this one only in the server's request count.
        ServerPostRequest.PostRequest(new UserID("u-2", ""), server.BaseUrl + "/api/data/get", null);
        Assert.True(WallClock.StepUntil(game.Headless, () => reply is not null && server.Requests.Count == 2));

        // The request is picked by its body, so the order in which the two posts arrive doesn't
        // matter.
        Assert.Equal("{\"user_id\":\"u-1\",\"user_name\":\"name\"}", server.Requests.Single(r => r.Body.Contains("u-1", StringComparison.Ordinal)).Body);
        Assert.Equal(success, reply!.Value.Success);
        Assert.Equal(success ? body : null, reply.Value.Text);
        Assert.Equal(success, log.Contains("Got simple request"));
        Assert.Equal(!success, log.Errors.Contains("Request is failed by url [" + server.BaseUrl + "/api/data/get]!"));
        // Two posts must leave a single ServerPostRequest in the world, not one per call.
        Assert.Single(game.Host.World.FindObjectsOfType<ServerPostRequest>());
    }

    [Theory]
    [InlineData(200, "sheet.csv", true)]
    [InlineData(500, "sheet.csv", false)]
    [InlineData(200, "../sheet.csv", false)]
    public void A_downloaded_sheet_is_stored_only_when_it_downloaded_and_its_key_is_a_plain_file_name(int status, string key, bool stored)
    {
        const string Good = "key,en\nold,Old";
        const string Served = "key,en\nnew,New";
        using var server = new LoopbackServer(new LoopbackReply(status, Served, "text/csv"));
        using var game = new TestGame();
        game.Headless.Step();
        var target = Path.Combine(game.DataFolder, "Sheets", "Inner", "sheet.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, Good);
        var progress = new List<int>();
        CSVDownloadResult? result = null;

        // SaveiInStorage is called in every row, even after a failed download, so it has to refuse
        // by itself. With the key "../sheet.csv" the path would resolve to Sheets/sheet.csv, one
        // folder above Inner, which the last assertion checks for.
        new CSVDownloadProcess(new CSVDownloadInfo(null, null, key, server.BaseUrl + "/sheet", "Sheets/Inner"))
            .Download(r => result = r.SaveiInStorage(), progress.Add, null);
        Assert.True(WallClock.StepUntil(game.Headless, () => result is not null));

        Assert.Equal(status != 200, result!.DownloadError);
        // Progress must end at 100 for the failed download too.
        Assert.Equal(100, progress[^1]);
        Assert.Equal(stored ? Served : Good, File.ReadAllText(target));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "Sheets", "sheet.csv")));
    }
}
