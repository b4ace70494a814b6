/*
 * Checks three ways of writing content briefly: field keys with a number range, overrides that
 * reach into a prefab's children, and component names passed as parameters. The constructor writes
 * a shared card prefab, and each test hands its screen text to Screen, which saves it, loads the
 * library and returns the built template with the problems found. Find then walks the template by
 * path so that single objects can be checked.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

/// <summary>
/// The numbered names are what the ranged keys expand to. There are three "little" fields and no
/// fourth, which is what makes little{1..4} fail at little4.
/// </summary>
public sealed class RowScript : Component
{
    public GameObject? little1, little2, little3;
    public float speed1, speed2;
}

public sealed class RangedFieldsAndOverrideTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "lb-ranged-" + Guid.NewGuid().ToString("N"));

    public RangedFieldsAndOverrideTests()
    {
        Write("shell/pictures/dot.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'/>");
        // The badge starts hidden and the label text is made from n, so a test can tell an
        // overridden card from one left as the prefab wrote it.
        Write("shell/prefabs/card.yaml", """
            params: [n]
            name: card{n}
            size: [50, 50]
            children:
              - name: frame
                children:
                  - name: label
                    text: "card {n}"
                  - name: badge
                    hidden: true
            """);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Goes down one direct child per path part, starting below root. Single throws when a name is
    /// missing or occurs twice among the children, so a bare call to Find is already a check.
    /// </summary>
    private static GameObject Find(GameObject root, string path) =>
        path.Split('/').Aggregate(root, (at, name) => at.Children.Single(c => c.Name == name));

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    /// <summary>
    /// Root is null when the screen has problems, so tests check the problem list first and only
    /// then use root with "!".
    /// </summary>
    private (GameObject? Root, IReadOnlyList<ContentProblem> Problems) Screen(string yaml)
    {
        Write("shell/screens/s.yaml", yaml);
        var lib = ContentLibrary.Load(_root, new Logger(), new[] { typeof(RowScript).Assembly });
        return (lib.Template("s")?.Template, lib.CheckAll());
    }

    [Fact]
    public void A_ranged_field_key_sets_one_field_per_number_with_n_in_its_value_shadowing_an_outer_n()
    {
        // The row's own range sets the outer n to 4, while the keys count from 1. If the outer
        // value won, the paths would all be slots/s4, which does not exist, and both speeds would
        // be 4.5 instead of 1.5 and 2.5.
        var (root, problems) = Screen("""
            name: s
            children:
              - name: row{4..4}
                components:
                  - RowScript:
                      little{1..3}: slots/s{n}
                      speed{1..2}: "{n}.5"
                children:
                  - name: slots
                    children: [{ name: "s{1..3}" }]
            """);
        Assert.Empty(problems);
        var row = Find(root!, "row4").GetComponent<RowScript>()!;
        Assert.Equal(new[] { "s1", "s2", "s3" }, new[] { row.little1, row.little2, row.little3 }.Select(o => o!.Name));
        Assert.Equal((1.5f, 2.5f), (row.speed1, row.speed2));
    }

    /// <summary>
    /// The second line of the first case carries ten spaces because inserted text is not indented
    /// again. That is the column where the field keys stand once the raw string's margin is
    /// removed.
    /// </summary>
    [Theory]
    [InlineData("little{1..3}: slots/s1\n          little2: slots/s2", "RowScript.little2 is given twice")]
    [InlineData("little{3..1}: slots/s1", "is empty or too long")]
    [InlineData("little{1..99999999999}: slots/s1", "is empty or too long")]
    [InlineData("little{1..4}: slots/s1", "RowScript has no field \"little4\"")]
    public void Ranged_field_keys_that_cannot_hold_are_problems(string fields, string expected)
    {
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // YAML ranges stay as text.
        var (_, problems) = Screen($$"""
            name: s
            children:
              - name: row
                components:
                  - RowScript:
                      {{fields}}
                children:
                  - name: slots
                    children: [{ name: "s{1..3}" }]
            """);
        Assert.Contains(problems, p => p.Message.Contains(expected));
    }

    [Fact]
    public void Override_changes_a_nested_child_of_the_fragment_by_path_and_leaves_the_others()
    {
        // The same prefab is used twice and only card1 is overridden. The checks on card2 would
        // fail if the override changed the shared prefab instead of one use of it.
        var (root, problems) = Screen("""
            name: s
            children:
              - use: card
                with: { n: 1 }
                override:
                  frame/badge: { hidden: false, children: [{ name: star }] }
                  frame/label: { text: "first" }
              - use: card
                with: { n: 2 }
            """);
        Assert.Empty(problems);
        Assert.True(Find(root!, "card1/frame/badge").ActiveSelf);
        Find(root!, "card1/frame/badge/star");
        Assert.Equal("first", Find(root!, "card1/frame/label").GetComponent<Text>()!.text);
        Assert.False(Find(root!, "card2/frame/badge").ActiveSelf);
        Assert.Equal("card 2", Find(root!, "card2/frame/label").GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData("frame/nothing: { hidden: true }", "has no child \"frame/nothing\"")]
    [InlineData("frame: { name: other }", "not \"name\"")]
    [InlineData("frame: hidden", "must be a mapping of keys")]
    public void An_override_that_cannot_apply_is_a_problem(string entry, string expected)
    {
        var (_, problems) = Screen($$"""
            name: s
            children:
              - use: card
                with: { n: 1 }
                override:
                  {{entry}}
            """);
        // The problem must name the screen, where the override is written, and not the prefab it
        // reaches into.
        Assert.Contains(problems, p => p.Message.Contains(expected) && p.File == "shell/screens/s.yaml");
    }

    /// <summary>A fragment shared by screens whose components differ names its component by a parameter.</summary>
    [Theory]
    [InlineData("RowScript", null)]
    [InlineData("NoScript", "unknown component \"NoScript\"")]
    public void A_fragment_names_its_component_by_a_parameter(string kind, string? problem)
    {
        // The quotes around {kind} are needed because bare braces would start a YAML mapping. The
        // ~ leaves little1 to little3 empty; without it they would be looked up by name, and
        // machine has no such children.
        Write("shell/prefabs/machine.yaml", """
            params: [kind]
            name: machine
            components:
              - "{kind}": { speed1: 2, "little{1..3}": ~ }
            """);
        var (root, problems) = Screen($$"""
            name: s
            children:
              - use: machine
                with: { kind: {{kind}} }
            """);
        if (problem != null)
        {
            // The unknown name is passed in by the screen but reported in the prefab, where the
            // component is listed.
            Assert.Contains(problems, p => p.Message.Contains(problem) && p.File == "shell/prefabs/machine.yaml");
            return;
        }
        Assert.Empty(problems);
        Assert.Equal(2f, Find(root!, "machine").GetComponent<RowScript>()!.speed1);
    }
}
