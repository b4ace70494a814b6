using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Core;

/// <summary>The game's log: kept in memory (for tests and scripts), echoed to the console and to a file.</summary>
public sealed class Logger : IDisposable
{
    private readonly List<LogEntry> _entries = new();
    private readonly TextWriter? _console;
    private StreamWriter? _file;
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
            _file = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e)
        {
            Warning($"log file {path} cannot be written: {e.Message}");
        }
    }

    internal void UseClock(Func<double> clock) => _clock = clock;

    public void Info(string text) => Write(LogLevel.Information, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text, _clock());
        lock (_entries)
        {
            if (_entries.Count >= Capacity) _entries.RemoveRange(0, Capacity / 5);
            _entries.Add(entry);
        }
        var line = $"[{entry.GameSeconds,8:F2}] {Tag(level)} {text}";
        _console?.WriteLine(line);
        _file?.WriteLine(line);
    }

    public bool Contains(string text)
    {
        lock (_entries) return _entries.Exists(e => e.Text.Contains(text, StringComparison.Ordinal));
    }

    private static string Tag(LogLevel l) => l switch { LogLevel.Warning => "warn ", LogLevel.Error => "error", _ => "info " };

    public void Dispose() => _file?.Dispose();
}
