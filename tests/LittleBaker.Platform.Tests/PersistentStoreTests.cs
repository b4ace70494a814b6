/*
 * Checks that saved integers outlive a restart and that damage or a failing disk costs as little
 * as possible. A restart is played by building a second PersistentStore on the same folder, since
 * the constructor reads the file and SetInt saves without a separate call. Saving goes through a
 * temporary file beside the real one, and a file that cannot be fully read is set aside under a
 * "damaged" name. The tests look at both the store's answers and the files left in the folder.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class PersistentStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test can end before the folder is made, as the link test does on Windows, and
        // Directory.Delete would throw on a missing folder.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_the_file_is_readable_json_without_a_temp_file_left()
    {
        var store = new PersistentStore(_dir, new Logger());
        store.SetInt("mixing icon", 1);
        store.SetInt("cupcake", 1);
        var again = new PersistentStore(_dir, new Logger());
        Assert.Equal(1, again.GetInt("mixing icon"));
        Assert.Equal(0, again.GetInt("never written"));
        var text = File.ReadAllText(Path.Combine(_dir, PersistentStore.FileName));
        // Pins the written form too, with the key as given and one space after the colon.
        Assert.Contains("\"mixing icon\": 1", text);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    /// <summary>
    /// The rows are an object cut off midway, valid JSON whose root is not an object, and text that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"cupcake\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_moved_aside_with_a_warning_and_play_starts_from_defaults(string damaged)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName), damaged);
        var log = new Logger();
        var store = new PersistentStore(_dir, log);
        Assert.Equal(0, store.GetInt("cupcake"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("damaged"));
        // The end of the name varies, hence the pattern. The copy must hold the same text as
        // before, so that nothing is lost by starting over.
        var aside = Assert.Single(Directory.GetFiles(_dir, "progress.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // Setting the old file aside must leave the normal name free for new saves.
        store.SetInt("cupcake", 1);
        Assert.Equal(1, new PersistentStore(_dir, new Logger()).GetInt("cupcake"));
    }

    [Fact]
    public void A_leftover_temp_file_from_a_crash_does_not_replace_the_saved_values()
    {
        var store = new PersistentStore(_dir, new Logger());
        store.SetInt("icon2", 1);
        // Looks like a save that stopped halfway. The real file is still whole, so the store must
        // read that one and pay no heed to the cut-off text.
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName + ".tmp"), "{ \"icon2\": ");
        Assert.Equal(1, new PersistentStore(_dir, new Logger()).GetInt("icon2"));
    }

    [Theory]
    [InlineData("file in the way")]
    [InlineData("file as parent")]
    public void A_folder_that_cannot_be_made_keeps_progress_in_memory_with_one_warning(string how)
    {
        Directory.CreateDirectory(_dir);
        var blocker = Path.Combine(_dir, "blocker");
        File.WriteAllText(blocker, "not a folder");
        // Either the folder's own path is taken by a file, or its parent is a file. Creating the
        // directory fails in both cases.
        var folder = how == "file in the way" ? blocker : Path.Combine(blocker, "littlebaker");
        var log = new Logger();
        var store = new PersistentStore(folder, log);
        store.SetInt("cupcake", 1);
        Assert.Equal(1, store.GetInt("cupcake"));
        // A null path is how the store shows that it keeps values in memory alone.
        Assert.Null(store.FilePath);
        // The SetInt above must not add a second warning. The comparison also counts entries more
        // severe than a warning.
        Assert.Single(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Equal("not a folder", File.ReadAllText(blocker));
    }

    /// <summary>
    /// The file holds the escapes as plain text. A high surrogate without its low half, or the
    /// reverse, is well-formed JSON syntax but cannot be turned into a valid string.
    /// </summary>
    [Theory]
    [InlineData("{ \"cupcake\": 1, \"\\ud800\": 1 }")]
    [InlineData("{ \"\\udc00x\": 1 }")]
    [InlineData("")]
    public void A_file_the_reader_cannot_take_is_moved_aside_and_play_starts_from_defaults(string damaged)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName), damaged);
        var log = new Logger();
        var store = new PersistentStore(_dir, log);
        // Here the whole file is refused: in the first row even the sound value of cupcake is not
        // kept.
        Assert.Empty(store.Values);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("damaged"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_dir, "progress.json.damaged-*"))));
        // With nothing salvaged there is nothing to write back, so no file stands under the normal
        // name until a value is set.
        Assert.False(File.Exists(store.FilePath));
    }

    /// <summary>
    /// Values that are not whole numbers within int. 2147483648 is one more than int.MaxValue, and
    /// 1e400 is beyond the range of a double as well.
    /// </summary>
    [Theory]
    [InlineData("\"yes\"")]
    [InlineData("null")]
    [InlineData("1.5")]
    [InlineData("{ \"deep\": 1 }")]
    [InlineData("[1]")]
    [InlineData("true")]
    [InlineData("2147483648")]
    [InlineData("1e400")]
    public void One_bad_value_is_dropped_by_name_and_every_whole_number_is_kept(string bad)
    {
        Directory.CreateDirectory(_dir);
        // With two dollar signs a value goes in double braces, so the single braces stay part of
        // the JSON. The neighbours of the bad value test the limits of what is kept: a negative
        // number, and 1.0, which counts as whole.
        var original = $$"""{ "mixing icon": 1, "cupcake": {{bad}}, "icon2": -3, "icon3": 1.0 }""";
        File.WriteAllText(Path.Combine(_dir, PersistentStore.FileName), original);
        var log = new Logger();
        var store = new PersistentStore(_dir, log);
        Assert.Equal(new Dictionary<string, int> { ["mixing icon"] = 1, ["icon2"] = -3, ["icon3"] = 1 }, store.Values);
        var warning = Assert.Single(log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.Contains("\"cupcake\"", warning.Text);
        Assert.DoesNotContain("mixing icon", warning.Text);
        // The untouched original is set aside even though most of its values were saved, so the
        // dropped one can still be looked up.
        Assert.Equal(original, File.ReadAllText(Assert.Single(Directory.GetFiles(_dir, "progress.json.damaged-*"))));
        // The kept flags are written back at once, so the next start reads them without a warning.
        var next = new Logger();
        Assert.Equal(1, new PersistentStore(_dir, next).GetInt("mixing icon"));
        Assert.Empty(next.Entries);
    }

    [Fact]
    public void A_link_named_like_the_temporary_file_is_not_followed()
    {
        if (OperatingSystem.IsWindows()) return; // making links needs extra rights there
        Directory.CreateDirectory(_dir);
        var target = Path.Combine(_dir, "someone else's file");
        File.WriteAllText(target, "keep me");
        // The link sits exactly where the next save puts its temporary file. Writing through it
        // would overwrite the target's "keep me".
        File.CreateSymbolicLink(Path.Combine(_dir, PersistentStore.FileName + ".tmp"), target);
        var store = new PersistentStore(_dir, new Logger());
        store.SetInt("cupcake", 1);
        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal(1, new PersistentStore(_dir, new Logger()).GetInt("cupcake"));
        // Had the link itself been renamed into place, the progress file would now be a link to
        // the target.
        Assert.Null(new FileInfo(store.FilePath!).LinkTarget);

        // However the link got there, the temporary file is only ever made new.
        var link = Path.Combine(_dir, "planted");
        File.CreateSymbolicLink(link, target);
        // Creation has to fail when the name is taken, even by a link. Dispose runs only if a
        // stream was returned, and then the assertion fails.
        Assert.ThrowsAny<IOException>(() => PersistentStore.CreateNewFile(link).Dispose());
        Assert.Equal("keep me", File.ReadAllText(target));
    }

    [Fact]
    public void A_save_on_a_full_disk_keeps_the_last_good_file_and_the_next_change_saves_everything()
    {
        var log = new Logger();
        var store = new PersistentStore(_dir, log);
        store.SetInt("mixing icon", 1);
        var good = File.ReadAllText(store.FilePath!);
        // Swaps how the temporary file is opened. The file does get created on disk, so the store
        // also has something to clean up when the write fails.
        store.CreateTemporary = path => new FullDiskStream(path);
        store.SetInt("oven icon", 1);
        store.SetInt("cake icon", 1);
        Assert.Equal(good, File.ReadAllText(store.FilePath!));
        // The one file left is the good one: both failed saves removed their temporary file.
        Assert.Single(Directory.GetFiles(_dir));
        // Two saves failed in a row but one error is logged, so a full disk does not flood the
        // log.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("could not be saved"));
        Assert.Equal(1, store.GetInt("oven icon"));

        store.CreateTemporary = PersistentStore.CreateNewFile;
        // Memory already holds 1, so skipping the save because the value is equal would leave the
        // file behind for good.
        store.SetInt("oven icon", 1); // the same value again: still a change the file has not seen
        var again = new PersistentStore(_dir, new Logger());
        // All three keys are there, so the save wrote the whole set and not just the key that was
        // touched. Ordinal sorting fixes the order for the comparison.
        Assert.Equal(new[] { "cake icon", "mixing icon", "oven icon" }, again.Values.Keys.Order(StringComparer.Ordinal));
    }

    /// <summary>A temporary file on a disk with no room left: it is made, but nothing can be written to it.</summary>
    private sealed class FullDiskStream(string path) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        /// <summary>
        /// Both Write overloads and both Flush overloads fail, so it makes no difference which of
        /// them the save uses or when buffered bytes are pushed out.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => throw new IOException("No space left on device");
        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
        public override void Flush(bool flushToDisk) => throw new IOException("No space left on device");
        public override void Flush() => throw new IOException("No space left on device");
    }
}
