/*
 * Runs the launcher's random play headless and in-process, and checks its report, its exit codes
 * and that the seed decides the run. One test plays the game's own content; another copies that
 * content and swaps in a screen whose button handler throws, to see the fault reported. The
 * remaining tests cover only how the command line is parsed.
 */
using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop.Tests;

public sealed class RandomPlayTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-random-play-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private static string ContentRoot()
    {
        // The start scene file marks the right folder, so another folder that is merely named
        // content is passed over on the way up.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "scenes", "start.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }

    private static (int Code, string Output) Run(LaunchOptions o)
    {
        var output = new StringWriter();
        int code = Launcher.Run(o, output, new StringWriter());
        return (code, output.ToString());
    }

    [Fact]
    public void A_screen_plays_its_frames_the_same_way_for_a_seed_and_a_clean_run_exits_0()
    {
        var o = new LaunchOptions { Headless = true, RandomPlay = 20000, Seed = 5, Screen = "SP_CC2", NoAds = true };

        var (code, output) = Run(o);

        Assert.Equal(0, code);
        Assert.StartsWith("SP_CC2          20000 frames", output);
        Assert.Contains("0 fault(s), 0 escaped exception(s)", output);
        // The whole report is compared, so it must hold nothing that varies between runs, such as
        // elapsed time. The different report for seed 6 shows that the seed is really used.
        Assert.Equal(output, Run(o).Output);
        Assert.NotEqual(output, Run(o with { Seed = 6 }).Output);
    }

    // The ad test screen swapped for one big button whose handler meets a missing reference.
    private const string TrapScreen = """
        name: adsTest
        components:
          - select_icon: {creamgrid: ~, chocogrid: ~, decorgrid: ~, flowergrid: ~, pearlsgrid: ~, dollgrid: ~, fruitsgrid: ~,
              icons: ~, grids: ~, nxt: ~, pointer: ~, boy: ~, tap: ~, "btn{1..5}": ~, "tap{1..5}": ~, levelcomplete: ~, popup: ~}
        children:
          - name: trap
            size: [800, 500]
            button: [select_icon.onbtnnext]
        """;

    [Fact]
    public void A_handler_that_throws_under_random_play_is_reported_with_its_object_and_exits_1()
    {
        var content = Path.Combine(_dir, "content");
        // Works on a copy because the next steps overwrite a screen file, and the repository's own
        // content must stay untouched.
        CopyFolder(ContentRoot(), content);
        var screen = Directory.EnumerateFiles(content, "adsTest.yaml", SearchOption.AllDirectories).Single();
        File.WriteAllText(screen, TrapScreen);

        var (code, output) = Run(new LaunchOptions { Headless = true, RandomPlay = 3000, Seed = 5, Screen = "ads-test", NoAds = true, ContentDir = content });

        Assert.Equal(1, code);
        // The leading space matters: without it, a report of "10 fault(s)" would contain "0
        // fault(s)" and fail this check.
        Assert.DoesNotContain(" 0 fault(s)", output);
        Assert.Contains("select_icon on \"adsTest\" failed in onbtnnext: NullReferenceException", output);
    }

    /// <summary>
    /// The first case gives no seed and expects the default of 1; the second leaves out --headless
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--random-play", "500", "--headless" }, 500L, 1)]
    [InlineData(new[] { "--random-play", "500", "--seed", "9", "--screen", "SP_CK1" }, 500L, 9)]
    public void The_options_need_no_script(string[] args, long frames, int seed)
    {
        var (o, code) = CommandLineParser.Parse(args, new StringWriter());

        Assert.Equal(0, code);
        Assert.Equal(frames, o!.RandomPlay);
        Assert.Equal(seed, o.Seed);
    }

    [Fact]
    public void No_frames_is_a_usage_error()
    {
        var error = new StringWriter();
        // Zero is refused while parsing, with code 2, which keeps a usage error apart from the 1
        // of a run that met faults.
        Assert.Equal(2, CommandLineParser.Parse(new[] { "--random-play", "0" }, error).ExitCode);
        Assert.Contains("--random-play needs", error.ToString());
    }

    private static void CopyFolder(string from, string to)
    {
        // Folders come first because File.Copy does not create them. The target itself is made
        // only as the parent of a subfolder, so the source needs at least one.
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
