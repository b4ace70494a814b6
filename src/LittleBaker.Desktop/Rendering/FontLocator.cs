/*
 * Picks a bold font file by asking an IFontProbe in two passes. The first asks fontconfig for each
 * preferred family; the second looks for known file names in the given folders. The first existing
 * file wins, and each failed attempt is collected for the exception thrown when both passes find
 * nothing. The parameterless Locate supplies the real system probe and the platform's usual
 * folders.
 */
namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Finds a rounded, bold font for the game's texts: the friendliest first, a plain bold sans last.
/// fontconfig answers every query with its nearest substitute, so a match counts only when the
/// family it names is the one asked for.
/// </summary>
public static class FontLocator
{
    /// <summary>Families in order of preference, with the file names they ship under elsewhere.</summary>
    internal static readonly (string Family, string[] Files)[] Preferred =
    {
        ("Quicksand", new[] { "Quicksand-Bold.ttf", "Quicksand-Bold.otf", "Quicksand[wght].ttf" }),
        ("Andika", new[] { "Andika-Bold.ttf" }),
        ("Comic Neue", new[] { "ComicNeue-Bold.ttf", "ComicNeue-Bold.otf" }),
        ("Arial Rounded MT Bold", new[] { "Arial Rounded Bold.ttf", "ARLRDBD.TTF" }),
        ("DejaVu Sans", new[] { "DejaVuSans-Bold.ttf" }),
    };

    public static string Locate() => Locate(new SystemFontProbe(), DefaultFolders());

    /// <summary>
    /// The fontconfig pass finishes before any folder is searched, so even the last family found
    /// there wins over a Quicksand file in a folder.
    /// </summary>
    public static string Locate(IFontProbe probe, IReadOnlyList<string> folders)
    {
        var tried = new List<string>();
        foreach (var (family, _) in Preferred)
        {
            string pattern = family + ":bold";
            var hit = probe.Match(pattern);
            // Asked for Quicksand, fontconfig may answer DejaVu Sans; the name check rejects that,
            // so the families in between still get their turn.
            if (hit is { } m && NamesFamily(m.Family, family) && m.File.Length > 0 && probe.FileExists(m.File))
                return m.File;
            tried.Add($"fc-match '{pattern}'" + (hit is { } h ? $" (gave {h.Family})" : ""));
        }
        foreach (var (_, files) in Preferred)
        {
            foreach (var file in files)
            {
                // Folders are the innermost loop: a preferred file in the last folder beats a less
                // preferred one in the first.
                foreach (var folder in folders)
                {
                    string path = Path.Combine(folder, file);
                    if (probe.FileExists(path)) return path;
                    tried.Add(path);
                }
            }
        }
        // Program.Main recognises this failure by the word "font" in the message, so rewording
        // must keep it in lower case.
        throw new FileNotFoundException(
            "No usable font was found. Install Quicksand (Debian: fonts-quicksand) or DejaVu Sans. Tried:"
            + Environment.NewLine + "  " + string.Join(Environment.NewLine + "  ", tried));
    }

    /// <summary>fontconfig lists a family under several names, separated by commas.</summary>
    internal static bool NamesFamily(string answer, string family)
    {
        // "Quicksand,Quicksand Medium" names Quicksand, but "Quicksand Medium" alone does not: a
        // whole entry must match, ignoring case and outer spaces.
        foreach (var name in answer.Split(','))
            if (string.Equals(name.Trim(), family, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    public static IReadOnlyList<string> DefaultFolders()
    {
        var folders = new List<string>();
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            folders.Add(Environment.GetFolderPath(Environment.SpecialFolder.Fonts));
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            folders.Add(Path.Combine(local, "Microsoft", "Windows", "Fonts"));
        }
        else if (OperatingSystem.IsMacOS())
        {
            folders.Add(Path.Combine(home, "Library", "Fonts"));
            folders.Add("/Library/Fonts");
            folders.Add("/System/Library/Fonts");
            folders.Add("/System/Library/Fonts/Supplemental");
        }
        else
        {
            folders.Add(Path.Combine(home, ".local", "share", "fonts"));
            folders.Add("/usr/share/fonts/truetype/quicksand");
            folders.Add("/usr/share/fonts/truetype/andika");
            folders.Add("/usr/share/fonts/truetype/comic-neue");
            folders.Add("/usr/share/fonts/truetype/dejavu");
        }
        // GetFolderPath returns an empty string for a folder that doesn't exist; combined with a
        // file name, it would search the working directory.
        return folders.Where(f => f.Length > 0).ToList();
    }
}
