/*
 * Loads whole content folders and checks what ContentLibrary makes of them: fields bound to
 * objects, prefabs and ranges expanded, buttons wired, pictures indexed by name and problems
 * listed by file and line. The constructor lays out the folders, one picture and an item prefab,
 * and the tests add screens with Write and then call Load. Files written after Load need a new
 * Load to be seen. One test goes further and clicks a button in a running Engine.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>
/// Offers one field of each kind the binder fills: objects, a component, an array and a number. A
/// YAML entry that leaves out next, hint or bar has it looked up by the field's own name, so
/// renaming a field changes which object it needs.
/// </summary>
public sealed class PanelScript : Component
{
    public GameObject? next;
    public GameObject? hint;
    public Image? bar;
    public GameObject[] items = Array.Empty<GameObject>();
    public float speed = 1;
    public int pressed;
    public void onbtnnext() => pressed++;
}

/// <summary>
/// Stands for a component that is not part of the screen whose button calls it. The button reaches
/// it through the static instance property.
/// </summary>
public sealed class ChimeService : Component
{
    public static ChimeService? instance { get; set; }
    public int Rung;
    public void Ring() => Rung++;
}

public sealed class ContentLibraryTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "lb-content-" + Guid.NewGuid().ToString("N"));

    public ContentLibraryTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "screens"));
        Directory.CreateDirectory(Path.Combine(_root, "prefabs"));
        Directory.CreateDirectory(Path.Combine(_root, "pictures"));
        File.WriteAllText(Path.Combine(_root, "pictures", "dot.svg"), "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>");
        // A prefab with two parameters: n makes the object name, so n: 1 gives item1, and pic
        // chooses the picture.
        Write("prefabs/item.yaml", """
            params: [n, pic]
            name: item{n}
            size: [50, 50]
            image: "{pic}"
            """);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Does not create folders, so a test that writes outside the three made by the constructor
    /// must create the folder first.
    /// </summary>
    private void Write(string path, string text) => File.WriteAllText(Path.Combine(_root, path), text);

    private ContentLibrary Load(Logger? log = null) => ContentLibrary.Load(_root, log ?? new Logger(), new[] { typeof(PanelScript).Assembly });

    [Fact]
    public void Fields_bind_to_the_nearest_object_of_their_name_ranges_and_prefabs_expand_and_buttons_wire()
    {
        // Both halves hold a "next" and a "bar", so these names are unclear across the whole
        // screen and only resolve by nearness. The hint range yields hint1 to hint3, which leaves
        // the plain "hint" as the only object of that exact name.
        Write("screens/good.yaml", """
            name: good
            children:
              - name: left
                components:
                  - PanelScript: { items: [item1, item2], speed: 2.5 }
                children:
                  - name: next
                    size: [100, 100]
                    button: PanelScript.onbtnnext
                  - name: bar
                    image: { picture: dot, fill: 0.3, method: horizontal }
                  - use: item
                    with: { n: 1, pic: dot }
                  - use: item
                    with: { n: 2, pic: dot }
              - name: right
                components: [PanelScript: { items: [] }]
                children:
                  - name: next
                  - name: bar
                    image: dot
              - name: hint{1..3}
                at: [10, 0]
                step: [100, 0]
                hidden: true
              - name: hint
            """);
        var lib = Load();
        Assert.Empty(lib.CheckAll());
        var root = lib.Template("good")!.Template!;
        var left = root.FindDescendant("left")!;
        var right = root.FindDescendant("right")!;
        var l = left.GetComponent<PanelScript>()!;
        var r = right.GetComponent<PanelScript>()!;
        // Each PanelScript takes the match below its own object, even though the other half has
        // one too.
        Assert.Same(left.FindDescendant("next"), l.next);
        Assert.Same(right.FindDescendant("next"), r.next);
        // Nothing below "left" is called hint, so the search has to widen to the rest of the
        // screen.
        Assert.Same(root.FindDescendant("hint"), l.hint);
        Assert.Equal(0.3f, l.bar!.FillAmount, 3);
        Assert.Equal(new[] { "item1", "item2" }, l.items.Select(i => i.Name));
        Assert.Equal(2.5f, l.speed);
        // The step is added once per number after the first: 10 + 2 × 100 = 210 for the third
        // hint.
        Assert.Equal(210f, root.FindDescendant("hint3")!.Transform.AnchoredPosition.X);
        Assert.False(root.FindDescendant("hint2")!.ActiveSelf);
        Assert.Same(l, left.FindDescendant("next")!.GetComponent<Button>()!.OnClick[0].Target);
    }

    [Fact]
    public void Every_problem_is_reported_with_file_and_line_and_a_broken_screen_leaves_the_others_playable()
    {
        Write("screens/broken.yaml", """
            name: broken
            children:
              - name: a
                colour: red
              - name: b
                image: nothere
              - name: c
                button: PanelScript.nosuch
              - name: d
                components: [Nope]
              - name: e
                components: [PanelScript: { items: [ghost], speed: fast }]
            """);
        Write("screens/fine.yaml", "name: fine\nchildren:\n  - name: only\n");
        Write("screens/bad-yaml.yaml", "name: [unclosed\n");
        var log = new Logger();
        var lib = Load(log);
        var problems = lib.CheckAll();
        string[] expected =
        {
            "screens/broken.yaml:4: unknown key \"colour\"",
            "screens/broken.yaml:6: there is no picture \"nothere\"",
            "screens/broken.yaml:8: PanelScript has no handler \"nosuch\"",
            "screens/broken.yaml:10: unknown component \"Nope\"",
            "screens/broken.yaml:12: \"fast\" is not a number",
            "screens/broken.yaml:12: there is no object \"ghost\"",
            "screens/broken.yaml:12: PanelScript.next: there is no object \"next\"",
            "screens/bad-yaml.yaml:",
        };
        // Splits each expected text at its first ": " into a place, such as screens/broken.yaml:4,
        // and a message, and wants both in one problem. The last entry has no ": ", so Split
        // returns it whole and IndexOf gives -1. The second part then starts at index 1 and is
        // only the file name again, which means any problem in that file matches.
        foreach (var e in expected) Assert.Contains(problems, p => p.ToString().StartsWith(e.Split(": ")[0]) && p.ToString().Contains(e[(e.IndexOf(": ") + 2)..].TrimEnd(':')));
        Assert.Null(lib.Template("broken")!.Template);
        // Load also writes the problems to the log as errors, so they show up without a call to
        // CheckAll.
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("broken.yaml:6"));
        Assert.NotNull(lib.Template("fine")!.Template);
    }

    [Fact]
    public void A_name_used_twice_must_be_written_as_a_path()
    {
        // The script sits on the root, so both "next" objects lie in different branches below it
        // and neither is preferred. The ~ entries switch off the lookup of hint and bar, which
        // this screen does not have.
        Write("screens/twice.yaml", """
            name: twice
            components: [PanelScript: { hint: ~, bar: ~ }]
            children:
              - name: a
                children: [{ name: next }]
              - name: b
                children: [{ name: next }]
            """);
        var problems = Load().CheckAll();
        Assert.Contains(problems, p => p.Message.Contains("more than one object is called \"next\"") && p.Line == 2);
        Write("screens/twice.yaml", """
            name: twice
            components: [PanelScript: { hint: ~, bar: ~, items: [], next: b/next }]
            children:
              - name: a
                children: [{ name: next }]
              - name: b
                children: [{ name: next }]
            """);
        var lib = Load();
        Assert.Empty(lib.CheckAll());
        // The path in the YAML, b/next, starts below the component's object, while Path also
        // includes the root's name.
        Assert.Equal("twice/b/next", lib.Template("twice")!.Template!.GetComponent<PanelScript>()!.next!.Path);
    }

    [Fact]
    public void A_button_may_call_a_service_that_lives_outside_the_screen_found_when_clicked()
    {
        // No ChimeService exists while the screen is loaded, checked and copied, so an empty
        // problem list shows that the missing target is not looked for until the click.
        Write("screens/bell.yaml", "name: bell\nchildren:\n  - name: ring\n    size: [100, 100]\n    button: ChimeService.Ring\n");
        var lib = Load();
        Assert.Empty(lib.CheckAll());
        var engine = new Engine();
        var screen = engine.Instantiate(lib.Template("bell")!.Template!);
        screen.SetActive(true);
        var service = new GameObject("chime");
        ChimeService.instance = service.AddComponent<ChimeService>();
        engine.AddRoot(service);
        // The ring has no position of its own and lies at the canvas centre, so canvas point zero
        // falls inside its 100 by 100 area.
        var centre = Camera.CanvasToScreen(System.Numerics.Vector2.Zero);
        // Down and up are queued in separate frames, so the engine handles the press before the
        // release that completes the click.
        engine.Input.QueuePointer(PointerEventKind.Down, centre);
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Up, centre);
        engine.RunFrame();
        Assert.Equal(1, ChimeService.instance.Rung);
        // The property is static and outlives this test, so it is cleared to keep the old service
        // from reaching later ones.
        ChimeService.instance = null;
    }

    [Fact]
    public void Pictures_are_found_by_name_in_every_folder_s_pictures_and_a_name_met_twice_is_a_problem()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" viewBox="0 0 20 10"/>""";
        // Covers a plain pictures folder, a folder nested inside one, a name that clashes with the
        // constructor's dot.svg, and a folder whose name merely ends in "pictures".
        foreach (var path in new[] { "cake/pictures/ck1_pan.svg", "shell/pictures/drawn/star.svg", "cupcake/pictures/dot.svg", "cake/notpictures/lost.svg" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(_root, path))!);
            Write(path, svg);
        }
        var lib = Load();
        Assert.True(lib.HasPicture("ck1_pan") && lib.HasPicture("star") && lib.HasPicture("dot"));
        // A picture's name is the file name alone, so the subfolder "drawn" is no part of it,
        // although PicturePath still returns the full location.
        Assert.False(lib.HasPicture("lost") || lib.HasPicture("drawn/star"));
        Assert.Equal(Path.Combine(_root, "shell", "pictures", "drawn", "star.svg"), lib.PicturePath("star"));
        Assert.Equal(new System.Numerics.Vector2(20, 10), lib.PictureSize("ck1_pan"));
        Assert.Contains(lib.CheckAll(), p => p.File == "cupcake/pictures/dot.svg" && p.Message.Contains("a second picture called \"dot\""));
    }
}
