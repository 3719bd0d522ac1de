namespace Desktop.Tests;

/// <summary>The window's close button, as a window manager presses it, on the real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class CloseRequestTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "pilferon-close-" + Guid.NewGuid().ToString("N"));

    public CloseRequestTests() => Directory.CreateDirectory(m_folder);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    // A tall window keeps the software renderer busy for most of each frame, so the request mostly arrives while the
    // frame draws: the draw's read of the events sees it, not the read after the frame's wait.
    [Fact]
    public void One_close_request_ends_the_game_and_saves_it()
    {
        File.WriteAllText(Path.Combine(m_folder, "prefs.json"), """{ "ints": { "ads_consent": 1, "gdpr": 1 } }""");
        using var display = VirtualDisplay.Start(1280, 2048);
        using var game = GameProcess.StartOnDisplay(display.Name, "--data-dir", m_folder, "--window", "1080x1920");
        var output = new GameOutput(game);
        try
        {
            Assert.True(output.WaitForScene(TimeSpan.FromSeconds(60)), "The game scene never started.\n" + output.Text);
            var save = Path.Combine(m_folder, "Data", "Json", "JsonData.json");
            // Whatever the start wrote goes, so only the leave can write the save that the check finds.
            File.Delete(save);

            Assert.True(X11CloseRequest.Send(display.Name, Engine.Raylib.RaylibWindow.Title), "The game's window was not found.");

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "One close request did not end the game.\n" + output.Text);
            game.WaitForExit();
            Assert.True(game.ExitCode == 0, $"Exit code {game.ExitCode}.\n{output.Text}");
            Assert.Contains("Pilferon closed.", output.Text, StringComparison.Ordinal);
            Assert.True(File.Exists(save), "The game closed without saving.");
            Assert.False(File.Exists(Path.Combine(m_folder, SessionMarker.FileName)), "A closed window left the run marker behind.");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
