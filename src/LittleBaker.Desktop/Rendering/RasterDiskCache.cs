namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Pictures already rasterised at a size, kept on disk between runs, so the first screen of the next
/// start needs no SVG work. A file is named after the picture, the size and the SVG file's length and
/// time, so an edited picture is never served stale; a file of the wrong length is ignored and removed.
/// </summary>
internal sealed class RasterDiskCache
{
    private readonly string? _folder;

    public RasterDiskCache(string? folder)
    {
        _folder = folder;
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

    /// <summary>The premultiplied RGBA bytes of a cached rasterisation, or null.</summary>
    public byte[]? TryLoad(string? file, int width, int height)
    {
        if (file == null || !File.Exists(file)) return null;
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (bytes.Length == width * height * 4) return bytes;
            File.Delete(file);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return null;
    }

    /// <summary>Writes a rasterisation in the background (temporary file, then rename); failures only cost the next start.</summary>
    public void SaveLater(string? file, byte[] pixels)
    {
        if (file == null) return;
        Task.Run(() =>
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                var tmp = file + "." + Environment.ProcessId + ".tmp";
                File.WriteAllBytes(tmp, pixels);
                File.Move(tmp, file, overwrite: true);
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        });
    }
}
