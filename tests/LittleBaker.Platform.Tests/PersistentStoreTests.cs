/*
 * Checks that values set through PersistentStore outlive the instance that wrote them, and that a
 * broken or half-written file does not stop a later store from working. Each test case gets its
 * own randomly named directory under the system temp path, and opening another store on that
 * directory plays the part of a restart. xUnit builds a new instance of the class for each case
 * and disposes it afterwards, which removes the directory.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class PersistentStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_the_file_is_readable_json_without_a_temp_file_left()
    {
        var store = new PersistentStore(_dir, new Logger());
        store.SetInt("mixing icon", 1);
        store.SetInt("cupcake", 1);
        // Nothing flushes or closes the first store, so SetInt must have put the values on disk
        // before it returned.
        var again = new PersistentStore(_dir, new Logger());
        Assert.Equal(1, again.GetInt("mixing icon"));
        Assert.Equal(0, again.GetInt("never written"));
        var text = File.ReadAllText(Path.Combine(_dir, PersistentStore.FileName));
        Assert.Contains("\"mixing icon\": 1", text);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    /// <summary>
    /// In turn: an object cut short, a root that is not an object, a value that is not a number,
    /// and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"cupcake\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"cupcake\": \"yes\" }")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_moved_aside_with_a_warning_and_play_starts_from_defaults(string damaged)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName), damaged);
        var log = new Logger();
        var store = new PersistentStore(_dir, log);
        Assert.Equal(0, store.GetInt("cupcake"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("damaged"));
        var aside = Assert.Single(Directory.GetFiles(_dir, "progress.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // Recovery must also leave the store writable, so that a new file takes the place of the
        // one moved aside.
        store.SetInt("cupcake", 1);
        Assert.Equal(1, new PersistentStore(_dir, new Logger()).GetInt("cupcake"));
    }

    [Fact]
    public void A_leftover_temp_file_from_a_crash_does_not_replace_the_saved_values()
    {
        var store = new PersistentStore(_dir, new Logger());
        store.SetInt("icon2", 1);
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName + ".tmp"), "{ \"icon2\": ");
        Assert.Equal(1, new PersistentStore(_dir, new Logger()).GetInt("icon2"));
    }
}
