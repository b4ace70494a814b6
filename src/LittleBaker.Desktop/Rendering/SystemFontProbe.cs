/*
 * Asks fontconfig's fc-match command which font best fits a pattern, and answers null whenever the
 * command cannot be started, fails or gives output without a tab.
 */
using System.Diagnostics;

namespace LittleBaker.Desktop.Rendering;

/// <summary>Runs fc-match directly (never through a shell) and looks at real files.</summary>
public sealed class SystemFontProbe : IFontProbe
{
    public (string Family, string File)? Match(string pattern)
    {
        var psi = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.ArgumentList.Add("-f");
        // The tab separates the two fields, so a family name with spaces stays whole: "Some Sans",
        // tab, "/fonts/a.ttf" splits at index 9.
        psi.ArgumentList.Add("%{family}\t%{file}");
        psi.ArgumentList.Add(pattern);
        try
        {
            using var p = Process.Start(psi);
            if (p == null) return null;
            // Output is read before waiting for exit, because a child blocked on a full pipe would
            // never finish.
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(5000)) { p.Kill(); return null; }
            if (p.ExitCode != 0) return null;
            int tab = output.IndexOf('\t');
            if (tab < 0) return null;
            return (output[..tab], output[(tab + 1)..].Trim());
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this system
        }
    }

    public bool FileExists(string path) => File.Exists(path);
}
