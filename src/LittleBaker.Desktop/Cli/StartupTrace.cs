using System.Diagnostics;
using LittleBaker.Desktop.Hosting;

namespace LittleBaker.Desktop.Cli;

/// <summary>With LITTLEBAKER_TRACE_STARTUP set, prints how long each start-up phase took since the process began.</summary>
public static class StartupTrace
{
    private static readonly bool Enabled = Environment.GetEnvironmentVariable("LITTLEBAKER_TRACE_STARTUP") != null;
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();

    public static void Mark(string phase)
    {
        if (Enabled) Console.Error.WriteLine($"startup {(DateTime.UtcNow - ProcessStart).TotalMilliseconds,7:F0} ms  {phase}");
    }

    public static void OnFrame(DesktopHost host)
    {
        if (Enabled && host.FramesDrawn <= 5) Mark($"frame {host.FramesDrawn} drawn");
    }
}
