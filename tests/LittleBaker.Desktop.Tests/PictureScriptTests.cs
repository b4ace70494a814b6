/*
 * Redraws the generated pictures by running tools/pictures.py into a temporary folder, then
 * compares them byte for byte with the SVG files under the repository's content folder. Pictures
 * lists both trees by relative path, so the keys can be set against each other: committed only,
 * drawn only, or in both but different. All three kinds go into one list, so a single failure
 * reports them together.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace LittleBaker.Desktop.Tests;

public sealed class PictureScriptTests : IDisposable
{
    private readonly string _out = Path.Combine(Path.GetTempPath(), "lb-pictures-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_out)) Directory.Delete(_out, true);
    }

    private static string RepoRoot()
    {
        // Climbs from the test binaries to the nearest folder holding tools/pictures.py, so the
        // build output must lie inside the repository.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "tools", "pictures.py"))) return dir.FullName;
        throw new DirectoryNotFoundException("no tools/pictures.py above " + AppContext.BaseDirectory);
    }

    // Every generated picture, by its path under the content folder. Hand-drawn ones (pictures/drawn/) are nobody's output.
    private static Dictionary<string, string> Pictures(string contentRoot) =>
        Directory.EnumerateDirectories(contentRoot)
            .Select(d => Path.Combine(d, "pictures"))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.EnumerateFiles(d, "*.svg", SearchOption.AllDirectories))
            .Select(f => Path.GetRelativePath(contentRoot, f).Replace('\\', '/'))
            .Where(rel => !rel.Split('/').Skip(1).Take(2).SequenceEqual(new[] { "pictures", "drawn" }))
            .ToDictionary(rel => rel, rel => Path.Combine(contentRoot, rel));

    [Fact]
    public void Every_committed_picture_is_exactly_what_the_picture_scripts_draw()
    {
        var root = RepoRoot();
        var start = new ProcessStartInfo("python3") { WorkingDirectory = root, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine("tools", "pictures.py"), "--out", _out }) start.ArgumentList.Add(a);
        Process run;
        // Process.Start throws Win32Exception when the program cannot be found or run. Assert.Fail
        // already throws; the return is there because the compiler would otherwise see run as
        // possibly unassigned below.
        try { run = Process.Start(start)!; }
        catch (Win32Exception e) { Assert.Fail($"python3 is needed to redraw the pictures and could not be started: {e.Message}"); return; }
        string stdout = run.StandardOutput.ReadToEndAsync().GetAwaiter().GetResult();
        string stderr = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"python3 tools/pictures.py failed ({run.ExitCode}):\n{stdout}\n{stderr}");

        var drawn = Pictures(_out);
        var committed = Pictures(Path.Combine(root, "content"));
        Assert.NotEmpty(drawn);
        var problems = new List<string>();
        problems.AddRange(committed.Keys.Except(drawn.Keys).Select(p => $"{p} is committed but no script draws it (hand-drawn pictures go in pictures/drawn/)"));
        problems.AddRange(drawn.Keys.Except(committed.Keys).Select(p => $"{p} is drawn but not committed"));
        // Raw bytes are compared, so a change of line endings alone counts as a difference.
        // Ordinal order keeps the list the same under every culture.
        problems.AddRange(drawn.Keys.Intersect(committed.Keys).Order(StringComparer.Ordinal)
            .Where(p => !File.ReadAllBytes(drawn[p]).AsSpan().SequenceEqual(File.ReadAllBytes(committed[p])))
            .Select(p => $"{p} differs from what its script draws"));
        Assert.True(problems.Count == 0,
            $"{problems.Count} picture(s) out of step with tools/ (run python3 tools/pictures.py):\n" + string.Join("\n", problems.Take(20)));
    }
}
