using AssetGen.Output;
using AssetGen.Preview;

namespace AssetGen;

/// <summary>
/// Draws the game's sprites and synthesises its sounds into src/Game/Content.
/// <c>--check</c> regenerates in memory and fails when the committed files differ;
/// <c>--contact-sheet FILE</c> writes a PNG of every sprite with its name;
/// <c>--root DIR</c> names the repository root (found from the working folder otherwise).
/// </summary>
internal static class Program
{
    private const string Usage = "usage: AssetGen [--root DIR] [--check] [--contact-sheet FILE]";

    public static int Main(string[] args)
    {
        string? root = null, sheet = null;
        var check = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--check":
                    check = true;
                    break;
                case "--root" when i + 1 < args.Length:
                    root = args[++i];
                    break;
                case "--contact-sheet" when i + 1 < args.Length:
                    sheet = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"unknown argument {args[i]}; {Usage}");
                    return 2;
            }
        }
        root ??= ContentPaths.FindRoot(Directory.GetCurrentDirectory());

        if (sheet != null)
        {
            File.WriteAllBytes(sheet, ContactSheet.Render(Generator.Layouts()));
            Console.WriteLine($"contact sheet written to {sheet}");
            if (!check)
            {
                return 0;
            }
        }

        var files = Generator.Generate();
        if (check)
        {
            var problems = OutputComparer.Compare(root, files);
            foreach (var problem in problems)
            {
                Console.Error.WriteLine(problem);
            }
            Console.WriteLine(problems.Count == 0
                ? $"{files.Count} files match"
                : $"{problems.Count} files differ; run dotnet run --project tools/AssetGen and commit the result");
            return problems.Count == 0 ? 0 : 1;
        }
        OutputFolder.Write(root, files);
        Console.WriteLine($"{files.Count} files written under {root}");
        return 0;
    }
}
