/*
 * Checks that scripts and direct harness calls drive a scene and report what went wrong. A script
 * is parsed whole, then its commands run in order against the engine, and the result carries a
 * message and an exit code: 0 for success, 1 for a failed expectation, 2 for a bad script. The
 * harness offers the same steps as methods and throws instead. Effects are read from flags, clock
 * ticks, the spoon's records and the dumped JSON tree.
 */
using System.Text.Json;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class ScriptRunnerTests
{
    [Fact]
    public void A_script_whose_expectations_all_hold_exits_0()
    {
        var scene = new TestScene();
        // Clicking something covered, locked or hidden is not an error: the command succeeds and
        // the flag stays 0. Two buttons are named ok, so tray/ok has to pick one by its parent,
        // and the shelf's flag proves that the other was left alone.
        var result = scene.Run("""
            expect screen Kitchen
            expect shown play
            expect clickable play
            click play                 # the flag handler runs once
            expect flag "clicked" 1
            expect log "play clicked"
            click under                # under the cover panel: the panel takes the touch
            expect flag "covered" 0
            click locked
            expect flag "locked" 0
            expect hidden "hidden thing"
            click "hidden thing"       # hidden: nothing is touched
            expect fill bar 0.5
            expect alpha bar 0.5
            click tray/ok
            expect flag "tray ok" 1
            expect flag "shelf ok" 0
            key back
            expect flag "back" 1
            """);
        // The message is passed along so that a failing script shows its line and reason in the
        // test output.
        Assert.True(result.Succeeded, result.Message);
        Assert.Equal(0, result.ExitCode);
    }

    [Fact]
    public void Wait_and_frames_advance_game_time_in_whole_frames()
    {
        var scene = new TestScene();
        long start = scene.Engine.Clock.Ticks;
        Assert.True(scene.Run("wait 2.5\nframes 10\nwait 0.008\nwait 0.009").Succeeded);
        // At 60 frames a second, 2.5 s is 150 frames. 0.008 s is 0.48 of a frame and rounds to 0,
        // while 0.009 s is 0.54 and rounds to 1.
        Assert.Equal(150 + 10 + 0 + 1, scene.Engine.Clock.Ticks - start);
    }

    [Fact]
    public void Press_holds_until_release()
    {
        var scene = new TestScene();
        // The calls chain and act at once, so the finger is still down after five frames and the
        // click may come only with Release.
        var h = scene.Harness().Press("play").Frames(5);
        Assert.Equal(0, scene.Flag("clicked"));
        h.Release();
        Assert.Equal(1, scene.Flag("clicked"));
    }

    [Fact]
    public void Drag_moves_onto_the_target_through_the_receiver()
    {
        var scene = new TestScene();
        // Taken before the drag, because the spoon is expected to be back in this place after the
        // drop.
        var home = scene.Spoon.Transform.Position;
        long start = scene.Engine.Clock.Ticks;
        var result = scene.Run("drag spoon onto bowl\nexpect flag \"touched bowl\" 1");
        Assert.True(result.Succeeded, result.Message);
        // Exactly one contact, so the spoon touched the bowl once and nothing else on its way.
        Assert.Equal(new[] { "bowl" }, scene.Spoon.Contacts);
        Assert.Equal(1, scene.Spoon.Drops);
        Assert.Equal(home, scene.Spoon.Transform.Position);
        // 427 px at 12 px a step: 36 moves, plus the down and the up frame.
        Assert.Equal(38, scene.Engine.Clock.Ticks - start);
    }

    /// <summary>
    /// The message is the line, the command in its standard spelling, and what was found instead.
    /// Numbers are compared with a small tolerance: the alpha of bar reads 0.502 and still passes
    /// as 0.5 in the first test, while 0.52 against a fill of 0.5 is too far off. An object that
    /// does not exist fails the expectation here and does not count as a bad script.
    /// </summary>
    [Theory]
    [InlineData("expect shown \"hidden thing\"", "line 2: expect shown \"hidden thing\": \"hidden thing\" is hidden")]
    [InlineData("expect hidden play", "line 2: expect hidden play: \"play\" is shown")]
    [InlineData("expect shown ghost", "line 2: expect shown ghost: there is no \"ghost\"")]
    [InlineData("expect clickable locked", "line 2: expect clickable locked: \"locked\" is not interactable")]
    [InlineData("expect clickable bar", "line 2: expect clickable bar: \"bar\" has no button")]
    [InlineData("expect clickable \"hidden thing\"", "line 2: expect clickable \"hidden thing\": \"hidden thing\" is hidden")]
    [InlineData("expect screen Menu", "line 2: expect screen Menu: the screen is \"Kitchen\"")]
    [InlineData("expect screen Attic", "line 2: expect screen Attic: \"Attic\" is not a screen (there are Menu, Kitchen); the screen is \"Kitchen\"")]
    [InlineData("expect fill bar 0.52", "line 2: expect fill bar 0.52: the fill of \"bar\" is 0.5")]
    [InlineData("expect fill flags 1", "line 2: expect fill flags 1: \"flags\" has no image")]
    [InlineData("expect alpha bar 1", "line 2: expect alpha bar 1: the alpha of \"bar\" is 0.502")]
    [InlineData("expect flag \"clicked\" 1", "line 2: expect flag \"clicked\" 1: flag \"clicked\" is not set (reads 0)")]
    [InlineData("expect log \"oven\"", "line 2: expect log \"oven\": no log entry contains \"oven\"")]
    public void The_first_failed_expectation_exits_1_with_its_line_and_what_was_found(string expectation, string message)
    {
        var scene = new TestScene();
        var result = scene.Run($"frames 1\n{expectation}\nclick play");
        Assert.Equal(1, result.ExitCode);
        Assert.Equal(message, result.Message);
        Assert.Equal(0, scene.Flag("clicked")); // nothing after the failure ran
    }

    [Fact]
    public void The_harness_throws_what_the_runner_prints()
    {
        var scene = new TestScene();
        var e = Assert.Throws<ExpectationFailedException>(() => scene.Harness().Click("play").ExpectFlag("clicked", 2));
        // The same text as from a script but without a line number, since a direct call has none.
        Assert.Equal("expect flag \"clicked\" 2: flag \"clicked\" is 1", e.Message);
    }

    /// <summary>
    /// An unknown object in a command that acts, such as click, gives 2, whereas in an expectation
    /// it gives 1. The screenshot line parses well and fails only when its turn comes, because the
    /// scene has no window.
    /// </summary>
    [Theory]
    [InlineData("frames 1\nclick play\nbake now", "line 3: unknown command \"bake\"", 0)]
    [InlineData("click play\nclick ghost", "line 2: click ghost: there is no object \"ghost\"", 1)]
    [InlineData("click play\ndrag spoon onto \"no bowl\"", "line 2: drag spoon onto \"no bowl\": there is no object \"no bowl\"", 1)]
    [InlineData("click play\npress ghost", "line 2: press ghost: there is no object \"ghost\"", 1)]
    [InlineData("click play\nscreenshot menu.png\nclick play", "line 2: screenshot menu.png: screenshot needs a window (run without --headless)", 1)]
    public void A_bad_script_exits_2_with_the_line_and_reason(string script, string message, int clicks)
    {
        var scene = new TestScene();
        var result = scene.Run(script);
        Assert.Equal(2, result.ExitCode);
        Assert.Equal(message, result.Message);
        Assert.Equal(clicks, scene.Flag("clicked")); // a parse error runs nothing; a bad command stops the run
    }

    [Fact]
    public void Dump_writes_the_tree_with_rects_fills_alphas_and_clickable()
    {
        var scene = new TestScene();
        // The folder in this path does not exist yet, so the dump has to create it before writing.
        var path = Path.Combine(Path.GetTempPath(), $"lb-dump-{Guid.NewGuid():N}", "tree.json");
        try
        {
            Assert.True(scene.Run($"dump \"{path}\"").Succeeded);
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            Assert.Equal("Kitchen", root.GetProperty("screen").GetString());
            Assert.Equal("overlay", root.GetProperty("overlay").GetProperty("name").GetString());
            // ToDictionary throws on a repeated key, so names must be unique among these direct
            // children. The two objects called ok do not clash because they sit one level deeper.
            var children = root.GetProperty("roots")[0].GetProperty("children").EnumerateArray().ToDictionary(c => c.GetProperty("name").GetString()!);

            var play = children["play"];
            Assert.True(play.GetProperty("shown").GetBoolean());
            Assert.True(play.GetProperty("clickable").GetBoolean());
            var rect = play.GetProperty("rect");
            Assert.Equal((-360.0, 160.0, 120.0, 80.0), (rect.GetProperty("x").GetDouble(), rect.GetProperty("y").GetDouble(), rect.GetProperty("w").GetDouble(), rect.GetProperty("h").GetDouble()));
            Assert.False(children["locked"].GetProperty("clickable").GetBoolean());
            Assert.False(children["hidden thing"].GetProperty("shown").GetBoolean());
            Assert.Equal(0.5, children["bar"].GetProperty("fill").GetDouble());
            // The third argument is a tolerance, needed because the stored alpha is about 0.502.
            Assert.Equal(0.5, children["bar"].GetProperty("alpha").GetDouble(), 0.01);
            Assert.Equal("ok", children["tray"].GetProperty("children")[0].GetProperty("name").GetString());
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void A_bad_dump_path_is_a_bad_script_not_a_crash()
    {
        var scene = new TestScene();
        long start = scene.Engine.Clock.Ticks;
        var result = scene.Run("frames 1\ndump \"tree\0.json\"");
        Assert.Equal(ScriptResult.BadScript, result.ExitCode);
        Assert.Equal(start, scene.Engine.Clock.Ticks); // refused before the first frame
        // A direct call passes no script text, so Dump has to refuse the path by itself, with the
        // same exception type as the parser.
        var e = Assert.Throws<ScriptError>(() => scene.Harness().Dump("tree\0.json"));
        Assert.Contains("dump", e.Message);
    }

    [Fact]
    public void A_dump_lists_only_objects_a_command_can_still_find()
    {
        var scene = new TestScene();
        var extra = new GameObject("leftover");
        // A second root, so that the test covers destroyed roots as well as destroyed children.
        scene.Engine.AddRoot(extra);
        scene.Engine.Destroy(scene.Harness().Find("bar")!);
        scene.Engine.Destroy(scene.Harness().Find("shelf")!);
        scene.Engine.Destroy(extra);
        // No frame runs between the Destroy calls and this dump, so the dump cannot count on a
        // later frame to clear the objects away.
        using var doc = JsonDocument.Parse(scene.Harness().DumpJson());
        var names = new List<string>();
        // Walks the tree and gathers names at every depth. A node may lack the children property,
        // hence the Try.
        void Collect(JsonElement node)
        {
            names.Add(node.GetProperty("name").GetString()!);
            if (node.TryGetProperty("children", out var children))
                foreach (var c in children.EnumerateArray()) Collect(c);
        }
        foreach (var r in doc.RootElement.GetProperty("roots").EnumerateArray()) Collect(r);
        Assert.DoesNotContain("bar", names);
        Assert.DoesNotContain("shelf", names);
        Assert.DoesNotContain("leftover", names);
        Assert.Contains("tray", names);
        // The rule from the other side: a name read from the dump can be used in a command. The
        // name ok still resolves after shelf is gone, through tray.
        Assert.All(names, n => Assert.NotNull(scene.Harness().Find(n)));
    }
}
