namespace Desktop;

internal static class Program
{
    public const int BadArguments = 2;

    private static int Main(string[] args)
    {
        if (!ArgumentParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("Pilferon: " + error);
            Console.Error.WriteLine("Run with --help to see the options.");
            return BadArguments;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(ArgumentParser.Usage);
            return 0;
        }
        return DesktopGame.Run(options);
    }
}
