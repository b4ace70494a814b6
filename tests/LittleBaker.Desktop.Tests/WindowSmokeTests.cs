using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop.Tests;

/// <summary>The real program in a real window (under Xvfb in CI): it starts, draws the main menu and exits cleanly.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [WindowFact]
    public void The_game_opens_draws_the_main_menu_and_plays_a_script_in_the_window_on_the_headless_clock()
    {
        Directory.CreateDirectory(_dir);
        var shot = Path.Combine(_dir, "menu.png");
        var script = Path.Combine(_dir, "menu.txt");
        File.WriteAllText(script, $"""
            frames 5
            expect screen MAINMENU
            screenshot "{shot}"
            click play
            expect shown storypenal
            click skip
            frames 1
            expect screen SELECTION
            dump "{Path.Combine(_dir, "before.json")}"
            screenshot "{Path.Combine(_dir, "s1.png")}"
            frames 15
            screenshot "{Path.Combine(_dir, "s2.png")}"
            frames 15
            screenshot "{Path.Combine(_dir, "s3.png")}"
            frames 30
            dump "{Path.Combine(_dir, "after.json")}"
            """);
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Launcher.Run(new LaunchOptions { Windowed = true, NoAds = true, SaveDir = _dir, Script = script }, output, error);
        Assert.True(code == 0, output + "\n" + error);

        // The same script without its screenshot, headless, ends at the same game time: a script's frame
        // is one step in the window too, however the drawing keeps up.
        var headlessScript = Path.Combine(_dir, "menu-headless.txt");
        File.WriteAllLines(headlessScript, File.ReadAllLines(script).Where(l => !l.TrimStart().StartsWith("screenshot")));
        var headless = new StringWriter();
        code = Launcher.Run(new LaunchOptions { Headless = true, NoAds = true, SaveDir = Path.Combine(_dir, "headless"), Script = headlessScript }, headless, error);
        Assert.True(code == 0, headless + "\n" + error);
        Assert.Equal(GameTime(headless.ToString()), GameTime(output.ToString()));
        using var picture = SkiaSharp.SKBitmap.Decode(shot);
        Assert.NotNull(picture);
        Assert.True(picture.Width >= 1024 && picture.Height >= 768);
        var colours = new HashSet<SkiaSharp.SKColor>();
        for (int y = 8; y < picture.Height; y += 16)
            for (int x = 8; x < picture.Width; x += 16)
                colours.Add(picture.GetPixel(x, y));
        // A drawn menu is a rich picture; a cleared or empty frame has one or two colours.
        Assert.True(colours.Count > 100, $"the screenshot has only {colours.Count} colours");

        // A frame the script asks for is one step of the game, however long the script or a screenshot kept
        // the window waiting: the loop must not catch up on that time, or held presses and timings drift.
        double Time(string dump) => System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(_dir, dump))).RootElement.GetProperty("time").GetDouble();
        Assert.Equal(1.0, Time("after.json") - Time("before.json"), 3);
    }

    private static string GameTime(string report) =>
        System.Text.RegularExpressions.Regex.Match(report, @"[0-9.]+ s of game time").Value is { Length: > 0 } t ? t : "no game time in: " + report;
}
