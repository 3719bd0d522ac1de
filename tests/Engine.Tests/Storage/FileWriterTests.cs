/*
 * Checks that FileWriter replaces a file as a whole, keeps a backup, and leaves the old content
 * when a write fails. Writes may run in the background, so the tests call Flush before they look
 * at the disk or the log. Each test works in its own temporary folder, which it must create
 * because Dispose deletes it.
 */
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileWriterTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "pilferon-writer-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(m_folder, "save.json");

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void A_burst_of_writes_from_one_reused_buffer_leaves_the_newest_on_disk_and_a_whole_earlier_one_as_backup()
    {
        Directory.CreateDirectory(m_folder);
        File.WriteAllText(FilePath, "[\"first\"]");
        var writer = new FileWriter(background: true);
        var buffer = new byte[64];
        // Holds each content the file could ever have had, since timing decides which one ends up
        // as the backup.
        var contents = new HashSet<string> { "[\"first\"]" };
        for (var i = 0; i < 300; i++)
        {
            // The padding changes the length from save to save, so bytes left over from another
            // save would show.
            var text = $"[\"save {i}\"{new string(' ', i % 7)}]";
            contents.Add(text);
            var length = Encoding.UTF8.GetBytes(text, buffer);
            writer.Write(FilePath, buffer.AsSpan(0, length), keepBackup: true);
            // The caller's buffer is its own again as soon as the call returns.
            buffer.AsSpan().Fill((byte)'x');
        }

        writer.Flush();

        Assert.Equal($"[\"save 299\"{new string(' ', 299 % 7)}]", File.ReadAllText(FilePath));
        Assert.Contains(File.ReadAllText(AtomicFile.BackupPath(FilePath)), contents);
        Assert.False(File.Exists(AtomicFile.TempPath(FilePath)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_the_disk_refuses_is_logged_under_its_name_and_the_previous_file_stays(bool background)
    {
        // A directory in the temp file's place makes the write fail. Creating it also creates the
        // parent folder that the next line needs.
        Directory.CreateDirectory(AtomicFile.TempPath(FilePath));
        File.WriteAllText(FilePath, "old");
        var writer = new FileWriter(background);
        using var capture = Log.Capture();

        writer.Write(FilePath, "new"u8, keepBackup: true, what: "The test save");
        // In the background case the error may not be logged until the queue has drained.
        writer.Flush();

        Assert.StartsWith("The test save was not written (", Assert.Single(capture.Errors), StringComparison.Ordinal);
        Assert.Equal("old", File.ReadAllText(FilePath));
    }
}
