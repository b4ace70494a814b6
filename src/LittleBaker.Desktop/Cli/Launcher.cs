/*
 * Turns the parsed options into one run of the program and its exit code. Run finds the content
 * folder, then tests the modes in a fixed order, and the first that applies returns: blank window,
 * content check, sound or icon export, headless random play, headless script, and last the window.
 * For the window, content, engine and font are prepared on other threads, and the host's callbacks
 * block on those tasks when they need a result. A script or random play in the window goes through
 * WindowScriptTarget, whose result sets the exit code.
 */
using LittleBaker.Desktop.Hosting;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Cli;

/// <summary>Runs what the command line asked for: the game, a content check, or a script.</summary>
public static class Launcher
{
    public const string LogFileName = "littlebaker.log";

    /// <summary>
    /// Returns 2 for a missing content folder or an unknown screen, otherwise the code of the mode
    /// that ran; a window without script or random play gives 0. Headless without RandomPlay
    /// expects Script to be set.
    /// </summary>
    public static int Run(LaunchOptions o, TextWriter output, TextWriter error)
    {
        var contentDir = ContentFolder.Find(o.ContentDir, out var lookedAt);
        if (contentDir == null)
        {
            error.WriteLine(o.ContentDir != null
                ? $"the content folder {lookedAt[0]} does not exist"
                : "no content folder was found beside the program or above it; give one with --content DIR. Looked for:");
            if (o.ContentDir == null)
                foreach (var place in lookedAt) error.WriteLine("  " + place);
            return 2;
        }
        // Tested after the folder search, so even the blank window returns 2 when no content is
        // found, but before the log is made and any content is parsed.
        if (o.Blank) return RunBlankWindow(o);
        using var log = new Logger(error);
        StartupTrace.Mark("content folder found");
        // Parsing waits until a mode asks for it, so a wrong screen name is refused without it.
        // Each path calls this once, and the window path does so on a worker thread.
        ContentLibrary LoadContent()
        {
            var loaded = GameBoot.LoadContent(contentDir, log);
            StartupTrace.Mark("content parsed");
            return loaded;
        }
        if (o.CheckContent) return CheckContent(LoadContent(), output, error);
        if (o.ExportSounds != null) return SoundExport.Run(LoadContent().Sounds, o.ExportSounds, output, error);
        if (o.ExportIcons != null) return IconExport.Run(LoadContent().Pictures.PathOf(IconExport.PictureName) ?? IconExport.PictureName + ".svg", o.ExportIcons, output, error);

        if (o.Screen != null && !GameBoot.ScreenNames.Contains(o.Screen))
        {
            error.WriteLine($"there is no screen \"{o.Screen}\"; the screens are: {string.Join(", ", GameBoot.ScreenNames)}");
            return 2;
        }
        // Returns before the save folder is looked up: random play gives each of its games a store
        // without a folder, so a player's progress is neither read nor changed.
        if (o.RandomPlay != null && o.Headless) return RandomPlay.Run(LoadContent(), o, output);
        // A folder that cannot be made warns once; the game then plays with its progress in memory, unlogged to disk.
        var saveDir = PersistentStore.UsableFolder(o.SaveDir ?? PersistentStore.DefaultDirectory(), log);
        if (saveDir != null) log.WriteTo(Path.Combine(saveDir, LogFileName));

        // Shared by the headless script and the window. Progress and settings are two stores in
        // the same folder, the second under its own file name. One frame runs before the screen is
        // opened, as in random play; a screen that cannot open is only logged, and the engine is
        // still returned.
        Engine CreateEngine(ContentLibrary content, IHost host)
        {
            var engine = GameBoot.Start(content, new EngineOptions
            {
                Log = log, Store = new PersistentStore(saveDir, log), Settings = new PersistentStore(saveDir, log, SoundSwitches.FileName),
                Host = host, AdsOff = o.NoAds, Muted = o.Mute,
            });
            engine.RunFrame();
            if (o.Screen != null && !GameBoot.OpenScreen(engine, content, o.Screen))
                log.Error($"the screen \"{o.Screen}\" cannot open: the start scene \"{GameBoot.StartScene}\" was not built (its problems are above)");
            StartupTrace.Mark("engine started");
            return engine;
        }

        if (o.Headless) return RunHeadlessScript(o.Script!, CreateEngine(LoadContent(), new HeadlessHost()), output, error);

        // The content loads, the game and its first screen start, the font is found and the first screen's
        // pictures are read from the picture cache (or rasterised where it has none) on other threads while
        // the window opens; the window takes the engine when it is ready. The pictures' sizes need the
        // window's: known at once for a window, from the host for full screen.
        var windowSize = new TaskCompletionSource<(int Width, int Height)>(TaskCreationOptions.RunContinuationsAsynchronously);
        // A window's size is fixed, so the worker below never waits for it; in full screen the
        // worker blocks until the host has been constructed and gives its planned size.
        if (o.Windowed) windowSize.SetResult((Letterbox.CanvasWidth, Letterbox.CanvasHeight));
        var deferred = new DeferredHost();
        var starting = Task.Run(() =>
        {
            var content = LoadContent();
            var engine = CreateEngine(content, deferred);
            // Read before the window takes the engine: nothing else touches it yet.
            var (w, h) = windowSize.Task.GetAwaiter().GetResult();
            // The callback gives width over height, so 200 by 100 gives 2, and null for an unknown
            // picture or one without height, which avoids a division by zero.
            var shown = CanvasRenderer.PicturesShown(engine, w, h, name => content.PictureSize(name) is { Y: > 0 } size ? size.X / size.Y : null);
            var prefetch = RasterPrefetch.Start(content.Pictures, new RasterDiskCache(RasterDiskCache.DefaultFolder()), shown);
            prefetch.WhenDone.ContinueWith(_ => StartupTrace.Mark("first pictures ready"));
            return (engine, content, prefetch);
        });
        var font = Task.Run(FontLocator.Locate);
        WindowScriptTarget? scripted = o.Script == null && o.RandomPlay == null ? null
            : new WindowScriptTarget(t => PlayInWindow(o, (WindowScriptTarget)t, starting.GetAwaiter().GetResult().content, output), () => GameBoot.CurrentScreen, GameBoot.ScreenNames);
        var recorder = o.Record == null ? null : new ScriptRecorder();
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Windowed = o.Windowed,
            ExitAfterFrames = o.ExitAfterFrames,
            CreateEngine = host =>
            {
                var (engine, _, _) = starting.GetAwaiter().GetResult();
                // The engine was built against the deferred host, so the real one is attached
                // before the window gets the engine.
                deferred.Attach(host);
                return engine;
            },
            Pictures = () => starting.GetAwaiter().GetResult().content.Pictures,
            Prefetch = () => starting.GetAwaiter().GetResult().prefetch,
            LocateFont = () => font.GetAwaiter().GetResult(),
            OneStepPerDraw = scripted != null,
            Unpaced = o.Fast && scripted != null,
            StepFailed = scripted == null ? null : scripted.OnStepFailed,
            BeforeFirstStep = scripted == null ? null : scripted.Start,
            // Counted frames and scripts need every frame drawn.
            SkipUnchangedFrames = scripted == null && o.ExitAfterFrames == null,
            AfterFrame = scripted == null ? StartupTrace.OnFrame : h => { StartupTrace.OnFrame(h); scripted.OnFrameDrawn(h); },
            BeforeStep = recorder == null ? null : h => recorder.Frame(h.Engine, h.Engine.Input.PendingEvents, h.Engine.Input.BackKeyPending),
        });
        // In full screen this releases the worker, so waiting on the starting task before this
        // point would hang. For a window the size is already set, and TrySetResult then returns
        // false where SetResult would throw.
        windowSize.TrySetResult(host.PlannedSize);
        host.Run();
        StartupTrace.Mark("window closed");
        StartupTrace.Memory("at exit");
        if (recorder != null)
        {
            recorder.Save(o.Record!);
            output.WriteLine($"recorded to {o.Record}");
        }
        if (scripted == null) return 0;
        // Result is still null when the window closed while the script was waiting for a frame;
        // that run counts as a bad script.
        var result = scripted.Result ?? new ScriptResult(ScriptResult.BadScript, "the window closed before the script ended");
        (result.Succeeded ? output : error).WriteLine(result.Message);
        return result.ExitCode;
    }

    /// <summary>The script, then random play (of every screen after a script, as --screen was where the script began).</summary>
    private static ScriptResult PlayInWindow(LaunchOptions o, WindowScriptTarget target, ContentLibrary content, TextWriter output)
    {
        // The target is made only when a script or random play was asked for, so without
        // RandomPlay there is a played result to return. A failed script skips random play.
        ScriptResult? played = o.Script == null ? null : new ScriptRunner(target).RunFile(o.Script);
        if (o.RandomPlay == null || played is { Succeeded: false }) return played!;
        if (played != null)
        {
            output.WriteLine(played.Message);
            StartupTrace.Memory("after the script", collect: true);
        }
        int code = RandomPlay.Run(content, o.Script == null ? o : o with { Screen = null }, output, target);
        StartupTrace.Memory("after random play", collect: true);
        return new ScriptResult(code, code == 0 ? "random play found no fault" : "random play found a fault (above)");
    }

    /// <summary>MonoGame and nothing else: the baseline that start-up is measured against.</summary>
    private static int RunBlankWindow(LaunchOptions o)
    {
        using var host = new BlankWindowHost(o.Windowed, o.ExitAfterFrames);
        host.Run();
        return 0;
    }

    private static int CheckContent(ContentLibrary content, TextWriter output, TextWriter error)
    {
        var problems = content.CheckAll().Concat(PictureCheck.Run(content)).ToList();
        foreach (var p in problems) error.WriteLine(p);
        if (problems.Count > 0)
        {
            error.WriteLine($"{problems.Count} problem(s) in {content.Root}");
            return 1;
        }
        output.WriteLine($"content is clean: {content.TemplateNames.Count()} screens, {content.SceneNames.Count()} scenes, {content.PictureNames.Count()} pictures in {content.Root}");
        return 0;
    }

    private static int RunHeadlessScript(string script, Engine engine, TextWriter output, TextWriter error)
    {
        // CreateEngine has already run a first frame and tried to open the asked screen, so the
        // script begins from there.
        var runner = new ScriptRunner(new HeadlessScriptTarget(engine, () => GameBoot.CurrentScreen, GameBoot.ScreenNames));
        var result = runner.RunFile(script);
        (result.Succeeded ? output : error).WriteLine(result.Message);
        return result.ExitCode;
    }
}
