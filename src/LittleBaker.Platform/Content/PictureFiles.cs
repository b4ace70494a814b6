namespace LittleBaker.Platform;

/// <summary>
/// Where each picture's SVG file is. Each recipe and the shell keep theirs under
/// &lt;folder&gt;/pictures/ (subfolders too), named by file name alone; a flat pictures/ folder
/// at the top names them by their path inside it.
/// </summary>
public static class PictureFiles
{
    /// <summary>Picture name to file; a name met twice is reported to <paramref name="duplicate"/> and the first file kept.</summary>
    public static Dictionary<string, string> Find(string contentRoot, Action<string, string, string>? duplicate = null)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        void Add(string name, string file)
        {
            if (!found.TryAdd(name, file)) duplicate?.Invoke(name, file, found[name]);
        }
        if (!Directory.Exists(contentRoot)) return found;
        var flat = Path.Combine(contentRoot, "pictures");
        if (Directory.Exists(flat))
            foreach (var f in Directory.EnumerateFiles(flat, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                Add(Path.GetRelativePath(flat, f)[..^4].Replace('\\', '/'), f);
        foreach (var folder in Directory.EnumerateDirectories(contentRoot).Order(StringComparer.Ordinal))
        {
            var pictures = Path.Combine(folder, "pictures");
            if (!Directory.Exists(pictures)) continue;
            foreach (var f in Directory.EnumerateFiles(pictures, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                Add(Path.GetFileNameWithoutExtension(f), f);
        }
        return found;
    }
}
