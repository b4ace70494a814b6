/*
 * Runs Launcher headless with a save path blocked by an ordinary file, and judges the run by its
 * exit code, its log lines and the file's content.
 */
using LittleBaker.Desktop.Cli;

namespace LittleBaker.Desktop.Tests;

/// <summary>The program starts and plays when its save folder cannot be made.</summary>
public sealed class SaveFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-savefolder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [InlineData("blocker")]              // --save-dir names a file
    [InlineData("blocker/littlebaker")]  // the data folder's parent is a file (XDG_DATA_HOME set to one)
    public void A_save_folder_that_cannot_be_made_warns_once_and_the_game_plays_with_progress_in_memory(string saveDir)
    {
        Directory.CreateDirectory(_dir);
        // One file blocks both cases: "blocker" is itself the save path, and "blocker/littlebaker"
        // would need a folder inside a file.
        File.WriteAllText(Path.Combine(_dir, "blocker"), "a file");
        var script = Path.Combine(_dir, "play.txt");
        File.WriteAllText(script, "frames 3\nexpect screen MAINMENU\nexpect flag cupcake 0\n");
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Launcher.Run(new LaunchOptions { Headless = true, NoAds = true, SaveDir = Path.Combine(_dir, saveDir), Script = script }, output, error);
        Assert.True(code == 0, output + "\n" + error);
        // Warnings and errors are counted together, so the single line allowed below also rules
        // out a separate error.
        var warnings = error.ToString().Split('\n').Where(l => l.Contains(" warn ") || l.Contains(" error ")).ToList();
        Assert.Single(warnings);
        Assert.Contains("progress cannot be saved", warnings[0]);
        // The launcher must not replace or write to the file standing in its way.
        Assert.Equal("a file", File.ReadAllText(Path.Combine(_dir, "blocker")));
    }
}
