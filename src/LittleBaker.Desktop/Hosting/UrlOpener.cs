using System.Diagnostics;
using System.Runtime.InteropServices;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Hosting;

/// <summary>Hands a web address to the system opener as a single argument, never through a shell.</summary>
public static class UrlOpener
{
    public static void Open(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.Error($"refused to open \"{address}\": only http and https addresses are opened");
            return;
        }
        try
        {
            using var process = Process.Start(CreateStartInfo(address, CurrentPlatform()));
        }
        catch (Exception e)
        {
            Log.Error($"could not open \"{address.AbsoluteUri}\": {e.Message}");
        }
    }

    internal static ProcessStartInfo CreateStartInfo(Uri address, OSPlatform platform)
    {
        // On Windows the shell's association for http is the opener; the address is the "file".
        if (platform == OSPlatform.Windows)
            return new ProcessStartInfo { FileName = address.AbsoluteUri, UseShellExecute = true };
        var psi = new ProcessStartInfo
        {
            FileName = platform == OSPlatform.OSX ? "open" : "xdg-open",
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(address.AbsoluteUri);
        return psi;
    }

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
