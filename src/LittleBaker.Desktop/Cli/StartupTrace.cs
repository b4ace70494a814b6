using System.Diagnostics;
using LittleBaker.Desktop.Hosting;

namespace LittleBaker.Desktop.Cli;

/// <summary>With LITTLEBAKER_TRACE_STARTUP set, prints how long each start-up phase took since the process began.</summary>
public static class StartupTrace
{
    private static readonly bool Enabled = Environment.GetEnvironmentVariable("LITTLEBAKER_TRACE_STARTUP") != null;
    /// <summary>When the process was launched: the launcher's own clock reading in Unix nanoseconds when it gives one (the system's record of a process start is only to 10 ms).</summary>
    public const string OriginVariable = "LITTLEBAKER_TRACE_ORIGIN_NS";

    private static readonly DateTime ProcessStart =
        long.TryParse(Environment.GetEnvironmentVariable(OriginVariable), out var ns) && ns > 0
            ? DateTime.UnixEpoch.AddTicks(ns / 100)
            : Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static void Mark(string phase)
    {
        if (Enabled) Console.Error.WriteLine($"startup {(DateTime.UtcNow - ProcessStart).TotalMilliseconds,7:F1} ms  {phase}");
    }

    /// <summary>How the memory splits between the managed heap and the rest (pictures, GL, native libraries).</summary>
    /// <param name="renderer">When given, what the window holds: picture textures and parsed documents, glyph atlases.</param>
    /// <param name="collect">Collects first, so the managed heap is what is really held (for the few lines that are compared).</param>
    public static void Memory(string when, Rendering.CanvasRenderer? renderer = null, bool collect = false)
    {
        if (!Enabled) return;
        if (collect) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var info = GC.GetGCMemoryInfo();
        using var p = Process.GetCurrentProcess();
        var held = renderer == null ? "" : $"; {renderer.PictureTextures} textures {renderer.PictureBytes / 1048576.0:F1} MB, {renderer.PictureDocuments} documents, {renderer.GlyphAtlases} glyph atlases; {renderer.PicturesEverDrawn} pictures drawn so far";
        Console.Error.WriteLine($"memory {when}: managed heap {info.HeapSizeBytes / 1048576.0:F1} MB, working set {p.WorkingSet64 / 1048576.0:F1} MB, peak {p.PeakWorkingSet64 / 1048576.0:F1} MB{held}");
    }

    public static void OnFrame(DesktopHost host)
    {
        if (Enabled && host.FramesDrawn <= 5) Mark($"frame {host.FramesDrawn} drawn");
        if (Enabled && host.FramesDrawn % 300 == 0) Memory($"frame {host.FramesDrawn}", host.Renderer);
    }
}
