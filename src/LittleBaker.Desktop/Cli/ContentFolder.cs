namespace LittleBaker.Desktop.Cli;

/// <summary>
/// Finds the content folder: the one given, else beside the program (a published folder), else in a
/// folder above the program or the working folder (a source checkout). A content folder is one with
/// the start scene in it.
/// </summary>
public static class ContentFolder
{
    /// <summary>The file that marks a folder as the game's content.</summary>
    public static readonly string Marker = Path.Combine("scenes", "start.yaml");

    public static string? Find(string? given) => Find(given, out _);

    /// <summary>As <see cref="Find(string?)"/>, and says where it looked, for the message when nothing is found.</summary>
    public static string? Find(string? given, out IReadOnlyList<string> lookedAt)
    {
        var looked = new List<string>();
        lookedAt = looked;
        if (given != null)
        {
            // A folder given by hand is taken as it is; the content check says what it lacks.
            var full = Path.GetFullPath(given);
            looked.Add(full);
            return Directory.Exists(full) ? full : null;
        }
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                var marker = Path.Combine(candidate, Marker);
                if (File.Exists(marker)) return candidate;
                if (!looked.Contains(marker)) looked.Add(marker);
            }
        return null;
    }
}
