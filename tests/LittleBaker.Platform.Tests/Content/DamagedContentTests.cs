/*
 * Writes small, deliberately damaged content files into a fresh temporary folder, loads them with
 * ContentLibrary and checks the problems that come back. Write puts a file under _root, then Check
 * loads the whole folder and runs CheckAll. So a test must write its files before it calls Check,
 * because the library reads what is on disk at that time. The tests cover text that is not usable
 * YAML, screens that parse but cannot be built, and two valid screens that guard against refusing
 * too much.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>
/// Gives the handler cases one method of each visibility. Only Open may be bound from YAML, and the
/// expected message "(it has: Open)" depends on that, so another public void method here could
/// change that text.
/// </summary>
public sealed class HandlerScript : Component
{
    public void Open() { }
    private void Secret() { }
    internal void Inside() { }
}

/// <summary>Whatever a content file holds, loading and checking report problems with file and line and never throw.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "lb-damaged-" + Guid.NewGuid().ToString("N"));

    public DamagedContentTests()
    {
        Write("shell/pictures/dot.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>");
        // Exists so that the "../outside" case points at a real file. The name must be refused
        // although the path would lead to a picture.
        Write("outside.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private (ContentLibrary Lib, IReadOnlyList<ContentProblem> Problems) Check()
    {
        var lib = ContentLibrary.Load(_root, new Logger(), new[] { typeof(HandlerScript).Assembly });
        return (lib, lib.CheckAll());
    }

    public static TheoryData<string, string, int> BrokenFiles()
    {
        var data = new TheoryData<string, string, int>();
        var nested = "x: " + new string('[', 200_000);
        foreach (var file in new[] { "shell/screens/s.yaml", "cake/animations/ck_a.yaml", "sounds/effects.yaml", "shell/prefabs/p.yaml", "scenes/start.yaml" })
        {
            data.Add(file, "name: s\nlist: [1, 2\nnext: 3\n", 2);          // a flow list without its ]
            data.Add(file, "name: s\na: &x [1, 2]\nb: *x\n", 3);             // aliases multiply what is read
            data.Add(file, "name: s\n? [a, b]\n: 1\n", 2);                   // a key that is not text
            data.Add(file, "name: s\nm: {[a]: 1}\n", 2);
            data.Add(file, nested, 1);                                        // deep enough to end the stack
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_damaged_file_of_any_kind_is_one_problem_with_its_file_and_line(string file, string text, int line)
    {
        Write(file, text);

        var (_, problems) = Check();

        // Single with a filter fails on none as well as on two, so one damaged file must not set
        // off a chain of follow-up problems.
        var p = Assert.Single(problems, p => p.File == file);
        Assert.Equal(line, p.Line);
    }

    /// <summary>
    /// The first case asks for 200 + 200 × 200 = 40,200 objects from two short ranges, so the limit
    /// has to count nested products. 1e39 is written as a finite number but exceeds the float
    /// maximum of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("children:\n  - name: a{1..200}\n    children:\n      - name: b{1..200}", "more than 5000 objects")]
    [InlineData("children:\n  - name: a{1..99999999999}", "is empty or too long")]
    [InlineData("children:\n  - use: loop", "the prefab \"loop\" uses itself (loop → loop)")]
    [InlineData("children:\n  - use: ping", "the prefab \"ping\" uses itself (ping → pong → ping)")]
    [InlineData("size: [NaN, 10]", "\"NaN\" is not a number")]
    [InlineData("size: [10, Infinity]", "\"Infinity\" is not a number")]
    [InlineData("size: [-Infinity, 10]", "\"-Infinity\" is not a number")]
    [InlineData("size: [1e39, 10]", "\"1e39\" is not a number")]
    [InlineData("children:\n  - name: b\n    image: /etc/hostname", "there is no picture \"/etc/hostname\"")]
    [InlineData("children:\n  - name: b\n    image: ../outside", "there is no picture \"../outside\"")]
    [InlineData("components: [HandlerScript]\nbutton: HandlerScript.Secret", "HandlerScript has no handler \"Secret\" (it has: Open)")]
    [InlineData("components: [HandlerScript]\nbutton: HandlerScript.Inside", "has no handler \"Inside\"")]
    [InlineData("components: [HandlerScript]\nbutton: HandlerScript.Destroy", "has no handler \"Destroy\"")]
    public void A_screen_that_cannot_be_built_safely_is_a_problem_and_is_not_shown(string body, string expected)
    {
        Write("shell/prefabs/loop.yaml", "name: loop\nchildren:\n  - use: loop\n");
        Write("shell/prefabs/ping.yaml", "name: ping\nchildren:\n  - use: pong\n");
        Write("shell/prefabs/pong.yaml", "name: pong\nchildren:\n  - use: ping\n");
        Write("shell/screens/s.yaml", "name: s\n" + body + "\n");

        var (lib, problems) = Check();

        Assert.Contains(problems, p => p.File.StartsWith("shell/") && p.Line > 0 && p.Message.Contains(expected));
        // The entry for the screen still exists, hence the "!", but its Template is null because
        // problems were found.
        Assert.Null(lib.Template("s")!.Template);
    }

    [Fact]
    public void A_fragment_used_again_among_the_children_its_user_adds_is_not_a_cycle()
    {
        // box does not mention itself; the screen puts box2 among the children it adds to box1. A
        // cycle check that only looked at which prefabs are open around a node would wrongly
        // refuse this.
        Write("shell/prefabs/box.yaml", "params: [n]\nname: box{n}\nchildren:\n  - name: lid\n");
        Write("shell/screens/s.yaml", "name: s\nchildren:\n  - use: box\n    with: { n: 1 }\n    children:\n      - use: box\n        with: { n: 2 }\n");
        var (lib, problems) = Check();
        Assert.Empty(problems);
        Assert.NotNull(lib.Template("s")!.Template);
    }

    [Fact]
    public void A_public_handler_still_binds()
    {
        Write("shell/screens/s.yaml", "name: s\ncomponents: [HandlerScript]\nbutton: HandlerScript.Open\n");
        var (lib, problems) = Check();
        Assert.Empty(problems);
        Assert.NotNull(lib.Template("s")!.Template);
    }

    [Fact]
    public void A_scene_with_problems_is_reported_and_builds_nothing()
    {
        Write("scenes/start.yaml", "scene: start\nroots:\n  - name: ok\n  - name: bad\n    image: nowhere\n");
        var log = new Logger();
        var lib = ContentLibrary.Load(_root, log, new[] { typeof(HandlerScript).Assembly });

        // The root "ok" has no fault of its own, yet it is not built either: one bad root empties
        // the whole scene.
        Assert.Empty(lib.BuildScene("start"));
        Assert.Contains(lib.CheckAll(), p => p.File == "scenes/start.yaml" && p.Line == 5);
    }
}
