using System.Text;
using System.Text.Json;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Store;

/// <summary>
/// Integers by text key. Reads come from memory (the pickers read every frame); every write goes
/// through to a small JSON file, written to a fresh temporary file, flushed and renamed over the old one,
/// so a crash never leaves a torn file. A damaged file is moved aside and play goes on from defaults.
/// Nothing here stops the game: a folder that cannot be made keeps progress in memory, and a save that
/// fails keeps the last good file and is tried again at the next change.
/// </summary>
public sealed class PersistentStore
{
    public const string FileName = "progress.json";

    /// <summary>A progress file is a handful of flags; anything this big is not one of ours.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private bool _unsaved;
    private bool _saveFailing;

    /// <param name="directory">Where the file lives; null keeps everything in memory (tests).</param>
    /// <param name="fileName">The file's name in it: the progress by default, the settings beside it.</param>
    public PersistentStore(string? directory, Logger log, string fileName = FileName)
    {
        _log = log;
        if (directory == null || UsableFolder(directory, log) == null) return;
        FilePath = Path.Combine(directory, fileName);
        RemoveLeftoverTemporaryFiles(FilePath);
        Load();
    }

    /// <summary>The file written through to, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    public IReadOnlyDictionary<string, int> Values => _values;

    /// <summary>Opens the temporary file a save writes; a test swaps it for a disk that is full.</summary>
    internal Func<string, FileStream> CreateTemporary { get; set; } = CreateNewFile;

    /// <summary>A new file only: an existing file or a link of that name makes this fail rather than be written through.</summary>
    internal static FileStream CreateNewFile(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value && !_unsaved && (FilePath == null || File.Exists(FilePath))) return;
        _values[key] = value;
        Save();
    }

    /// <summary>The usual per-user data folder: XDG_DATA_HOME on Linux, the application data folder elsewhere.</summary>
    public static string DefaultDirectory()
    {
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
            return Path.Combine(root, "littlebaker");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "LittleBaker");
    }

    /// <summary>
    /// Makes the save folder and returns it, or warns once and returns null when it cannot be made
    /// (a file in the way, a read-only parent): the game then keeps progress only while it runs.
    /// </summary>
    public static string? UsableFolder(string directory, Logger log)
    {
        try
        {
            Directory.CreateDirectory(directory);
            return directory;
        }
        catch (Exception e)
        {
            log.Warning($"progress cannot be saved in {directory} ({e.Message}); this time it is kept only while the game runs");
            return null;
        }
    }

    // Each save writes a temporary file of its own; one a crash left behind is never read, only cleared.
    private static void RemoveLeftoverTemporaryFiles(string file)
    {
        try
        {
            var directory = Path.GetDirectoryName(file)!;
            var name = Path.GetFileName(file);
            foreach (var f in Directory.EnumerateFiles(directory, name + ".*.tmp").Append(file + ".tmp"))
                File.Delete(f);
        }
        catch (Exception)
        {
            // Only tidying; a file that stays costs a few bytes.
        }
    }

    private void Load()
    {
        string text;
        try
        {
            var info = new FileInfo(FilePath!);
            if (!info.Exists) return;
            // A length of 0 is also what a pipe or a device shows; reading one would never end.
            if (info.Length == 0) throw new FormatException("it is empty or not a plain file");
            if (info.Length > MaxFileBytes) throw new FormatException($"it is {info.Length} bytes long");
            text = File.ReadAllText(FilePath!, Encoding.UTF8);
        }
        catch (Exception e)
        {
            MoveAside(e.Message);
            return;
        }
        var dropped = new List<string>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            var values = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                // The name is read first: one that is not valid text makes the whole file unreadable.
                var name = p.Name;
                if (WholeNumber(p.Value) is { } v) values[name] = v;
                else dropped.Add(name);
            }
            foreach (var kv in values) _values[kv.Key] = kv.Value;
        }
        catch (Exception e)
        {
            MoveAside(e.Message);
            return;
        }
        if (dropped.Count > 0) KeepWholeNumbersOnly(dropped);
    }

    private static int? WholeNumber(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Number) return null;
        if (value.TryGetInt32(out var i)) return i;
        // 1.0 and 1e0 are whole numbers too; 1.5 and anything beyond a 32-bit integer are not.
        if (value.TryGetDecimal(out var d) && d == decimal.Truncate(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        return null;
    }

    private void MoveAside(string reason)
    {
        var aside = AsideName();
        try
        {
            File.Move(FilePath!, aside, overwrite: true);
            _log.Warning($"the progress file {FilePath} is damaged ({reason}); it was moved to {aside} and the game starts from the beginning");
        }
        catch (Exception moveError)
        {
            _log.Warning($"the progress file {FilePath} is damaged ({reason}) and could not be moved aside ({moveError.Message}); the game starts from the beginning");
        }
    }

    /// <summary>A copy of the file as it was goes aside; the flags that are whole numbers are written back at once.</summary>
    private void KeepWholeNumbersOnly(List<string> dropped)
    {
        const int Named = 10;
        var names = string.Join(", ", dropped.Take(Named).Select(n => $"\"{n}\""));
        if (dropped.Count > Named) names += $" and {dropped.Count - Named} more";
        var aside = AsideName();
        string copy;
        try
        {
            File.Copy(FilePath!, aside, overwrite: true);
            copy = $"the original file was copied to {aside}";
        }
        catch (Exception e)
        {
            copy = $"the original file could not be copied aside ({e.Message})";
        }
        _log.Warning($"the progress file {FilePath} has values that are not whole numbers, which were dropped: {names}; the other flags are kept and {copy}");
        Save();
    }

    private string AsideName() => FilePath + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");

    private void Save()
    {
        if (FilePath == null) return;
        var tmp = $"{FilePath}.{Guid.NewGuid():N}.tmp";
        bool created = false;
        try
        {
            using (var stream = CreateTemporary(tmp))
            {
                created = true;
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    foreach (var kv in _values.OrderBy(k => k.Key, StringComparer.Ordinal)) writer.WriteNumber(kv.Key, kv.Value);
                    writer.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, FilePath, overwrite: true);
            _unsaved = false;
            if (_saveFailing) _log.Info($"progress is saved to {FilePath} again");
            _saveFailing = false;
        }
        catch (Exception e)
        {
            _unsaved = true;
            if (created) TryDelete(tmp);
            // A full disk fails every save; one message says so, and the next success says it is over.
            if (!_saveFailing) _log.Error($"progress could not be saved to {FilePath}: {e.Message}; the last saved file is kept and the next change tries again");
            _saveFailing = true;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { }
    }
}
