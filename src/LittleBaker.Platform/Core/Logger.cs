using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Core;

/// <summary>
/// The game's log: kept in memory (for tests and scripts), echoed to the console and to a file.
/// Logging never stops the game: a console or a file that cannot be written (a full disk, a closed
/// pipe) is let go, with one warning, and the log goes on without it.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private TextWriter? _console;
    private TextWriter? _file;
    private Func<double> _clock = () => 0;

    public Logger(TextWriter? console = null) => _console = console;

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Most entries kept in memory; older ones are dropped so a long session stays small.</summary>
    public int Capacity { get; set; } = 5000;

    /// <summary>Also writes every line to a file (the folder is created).</summary>
    public void WriteTo(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            WriteTo(new StreamWriter(path, append: false) { AutoFlush = true });
        }
        catch (Exception e)
        {
            Warning($"log file {path} cannot be written: {e.Message}");
        }
    }

    /// <summary>Also writes every line to this writer (a test gives one that fails).</summary>
    internal void WriteTo(TextWriter file)
    {
        lock (_entries) _file = file;
    }

    internal void UseClock(Func<double> clock) => _clock = clock;

    public void Info(string text) => Write(LogLevel.Information, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text, _clock());
        var line = $"[{entry.GameSeconds,8:F2}] {Tag(level)} {text}";
        lock (_entries)
        {
            if (_entries.Count >= Capacity) _entries.RemoveRange(0, Capacity / 5);
            _entries.Add(entry);
            Echo(line);
        }
    }

    private void Echo(string line)
    {
        if (_console != null)
        {
            try { _console.WriteLine(line); }
            catch (Exception) { _console = null; } // a closed console: the file and memory still have the line
        }
        if (_file != null)
        {
            try { _file.WriteLine(line); }
            catch (Exception e) { LetFileGo(e); }
        }
    }

    private void LetFileGo(Exception e)
    {
        var file = _file;
        _file = null;
        try { file?.Dispose(); }
        catch (Exception) { } // closing flushes, which fails again on a full disk
        Write(LogLevel.Warning, $"the log file cannot be written any more ({e.Message}); the log goes on without it");
    }

    public bool Contains(string text)
    {
        lock (_entries) return _entries.Exists(e => e.Text.Contains(text, StringComparison.Ordinal));
    }

    private static string Tag(LogLevel l) => l switch { LogLevel.Warning => "warn ", LogLevel.Error => "error", _ => "info " };

    public void Dispose()
    {
        lock (_entries)
        {
            try { _file?.Dispose(); }
            catch (Exception) { }
            _file = null;
        }
    }
}
