/*
 * Checks which font file FontLocator.Locate returns, with FakeProbe standing in for fontconfig and
 * the disk. A test fills the probe's Answers and Files, passes the font folders to search, and
 * compares the returned path or the error. Both sources matter: a fontconfig answer must name the
 * family asked for and its file must exist, and the folders are used when fontconfig is absent.
 */
using LittleBaker.Desktop.Rendering;

namespace LittleBaker.Desktop.Tests;

public class FontLocatorTests
{
    private sealed class FakeProbe : IFontProbe
    {
        public Dictionary<string, (string, string)> Answers { get; } = new();
        public HashSet<string> Files { get; } = new();
        public bool HasFontconfig { get; init; } = true;
        public List<string> Asked { get; } = new();

        public (string Family, string File)? Match(string pattern)
        {
            // Recorded before the answer is chosen, so Asked also holds queries that got null or
            // the fallback.
            Asked.Add(pattern);
            if (!HasFontconfig) return null;
            // fontconfig always answers; without the family it names its fallback.
            return Answers.TryGetValue(pattern, out var a) ? a : ("DejaVu Sans", "/fc/DejaVuSans-Bold.ttf");
        }

        public bool FileExists(string path) => Files.Contains(path);
    }

    [Fact]
    public void Prefers_the_rounded_family_when_fontconfig_has_it()
    {
        var probe = new FakeProbe();
        probe.Answers["Quicksand:bold"] = ("Quicksand", "/fc/Quicksand-Bold.ttf");
        probe.Files.UnionWith(new[] { "/fc/Quicksand-Bold.ttf", "/fc/DejaVuSans-Bold.ttf" });
        Assert.Equal("/fc/Quicksand-Bold.ttf", FontLocator.Locate(probe, Array.Empty<string>()));
        // A single query shows that the search stops at the first usable family.
        Assert.Equal(new[] { "Quicksand:bold" }, probe.Asked);
    }

    [Fact]
    public void A_substitute_answer_is_not_taken_for_the_family_asked()
    {
        var probe = new FakeProbe();
        // Other families get the DejaVu fallback, whose file exists too, so Locate must compare
        // family names. The matching answer is a comma-separated list, of which one entry is the
        // family asked for.
        probe.Answers["Comic Neue:bold"] = ("Comic Neue,Comic Neue Bold", "/fc/ComicNeue-Bold.ttf");
        probe.Files.UnionWith(new[] { "/fc/ComicNeue-Bold.ttf", "/fc/DejaVuSans-Bold.ttf" });
        Assert.Equal("/fc/ComicNeue-Bold.ttf", FontLocator.Locate(probe, Array.Empty<string>()));
    }

    [Fact]
    public void Without_fontconfig_the_font_folders_are_searched_in_preference_order()
    {
        var probe = new FakeProbe { HasFontconfig = false };
        // The less preferred font is added first and "/a" holds nothing, so the result follows
        // font preference, not insertion order.
        probe.Files.Add(Path.Combine("/b", "DejaVuSans-Bold.ttf"));
        probe.Files.Add(Path.Combine("/b", "Andika-Bold.ttf"));
        Assert.Equal(Path.Combine("/b", "Andika-Bold.ttf"), FontLocator.Locate(probe, new[] { "/a", "/b" }));
    }

    [Fact]
    public void A_listed_file_that_does_not_exist_is_skipped()
    {
        var probe = new FakeProbe();
        // The family matches but its path is not in Files, so Locate must go on to DejaVu.
        probe.Answers["Quicksand:bold"] = ("Quicksand", "/gone/Quicksand-Bold.ttf");
        probe.Files.Add("/fc/DejaVuSans-Bold.ttf");
        Assert.Equal("/fc/DejaVuSans-Bold.ttf", FontLocator.Locate(probe, Array.Empty<string>()));
    }

    [Fact]
    public void Nothing_found_throws_an_error_listing_everything_tried()
    {
        var probe = new FakeProbe { HasFontconfig = false };
        var e = Assert.Throws<FileNotFoundException>(() => FontLocator.Locate(probe, new[] { "/fonts" }));
        Assert.Contains("fc-match 'Quicksand:bold'", e.Message);
        Assert.Contains("fc-match 'DejaVu Sans:bold'", e.Message);
        Assert.Contains(Path.Combine("/fonts", "Quicksand-Bold.ttf"), e.Message);
        Assert.Contains(Path.Combine("/fonts", "DejaVuSans-Bold.ttf"), e.Message);
    }
}
