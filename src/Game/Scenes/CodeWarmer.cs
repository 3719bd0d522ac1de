using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Win32.SafeHandles;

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
    public static bool IsCompiledAhead(Assembly assembly) => !string.IsNullOrEmpty(assembly.Location) && IsCompiledAhead(assembly.Location);

    /// <summary>
    /// Whether the PE file's runtime header names a native code header, which only an image compiled ahead
    /// has. Read by hand: the metadata reader would load two libraries into the process for one number.
    /// </summary>
    public static bool IsCompiledAhead(string path)
    {
        try
        {
            using var file = File.OpenHandle(path);
            return NativeHeaderSize(file) > 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Offsets of the PE/COFF layout: the DOS header's pointer to the PE header, the COFF header's fields, the
    // runtime header's data directory (the 15th) and, in that header, the native code header's directory.
    private const int PeHeaderPointer = 0x3C;
    private const int CoffHeaderSize = 24;
    private const int Pe32Magic = 0x10B;
    private const int Pe32PlusMagic = 0x20B;
    private const int RuntimeHeaderDirectory = 14;
    private const int SectionHeaderSize = 40;
    private const int NativeHeaderSizeOffset = 68;

    private static int NativeHeaderSize(SafeFileHandle file)
    {
        Span<byte> header = stackalloc byte[CoffHeaderSize];
        if (!ReadAt(file, PeHeaderPointer, header[..4])) return 0;
        var pe = BinaryPrimitives.ReadInt32LittleEndian(header);
        if (pe <= 0 || !ReadAt(file, pe, header) || !header[..4].SequenceEqual("PE\0\0"u8)) return 0;
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(header[6..]);
        var optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(header[20..]);
        var optional = new byte[optionalSize];
        if (optionalSize < 2 || !ReadAt(file, pe + CoffHeaderSize, optional)) return 0;
        var directories = BinaryPrimitives.ReadUInt16LittleEndian(optional) switch
        {
            Pe32Magic => 96,
            Pe32PlusMagic => 112,
            _ => -1,
        };
        var entry = directories + RuntimeHeaderDirectory * 8;
        if (directories < 0 || entry + 8 > optional.Length) return 0;
        var runtimeHeader = BinaryPrimitives.ReadInt32LittleEndian(optional.AsSpan(entry));
        var table = new byte[sections * SectionHeaderSize];
        if (!ReadAt(file, pe + CoffHeaderSize + optionalSize, table)) return 0;
        for (var i = 0; i < sections; i++)
        {
            var section = table.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
            var start = BinaryPrimitives.ReadInt32LittleEndian(section[12..]);
            var length = Math.Max(BinaryPrimitives.ReadInt32LittleEndian(section[8..]), BinaryPrimitives.ReadInt32LittleEndian(section[16..]));
            if (runtimeHeader < start || runtimeHeader >= start + length) continue;
            Span<byte> size = stackalloc byte[4];
            var at = (long)runtimeHeader - start + BinaryPrimitives.ReadInt32LittleEndian(section[20..]) + NativeHeaderSizeOffset;
            return ReadAt(file, at, size) ? BinaryPrimitives.ReadInt32LittleEndian(size) : 0;
        }
        return 0;
    }

    private static bool ReadAt(SafeFileHandle file, long offset, Span<byte> into) => RandomAccess.Read(file, into, offset) == into.Length;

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
