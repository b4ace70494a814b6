/*
 * Starts the built game as a separate process in a window, has a script leave the SP_CK4 screen,
 * and compares what the window held before and after. The numbers are parsed from the memory lines
 * in the game's error output, so the test depends on their wording and on lines appearing for
 * frames 300 and 900.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace LittleBaker.Desktop.Tests;

/// <summary>A long session stays as light as its current screen: what a screen no longer shown held is given back.</summary>
public sealed class PictureReleaseTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-release-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [WindowFact]
    public void A_screen_left_behind_leaves_no_textures_or_parsed_pictures_in_the_window()
    {
        Directory.CreateDirectory(_dir);
        // The trace counts what the window holds every 300 drawn frames: at 300 on the decorating screen,
        // at 900 some eight seconds after going back to the lighter step picker.
        var script = Path.Combine(_dir, "leave.txt");
        // The waits decide which screen each traced frame falls on: frame 300 must come before the
        // back key, and the script must last until frame 900 is drawn.
        File.WriteAllText(script, "wait 5\nkey back\nwait 10\nexpect screen SP_CK0\n");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "littlebaker.dll"), "--windowed", "--fast", "--no-ads",
                     "--save-dir", _dir, "--screen", "SP_CK4", "--script", script })
            start.ArgumentList.Add(a);
        start.Environment["LITTLEBAKER_TRACE_STARTUP"] = "1";
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(_dir, "cache");
        string trace;
        using (var game = Process.Start(start)!)
        {
            // Both streams are read while the game runs; waiting for the exit first could hang
            // once a full pipe blocks the game's writes.
            var output = game.StandardOutput.ReadToEndAsync();
            var error = game.StandardError.ReadToEndAsync();
            Assert.True(game.WaitForExit(120_000), "the game did not finish its script");
            trace = error.Result;
            Assert.True(game.ExitCode == 0, output.Result + trace);
        }

        (int Textures, int Documents) Held(int frame)
        {
            var m = Regex.Match(trace, $@"memory frame {frame}: .*; (\d+) textures .*, (\d+) documents");
            Assert.True(m.Success, $"no trace line for frame {frame} in:\n{trace}");
            return (int.Parse(m.Groups[1].Value), int.Parse(m.Groups[2].Value));
        }
        var onDecor = Held(300);
        var onPicker = Held(900);
        // Gives the next comparison its meaning: had the first screen held only a few textures, a
        // smaller count later would prove little.
        Assert.True(onDecor.Textures > 10, $"the decorating screen drew only {onDecor.Textures} textures");
        Assert.True(onPicker.Textures < onDecor.Textures, $"{onPicker.Textures} textures held on the picker, {onDecor.Textures} on the decorating screen");
        Assert.Equal(0, onPicker.Documents);
    }
}
