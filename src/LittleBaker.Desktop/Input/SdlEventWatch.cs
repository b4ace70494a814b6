using System.Reflection;
using System.Runtime.InteropServices;

namespace LittleBaker.Desktop.Input;

/// <summary>
/// Sees every event SDL (under MonoGame's window) receives, as it arrives, and hands the ones the game
/// answers to a queue. Polling the mouse once a frame misses a press and release between two frames,
/// and pointer motion made by software (remote desktops, XTEST) never shows in the polled state.
/// </summary>
internal sealed unsafe class SdlEventWatch : IDisposable
{
    private const string Library = "SDL2";
    private readonly WindowEventQueue _queue;
    private GCHandle _self;

    static SdlEventWatch()
    {
        NativeLibrary.SetDllImportResolver(typeof(SdlEventWatch).Assembly, Resolve);
    }

    private SdlEventWatch(WindowEventQueue queue)
    {
        _queue = queue;
        _self = GCHandle.Alloc(this);
        SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Starts watching; must be called once the window exists (SDL is initialised).</summary>
    public static SdlEventWatch Start(WindowEventQueue queue) => new(queue);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static int OnEvent(IntPtr user, IntPtr sdlEvent)
    {
        try
        {
            if (GCHandle.FromIntPtr(user).Target is SdlEventWatch watch
                && SdlEventDecoder.TryDecode(new ReadOnlySpan<byte>((void*)sdlEvent, SdlEventDecoder.EventSize), out var e))
                watch._queue.Add(e);
        }
        catch
        {
            // An exception must not unwind into SDL; a lost event is the lesser harm.
        }
        return 1;
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    /// <summary>Pushes an event into SDL's queue as the window system would (for tests).</summary>
    public static void Push(ReadOnlySpan<byte> sdlEvent)
    {
        fixed (byte* p = sdlEvent) SDL_PushEvent(p);
    }

    // The SDL library MonoGame ships, already loaded by it.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library) return IntPtr.Zero;
        string[] names = OperatingSystem.IsWindows() ? new[] { "SDL2.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "libSDL2-2.0.0.dylib", "libSDL2.dylib" }
            : new[] { "libSDL2-2.0.so.0", "libSDL2.so" };
        foreach (var n in names)
            if (NativeLibrary.TryLoad(n, assembly, path, out var handle)) return handle;
        return IntPtr.Zero;
    }

    [DllImport(Library)]
    private static extern void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [DllImport(Library)]
    private static extern void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userdata);

    [DllImport(Library)]
    private static extern int SDL_PushEvent(byte* sdlEvent);
}
