/*
 * Checks how ContentLibrary gathers pictures, prefabs, screens and animations from area folders
 * and flat folders into one set of names for each kind. Each test writes a small content tree into
 * a temporary folder of its own, then calls Load and asks the library for names, paths and
 * problems. The files must be written before Load is called.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class ContentIndexTests : IDisposable
{
    /// <summary>
    /// The circle reaches only 2 across, so the size of 4 by 2 expected below can come only from
    /// the picture's stated size and not from what is drawn.
    /// </summary>
    private const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="2" viewBox="0 0 4 2"><circle cx="1" cy="1" r="1"/></svg>""";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "lb-index-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Deleting a folder that does not exist throws, so each test has to write at least one file.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    private void Write(string path, string text)
    {
        var full = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    private ContentLibrary Load() => ContentLibrary.Load(_root, new Logger(), new[] { typeof(PanelScript).Assembly });

    [Fact]
    public void Area_folders_their_subfolders_and_the_flat_folders_are_one_set_of_names()
    {
        Write("shell/pictures/dot.svg", Dot);
        Write("cake/pictures/deep/ck_deep.svg", Dot);
        Write("pictures/flat.svg", Dot);
        // The file is called ck_part but the name inside it is part. The screen below uses
        // ck_part, so it is the file's name that others refer to.
        Write("cake/prefabs/ck_part.yaml", "name: part\nimage: ck_deep\n");
        Write("prefabs/flatpart.yaml", "name: flatpart\nimage: flat\n");
        Write("cake/animations/ck_spin.yaml", "position: {0: [0, 0], 1: [0, 2]}\n");
        Write("animations/flatspin.yaml", "position: {0: [0, 0], 1: [0, 2]}\n");
        // An area screen that draws on its own area, a flat folder and the shell's pictures at
        // once. It passes the check only if all three references are found by bare name.
        Write("cake/screens/cake_one.yaml", "name: cake_one\nchildren:\n  - use: ck_part\n  - use: flatpart\n  - name: d\n    image: dot\n");
        Write("screens/flatscreen.yaml", "name: flatscreen\n");
        Write("scenes/start.yaml", "scene: start\nroots: []\n");

        var lib = Load();

        Assert.Empty(lib.CheckAll());
        Assert.Equal(new[] { "cake_one", "flatscreen" }, lib.TemplateNames.Order());
        Assert.Equal(new[] { "ck_deep", "dot", "flat" }, lib.Pictures.Names.Order());
        Assert.Equal(Path.Combine(_root, "cake", "pictures", "deep", "ck_deep.svg"), lib.Pictures.PathOf("ck_deep"));
        Assert.Equal(new[] { "ck_spin", "flatspin" }, lib.Clips.Names.Order());
        Assert.Equal(new System.Numerics.Vector2(4, 2), lib.PictureSize("ck_deep"));
        Assert.NotNull(lib.Template("cake_one")!.Template);
    }

    [Theory]
    [InlineData("pictures", "shell/pictures/a.svg", "cake/pictures/a.svg")]
    [InlineData("pictures", "pictures/a.svg", "shell/pictures/sub/a.svg")]
    [InlineData("prefabs", "shell/prefabs/a.yaml", "swiss/prefabs/a.yaml")]
    [InlineData("screens", "screens/a.yaml", "cake/screens/a.yaml")]
    [InlineData("animations", "cake/animations/a.yaml", "cupcake/animations/a.yaml")]
    public void Two_files_with_one_name_in_different_folders_are_a_problem_naming_both(string kind, string first, string second)
    {
        // The smallest content that suits each kind, so that the shared name is the problem under
        // test.
        var text = kind == "pictures" ? Dot : kind == "animations" ? "position: {0: [0, 0], 1: [0, 2]}\n" : "name: a\n";
        Write(first, text);
        Write(second, text);

        var problems = Load().CheckAll();

        var p = Assert.Single(problems, p => p.Message.Contains("a second"));
        // Either file may be the one reported, so the test does not depend on the order of
        // reading. The message must then name the other.
        Assert.Contains(p.File, new[] { first, second });
        Assert.Contains(p.File == first ? second : first, p.Message);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/hostname")]
    [InlineData("shell/pictures/dot")]
    [InlineData("dot.svg")]
    public void A_picture_name_is_only_ever_a_name_in_the_pictures_folders(string name)
    {
        Write("shell/pictures/dot.svg", Dot);
        // A real picture just above a flat pictures folder. If names were joined to paths,
        // "../outside" could find it, so the refusal does not rest on the file being absent.
        Write("outside.svg", Dot);

        var lib = Load();

        Assert.False(lib.HasPicture(name));
        Assert.Null(lib.Pictures.PathOf(name));
        // The bare name is found, so the refusals above do not come from an empty library.
        Assert.True(lib.HasPicture("dot"));
    }
}
