using System.Runtime.InteropServices;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Hands memory the C library has freed back to the system. A released texture or picture frees its
/// pixels (in the GL driver and the rasteriser), but glibc keeps freed blocks in its heap for reuse, so
/// without this a long session's resident memory only ever rises to its worst moment and stays there.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void Trim()
    {
        if (_unavailable) return;
        try { malloc_trim(0); }
        // Not glibc (musl): nothing to ask.
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { _unavailable = true; }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
