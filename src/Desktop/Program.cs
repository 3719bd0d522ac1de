/*
 * Parses the arguments, answers a help request, checks a given data folder, and only then starts
 * the game, whose result becomes the exit code.
 */
namespace Desktop;

internal static class Program
{
    /// <summary>
    /// Differs from the game's own exit codes, 0 and 1.
    /// </summary>
    public const int BadArguments = 2;

    private static int Main(string[] args)
    {
        if (!ArgumentParser.TryParse(args, out var options, out var error)) return Refuse(error);
        if (options.ShowHelp)
        {
            Console.WriteLine(ArgumentParser.Usage);
            return 0;
        }
        // Without --data-dir the check is skipped, and the game picks its usual folder.
        var access = options.DataDirectory is null ? DataFolderAccess.Writable : DataFolderCheck.Check(options.DataDirectory, out error);
        if (access == DataFolderAccess.Refused) return Refuse(error);
        return DesktopGame.Run(options, access == DataFolderAccess.ReadOnlyWithSave);
    }

    private static int Refuse(string error)
    {
        Console.Error.WriteLine("Pilferon: " + error);
        Console.Error.WriteLine("Run with --help to see the options.");
        return BadArguments;
    }
}
