namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Pictures already rasterised at a size, kept on disk between runs, so the first screen of the next
/// start needs no SVG work. A file is named after the picture, the size and the SVG file's length and
/// time, so an edited picture is never served stale; a file of the wrong length is ignored and removed.
/// </summary>
internal sealed class RasterDiskCache
{
    /// <summary>What the folder is kept to.</summary>
    public const long DefaultBudgetBytes = 48L * 1024 * 1024;
    private readonly string? _folder;
    private readonly long _budgetBytes;
    private long _savedSincePrune;

    public RasterDiskCache(string? folder, long budgetBytes = DefaultBudgetBytes)
    {
        _folder = folder;
        _budgetBytes = budgetBytes;
    }

    /// <summary>The user's cache folder for the game (XDG on Linux), or null when there is none.</summary>
    public static string? DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (OperatingSystem.IsLinux())
        {
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : string.IsNullOrEmpty(home) ? null : Path.Combine(home, ".cache");
            return root == null ? null : Path.Combine(root, "littlebaker", "pictures");
        }
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return string.IsNullOrEmpty(local) ? null : Path.Combine(local, "LittleBaker", "pictures");
    }

    /// <summary>The pictures with some rasterisation on disk (read once): those need no early parsing.</summary>
    public IReadOnlySet<string> CachedNames()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        if (_folder == null || !Directory.Exists(_folder)) return names;
        foreach (var f in Directory.EnumerateFiles(_folder, "*.rgba"))
        {
            var file = Path.GetFileName(f);
            var dot = file.IndexOf('.');
            if (dot > 0) names.Add(file[..dot]);
        }
        return names;
    }

    public string? FileFor(string svgPath, string name, int width, int height)
    {
        if (_folder == null) return null;
        var info = new FileInfo(svgPath);
        if (!info.Exists) return null;
        var safe = name.Replace('/', '_').Replace('\\', '_');
        return Path.Combine(_folder, $"{safe}.{width}x{height}.{info.Length}-{info.LastWriteTimeUtc.Ticks}.rgba");
    }

    /// <summary>
    /// Reads a cached rasterisation's premultiplied RGBA bytes into <paramref name="into"/> (exactly its
    /// length); false when there is none. A file read is marked as used, for <see cref="Prune"/>.
    /// </summary>
    public bool TryLoad(string? file, Span<byte> into)
    {
        if (file == null || !File.Exists(file)) return false;
        try
        {
            bool whole;
            using (var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.None))
            {
                whole = stream.Length == into.Length;
                if (whole) stream.ReadExactly(into);
            }
            if (whole)
            {
                File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
                return true;
            }
            File.Delete(file);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return false;
    }

    /// <summary>Writes a rasterisation in the background (temporary file, then rename); failures only cost the next start.</summary>
    public void SaveLater(string? file, ReadOnlySpan<byte> pixels)
    {
        if (file == null) return;
        // A plain copy, not a pooled one: the shared pool would keep a multi-megabyte buffer of every size
        // ever saved, on every thread that saved one, for the rest of the run.
        var copy = pixels.ToArray();
        int length = copy.Length;
        Task.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                var tmp = file + "." + Environment.ProcessId + ".tmp";
                using (var stream = File.Create(tmp)) stream.Write(copy, 0, length);
                File.Move(tmp, file, overwrite: true);
                // A long session draws many sizes: the folder is pruned again after a quarter of its budget.
                if (Interlocked.Add(ref _savedSincePrune, length) > _budgetBytes / 4)
                {
                    Interlocked.Exchange(ref _savedSincePrune, 0);
                    Prune();
                }
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        });
    }

    /// <summary>
    /// Keeps the folder to one file per picture and size (the newest, should the picture have changed)
    /// and within its budget, dropping the files used longest ago first.
    /// </summary>
    public void Prune()
    {
        if (_folder == null || !Directory.Exists(_folder)) return;
        lock (_pruning) PruneTo(_budgetBytes);
    }

    private readonly object _pruning = new();

    private void PruneTo(long maxBytes)
    {
        try
        {
            var files = new DirectoryInfo(_folder!).EnumerateFiles("*.rgba").OrderByDescending(f => f.LastWriteTimeUtc).ToList();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            long total = 0;
            foreach (var f in files)
            {
                // name.WxH.version.rgba: an older version of the same picture and size is stale.
                var parts = f.Name.Split('.');
                string pictureAndSize = parts.Length >= 4 ? parts[0] + "." + parts[1] : f.Name;
                bool keep = seen.Add(pictureAndSize) && total + f.Length <= maxBytes;
                if (keep) { total += f.Length; continue; }
                try { f.Delete(); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            }
            foreach (var tmp in Directory.EnumerateFiles(_folder, "*.tmp"))
                if (File.GetLastWriteTimeUtc(tmp) < DateTime.UtcNow.AddHours(-1))
                    try { File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
