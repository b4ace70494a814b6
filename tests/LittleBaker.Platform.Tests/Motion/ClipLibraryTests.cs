/*
 * Checks how animation clips are loaded from YAML and how screens that use them are validated. The
 * constructor builds a small content folder with one picture and one sound clip, bob, and a test
 * adds its own broken or good files before loading. Clip problems are read from the clip library,
 * while mistakes in an Animator come from the content library's check of the whole folder.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Motion;

public sealed class ClipLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every row of a theory gets its own folder
    /// and Dispose removes just that one.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "lb-clips-" + Guid.NewGuid().ToString("N"));

    public ClipLibraryTests()
    {
        foreach (var d in new[] { "screens", "pictures", "animations" }) Directory.CreateDirectory(Path.Combine(_root, d));
        File.WriteAllText(Path.Combine(_root, "pictures", "dot.svg"), "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>");
        Write("animations/bob.yaml", "loop: true\nposition: {0: [0, 0], 1: [0, 10], 2: [0, 0]}\n");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string path, string text) => File.WriteAllText(Path.Combine(_root, path), text);

    [Theory]
    [InlineData("position: {0: [0, 0]}\nwobble: 3\n", 2, "unknown key \"wobble\"")]
    [InlineData("scale:\n  0: 1\n  0.5: [1, big]\n", 3, "expected a number, not \"big\"")]
    [InlineData("position:\n  0: [0, 0]\n  1: 5\n", 3, "expected [x, y]")]
    [InlineData("alpha:\n  0: 1\n  -1: 0\n", 3, "cannot be below 0")]
    [InlineData("alpha:\n  0: 1\n  0.50: 0\n  0.5: 1\n", 4, "a second key at time 0.5")]
    [InlineData("length: 0.5\nalpha: {0: 1, 1: 0}\n", 1, "ends before the last key")]
    [InlineData("curve: bouncy\nalpha: {0: 1}\n", 1, "\"bouncy\" is not a curve")]
    [InlineData("loop: true\npicture: {0: dot}\n", 1, "a looping clip needs a length")]
    [InlineData("picture:\n  0: dot\n  1: nothere\n", 3, "there is no picture \"nothere\"")]
    [InlineData("state: idle\n", 1, "animates nothing")]
    [InlineData("position: {0: [0, 0]\n", 2, "not valid YAML")]
    [InlineData("- 1\n- 2\n", 1, "one mapping")]
    public void Clip_file_problems_give_the_file_and_line_and_leave_the_clip_out(string yaml, int line, string message)
    {
        Write("animations/broken.yaml", yaml);
        var log = new Logger();
        // The last argument answers whether a picture exists. It knows dot alone, so the row with
        // "nothere" fails at its second key.
        var lib = ClipLibrary.Load(ContentIndex.Build(_root, ContentIndex.Animations), log, n => n == "dot");
        // One broken file must give one problem, and bob must give none.
        var p = Assert.Single(lib.Problems);
        Assert.Equal("animations/broken.yaml", p.File);
        Assert.Equal(line, p.Line);
        Assert.Contains(message, p.Message);
        Assert.Null(lib.Find("broken"));
        Assert.NotNull(lib.Find("bob"));
        Assert.True(log.Contains("animations/broken.yaml:" + line));
    }

    [Fact]
    public void The_content_check_reads_the_clips_and_checks_each_animator_against_them()
    {
        Write("screens/good.yaml", """
            name: good
            children:
              - name: floaty
                components: [Animator: {clips: [bob], defaultClip: bob}]
            """);
        Write("screens/bad.yaml", """
            name: bad
            children:
              - name: ok
              - name: cake1
                components:
                  - Animator: {clips: [bob, nosuch], defaultClip: slide}
            """);
        Write("animations/broken.yaml", "alpha: {0: x}\n");
        var lib = ContentLibrary.Load(_root, new Logger(), Array.Empty<System.Reflection.Assembly>());
        Assert.NotNull(lib.Clips.Find("bob"));
        // Sorted as text, so the indexes below do not depend on the order in which the checks run.
        var problems = lib.CheckAll().Select(p => p.ToString()).Order().ToList();
        Assert.Equal(3, problems.Count);
        Assert.StartsWith("animations/broken.yaml:1: expected a number", problems[0]);
        Assert.Equal("screens/bad.yaml:4: Animator on \"bad/cake1\": the default clip \"slide\" is not in its clips", problems[1]);
        Assert.Equal("screens/bad.yaml:4: Animator on \"bad/cake1\": there is no clip \"nosuch\" in animations/", problems[2]);
    }
}
