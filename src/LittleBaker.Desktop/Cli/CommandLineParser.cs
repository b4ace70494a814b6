/*
 * Turns the program's arguments into a LaunchOptions, or into an exit code when the run should end
 * at once. Parse declares the options, lets System.CommandLine read the arguments against them,
 * and copies the values into a plain object, so callers need nothing of that library. Errors are
 * dealt with first, then help, and last the rules that the library is not told about: least values
 * and which options need each other. Complaints go to the writer passed in.
 */
using System.CommandLine;

namespace LittleBaker.Desktop.Cli;

/// <summary>The program's options; parse errors are printed with the usage and give exit code 2.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// Null Options means the caller should stop with ExitCode. The code alone does not tell,
    /// because 0 comes back both after help and with usable options.
    /// </summary>
    public static (LaunchOptions? Options, int ExitCode) Parse(string[] args, TextWriter error)
    {
        // A bool option needs no value: naming it gives true, leaving it out gives false.
        var windowed = new Option<bool>("--windowed") { Description = "a 1024 x 768 window instead of full screen" };
        var headless = new Option<bool>("--headless") { Description = "run without a window (with --script)" };
        var script = new Option<string?>("--script") { Description = "play a script and exit with 0, 1 or 2" };
        var screen = new Option<string?>("--screen") { Description = "open this screen at once (a screen name or ads-test)" };
        var saveDir = new Option<string?>("--save-dir") { Description = "keep progress in this folder" };
        var record = new Option<string?>("--record") { Description = "write what is played as a script" };
        var noAds = new Option<bool>("--no-ads") { Description = "switch every ad network off" };
        var check = new Option<bool>("--check-content") { Description = "check every screen, prefab, scene and picture" };
        // Nullable, so that an option left out (null) can be told from a typed 0, which is refused
        // below.
        var exitAfter = new Option<int?>("--exit-after-frames") { Description = "quit after this many drawn frames" };
        var blank = new Option<bool>("--blank") { Description = "draw only a blank window (start-up timing)" };
        var content = new Option<string?>("--content") { Description = "the content folder" };
        var exportSounds = new Option<string?>("--export-sounds") { Description = "write every sound effect and the music as WAV files into this folder" };
        var exportIcons = new Option<string?>("--export-icons") { Description = "render the game's icon as PNGs of the usual sizes and the window's BMP into this folder" };
        var mute = new Option<bool>("--mute") { Description = "no music and no sounds for this run (the switches stay as they are)" };
        var randomPlay = new Option<long?>("--random-play") { Description = "play this many frames of random touches on every screen (or the --screen one), in the window or headless, and report what faulted" };
        var fast = new Option<bool>("--fast") { Description = "in the window, play a script's or random play's frames as fast as they can be drawn instead of 60 a second" };
        // Without the default factory a missing --seed would read as 0, the default of int.
        var seed = new Option<int>("--seed") { Description = "the seed of --random-play (default 1)", DefaultValueFactory = _ => 1 };
        // A new option has to be declared above, listed here and copied into LaunchOptions below.
        // One missing from this list is an unknown argument to the parser.
        var root = new RootCommand("Little Baker, a baking game for children")
        {
            windowed, headless, script, screen, saveDir, record, noAds, check, exitAfter, blank, content, exportSounds, exportIcons, mute, randomPlay, seed, fast,
        };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            foreach (var e in result.Errors) error.WriteLine(e.Message);
            error.WriteLine("run with --help for the options");
            return (null, 2);
        }
        // Help is looked for in the raw arguments, since the parse result is otherwise only read
        // for values and never run.
        if (args.Contains("--help") || args.Contains("-h") || args.Contains("-?"))
        {
            // Invoking the result runs the library's own help action, which prints the usage.
            result.Invoke();
            return (null, 0);
        }
        var options = new LaunchOptions
        {
            Windowed = result.GetValue(windowed),
            Headless = result.GetValue(headless),
            Script = result.GetValue(script),
            Screen = result.GetValue(screen),
            SaveDir = result.GetValue(saveDir),
            Record = result.GetValue(record),
            NoAds = result.GetValue(noAds),
            CheckContent = result.GetValue(check),
            ExitAfterFrames = result.GetValue(exitAfter),
            Blank = result.GetValue(blank),
            ContentDir = result.GetValue(content),
            ExportSounds = result.GetValue(exportSounds),
            ExportIcons = result.GetValue(exportIcons),
            Mute = result.GetValue(mute),
            RandomPlay = result.GetValue(randomPlay),
            Seed = result.GetValue(seed),
            Fast = result.GetValue(fast),
        };
        // Null does not match "< 1", so a missing option passes while 0 and -5 are refused. This
        // comes before the --headless rule, so "--headless --random-play 0" is told about the
        // frame count.
        if (options.RandomPlay is < 1)
        {
            error.WriteLine("--random-play needs a number of frames of at least 1");
            return (null, 2);
        }
        // Any one of --script, --check-content and --random-play is enough to go with --headless.
        if (options.Headless && options.Script == null && !options.CheckContent && options.RandomPlay == null)
        {
            error.WriteLine("--headless needs --script (there is nothing to show without a window)");
            return (null, 2);
        }
        if (options.ExitAfterFrames is < 1)
        {
            error.WriteLine("--exit-after-frames needs a number of at least 1");
            return (null, 2);
        }
        return (options, 0);
    }
}
