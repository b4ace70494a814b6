/*
 * Runs Launcher.Run in-process and headless against a minimal content folder whose start scene
 * names an unknown component, and checks that opening a screen over it fails with both the scene
 * problem and the refused screen in the error text.
 */
using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop.Tests;

public sealed class BrokenStartSceneTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-broken-start-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Opening_a_screen_over_a_start_scene_with_problems_says_so_and_exits_with_a_failure()
    {
        var content = Path.Combine(_dir, "content");
        Directory.CreateDirectory(Path.Combine(content, "scenes"));
        // The unknown component stands on the fourth line of this text, which gives the 4 in the
        // expected start.yaml:4; a line added above it moves that number.
        File.WriteAllText(Path.Combine(content, "scenes", "start.yaml"), "scene: start\nroots:\n  - name: nav\n    components: [NoSuchService]\n");
        var script = Path.Combine(_dir, "s.txt");
        File.WriteAllText(script, "expect screen SP_CK0\n");
        var output = new StringWriter();
        var error = new StringWriter();

        int code = Launcher.Run(new LaunchOptions { Headless = true, NoAds = true, ContentDir = content, SaveDir = _dir, Screen = "SP_CK0", Script = script }, output, error);

        Assert.NotEqual(0, code);
        Assert.Contains("scenes/start.yaml:4: unknown component \"NoSuchService\"", error.ToString());
        Assert.Contains("the screen \"SP_CK0\" cannot open", error.ToString());
    }
}
