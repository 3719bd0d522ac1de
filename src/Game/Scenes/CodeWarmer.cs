using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Scenes;

/// <summary>
/// Compiles the game's own code on a worker while the boot waits: every non-generic method of the given
/// assemblies is prepared, so the frame that builds the game scene runs compiled code instead of compiling
/// it on the main thread. An assembly compiled ahead of time (a ReadyToRun build) already has its code
/// and is left alone, so its process does not grow by a second copy.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Starts the work on a thread of its own; nothing waits for it.</summary>
    public static void Start(params Assembly[] assemblies) =>
        Task.Factory.StartNew(() => Run(assemblies), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public static void Run(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (IsCompiledAhead(assembly)) continue;
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsGenericTypeDefinition) continue;
                foreach (var method in type.GetMethods(Declared)) Prepare(method);
                foreach (var constructor in type.GetConstructors(Declared)) Prepare(constructor);
            }
        }
    }

    /// <summary>Whether the assembly's file carries native code (a ReadyToRun image); an unreadable file counts as not.</summary>
    public static bool IsCompiledAhead(Assembly assembly)
    {
        if (string.IsNullOrEmpty(assembly.Location)) return false;
        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var reader = new PEReader(file);
            return reader.PEHeaders.CorHeader is { ManagedNativeHeaderDirectory.Size: > 0 };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return false;
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException)
        {
            // A method the runtime cannot prepare ahead is compiled at its first call, as always.
        }
    }
}
