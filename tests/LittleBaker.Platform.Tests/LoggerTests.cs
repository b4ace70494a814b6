/*
 * Checks that a log output which throws IOException does not end logging or reach the caller.
 * BrokenWriter takes the place of the file, the console or both, and the tests then read what
 * memory and the healthy writer still hold. The last test goes through the engine, so that the
 * report of a component's fault itself meets two broken outputs.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class LoggerTests
{
    /// <summary>A writer on a disk with no room left, or a console whose reader has gone.</summary>
    private sealed class BrokenWriter : StringWriter
    {
        /// <summary>
        /// Raised before the throw, so it counts attempts. One attempt after two log calls shows
        /// that the file was dropped after its first failure.
        /// </summary>
        public int Lines;
        public override void WriteLine(string? value)
        {
            Lines++;
            throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_is_let_go_with_one_warning_and_logging_goes_on()
    {
        var console = new StringWriter();
        var file = new BrokenWriter();
        var log = new Logger(console);
        log.WriteTo(file);
        log.Info("first");
        log.Error("second");
        Assert.Equal(1, file.Lines);
        Assert.Equal(new[] { "first", "second" }, log.Entries.Where(e => e.Level != LogLevel.Warning).Select(e => e.Text));
        var warning = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("No space left on device", warning.Text);
        Assert.Contains("second", console.ToString());
    }

    [Fact]
    public void A_console_that_cannot_be_written_leaves_the_file_and_memory()
    {
        var file = new StringWriter();
        var log = new Logger(new BrokenWriter());
        log.WriteTo(file);
        log.Info("first");
        log.Info("second");
        // Exactly two entries: unlike a lost file, a lost console adds no warning to memory.
        Assert.Equal(2, log.Entries.Count);
        Assert.Contains("second", file.ToString());
    }

    private sealed class Faulty : Component
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_fault_reported_while_the_disk_is_full_stops_only_that_call()
    {
        var log = new Logger(new BrokenWriter());
        log.WriteTo(new BrokenWriter());
        var engine = new Engine(new EngineOptions { Log = log });
        var go = new GameObject("oven");
        go.AddComponent<Faulty>();
        engine.AddRoot(go);
        engine.RunFrame();
        engine.RunFrame();
        // Update throws in both frames and both faults are counted, so the failed writes did not
        // break the frame loop.
        Assert.Equal(2, engine.FaultCount);
        Assert.Equal(2, log.Entries.Count(e => e.Text.Contains("boom")));
    }
}
