using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace StyleDuel.Desktop.Window;

/// <summary>
/// Sends raylib's own messages (warnings and worse) to stderr with a "raylib:" prefix. raylib would print them
/// to stdout, where they would mix with the bench line.
/// </summary>
public static unsafe partial class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        try
        {
            const int size = 1024;
            byte* buffer = stackalloc byte[size];
            // On x86-64 Linux the va_list raylib hands over is a pointer, which vsnprintf takes as is.
            int n = VsnPrintF(buffer, size, format, args);
            string text = n > 0 ? Marshal.PtrToStringUTF8((nint)buffer) ?? "" : "";
            string tag = level >= (int)TraceLogLevel.Error ? "error: " : level == (int)TraceLogLevel.Warning ? "warning: " : "";
            Console.Error.WriteLine($"{tag}raylib: {text}");
        }
        catch
        {
            // Never let an exception cross back into native code.
        }
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int VsnPrintF(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
