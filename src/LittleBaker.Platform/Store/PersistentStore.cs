using System.Text;
using System.Text.Json;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Store;

/// <summary>
/// Integers by text key. Reads come from memory (the pickers read every frame); every write goes
/// through to a small JSON file, written to a temporary file, flushed and renamed over the old one,
/// so a crash never leaves a torn file. A damaged file is moved aside and play goes on from defaults.
/// </summary>
public sealed class PersistentStore
{
    public const string FileName = "progress.json";
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Logger _log;

    /// <param name="directory">Where the file lives; null keeps everything in memory (tests).</param>
    public PersistentStore(string? directory, Logger log)
    {
        _log = log;
        if (directory == null) return;
        Directory.CreateDirectory(directory);
        FilePath = Path.Combine(directory, FileName);
        Load();
    }

    /// <summary>The file written through to, or null for an in-memory store.</summary>
    public string? FilePath { get; }

    public IReadOnlyDictionary<string, int> Values => _values;

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        if (_values.TryGetValue(key, out var old) && old == value && FilePath != null && File.Exists(FilePath)) return;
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

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var text = File.ReadAllText(FilePath!, Encoding.UTF8);
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var v))
                    throw new FormatException($"\"{p.Name}\" is not a whole number");
                _values[p.Name] = v;
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            _values.Clear();
            var aside = FilePath + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss");
            try
            {
                File.Move(FilePath!, aside, overwrite: true);
                _log.Warning($"the progress file {FilePath} is damaged ({e.Message}); it was moved to {aside} and the game starts from the beginning");
            }
            catch (Exception moveError)
            {
                _log.Warning($"the progress file {FilePath} is damaged ({e.Message}) and could not be moved aside ({moveError.Message}); the game starts from the beginning");
            }
        }
    }

    private void Save()
    {
        if (FilePath == null) return;
        var tmp = FilePath + ".tmp";
        try
        {
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    writer.WriteStartObject();
                    foreach (var kv in _values.OrderBy(k => k.Key, StringComparer.Ordinal)) writer.WriteNumber(kv.Key, kv.Value);
                    writer.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"progress could not be saved to {FilePath}: {e.Message}");
        }
    }
}
