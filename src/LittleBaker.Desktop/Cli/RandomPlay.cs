using LittleBaker.Game;

namespace LittleBaker.Desktop.Cli;

/// <summary>
/// Random play (<c>--random-play FRAMES --seed N</c>), headless or in the window (<see cref="IRandomPlayStage"/>): each screen (or the one <c>--screen</c> names)
/// is opened on a fresh game and played for FRAMES frames by a <see cref="RandomPlayer"/>. A screen left for
/// <see cref="AwayFrames"/> frames is opened again (a game that asked to quit starts again), so its frames stay mostly its own.
/// Reports per screen the frames played, the faults the engine caught, the exceptions that escaped a frame,
/// the screens reached and each distinct error line; exit 1 when anything faulted.
/// </summary>
public static class RandomPlay
{
    /// <summary>Three seconds away from the screen under test and it is opened again.</summary>
    public const int AwayFrames = 180;

    /// <summary>A patient visit (see <see cref="RandomPlayer.Patient"/>) lasts five minutes (the longest step, the cake's three bakes, takes two), then the screen opens afresh.</summary>
    public const int PatientFrames = 18000;

    public sealed class ScreenReport
    {
        public required string Screen { get; init; }
        public long Frames { get; set; }
        /// <summary>Frames in which the screen under test was the one running.</summary>
        public long OwnFrames { get; set; }
        public int Faults { get; set; }
        public int Escaped { get; set; }
        /// <summary>The longest run of frames in which the overlay (an ad card, the grown-ups' question) took all input.</summary>
        public long LongestBlock { get; set; }
        /// <summary>Web addresses opened (each after the grown-ups' question was answered).</summary>
        public int Opened { get; set; }
        public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);
        /// <summary>Objects of the screen under test that were ever shown, of all it has: how far play got.</summary>
        public HashSet<string> Shown { get; } = new(StringComparer.Ordinal);
        public HashSet<string> All { get; } = new(StringComparer.Ordinal);
        /// <summary>Progress flags random play set to 1 (steps it finished) in the games that started with none.</summary>
        public SortedSet<string> Flags { get; } = new(StringComparer.Ordinal);
        /// <summary>Each distinct error (time stamp left out), with how often it came and the first frame it came in.</summary>
        public Dictionary<string, (int Count, long FirstFrame)> Errors { get; } = new();
        /// <summary>The same for warnings: not faults, but worth a look.</summary>
        public Dictionary<string, (int Count, long FirstFrame)> Warnings { get; } = new();
        /// <summary>No fault, nothing escaped, and no error line but the ad service's own (a failed ad is logged as an error on purpose).</summary>
        public bool Clean => Faults == 0 && Escaped == 0 && Errors.Keys.All(IsAdLine);
    }

    public static int Run(ContentLibrary content, LaunchOptions o, TextWriter output, IRandomPlayStage? stage = null)
    {
        var screens = o.Screen != null ? new[] { o.Screen } : GameBoot.ScreenNames.ToArray();
        var reports = new List<ScreenReport>();
        foreach (var screen in screens)
        {
            var report = PlayScreen(content, screen, o.RandomPlay!.Value, o.Seed, o.NoAds, stage);
            reports.Add(report);
            Print(report, output);
        }
        long frames = reports.Sum(r => r.Frames);
        int faults = reports.Sum(r => r.Faults), escaped = reports.Sum(r => r.Escaped);
        output.WriteLine($"random play, seed {o.Seed}: {frames} frames on {reports.Count} screen(s), {faults} fault(s), {escaped} escaped exception(s), {reports.Sum(r => r.Errors.Keys.Count(k => !IsAdLine(k)))} distinct error line(s) besides the ad service's");
        return reports.All(r => r.Clean) ? 0 : 1;
    }

    public static ScreenReport PlayScreen(ContentLibrary content, string screen, long frames, int seed, bool adsOff, IRandomPlayStage? stage = null)
    {
        stage ??= Headless.Stage;
        var report = new ScreenReport { Screen = screen };
        // One stream of gestures per screen and seed, whatever else runs.
        int screenSeed = unchecked(seed * 1_000_003 + StableHash(screen));
        var errors = new ErrorLines(report);
        var visits = new Random(screenSeed);
        int restart = 0;
        bool cannotOpen = false;
        while (!cannotOpen && report.Frames < frames)
        {
            var log = new Logger(errors);
            var host = new HeadlessHost();
            // Every other game, on average, starts with every recipe and step open, so the pickers lead everywhere.
            var store = new PersistentStore(null, log);
            bool allOpen = visits.Next(2) == 0;
            if (allOpen)
                foreach (var key in AllFlags) store.SetInt(key, 1);
            var engine = GameBoot.Start(content, new EngineOptions { Log = log, Host = host, Store = store, AdsOff = adsOff, RandomSeed = screenSeed + restart });
            stage.Use(engine);
            long blockedSince = -1;
            var player = new RandomPlayer(engine, screenSeed + restart, Frame);
            long awaySince = 0, openedAt = 0;
            bool alive = Frame() && Open();
            while (alive && report.Frames < frames)
            {
                bool wasOn = GameBoot.CurrentScreen == screen;
                alive = player.Gesture();
                if (!alive) break;
                if (GameBoot.CurrentScreen == screen)
                {
                    awaySince = report.Frames;
                    NoteShown(report);
                }
                else if (wasOn) player.LastTouchLedAway();
                // A game that asked to quit would have closed its window: it starts again.
                else if (host.QuitRequested) break;
                else if (report.Frames - awaySince > AwayFrames) alive = Open();
                if (alive && player.Patient && report.Frames - openedAt > PatientFrames) alive = Open();
            }
            report.Faults += engine.FaultCount;
            report.Opened += host.OpenedUrls.Count;
            if (!allOpen)
                foreach (var (key, value) in engine.Store.Values)
                    if (value == 1) report.Flags.Add(key);
            restart++;

            bool Open()
            {
                awaySince = openedAt = report.Frames;
                // Every other visit, on average, is a patient one.
                player.Patient = visits.Next(2) == 0;
                if (!GameBoot.OpenScreen(engine, content, screen))
                {
                    errors.Add($"the screen \"{screen}\" cannot open");
                    cannotOpen = true;
                    return false;
                }
                return Frame();
            }

            bool Frame()
            {
                if (report.Frames >= frames) return false;
                errors.Frame = report.Frames;
                report.Frames++;
                try
                {
                    stage.Frame(engine);
                }
                catch (Exception e)
                {
                    report.Escaped++;
                    errors.Add($"escaped: {e.GetType().Name}: {e.Message} {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
                    return false;
                }
                if (!engine.OverlayBlocking) blockedSince = -1;
                else if (blockedSince < 0) blockedSince = report.Frames;
                else report.LongestBlock = Math.Max(report.LongestBlock, report.Frames - blockedSince);
                // Another engine scene (the more-games scene) counts as reached under its own name.
                if (engine.ActiveSceneName != GameBoot.StartScene) report.Reached.Add($"\"{engine.ActiveSceneName}\"");
                if (GameBoot.CurrentScreen is { } now)
                {
                    report.Reached.Add(now);
                    if (now == screen) report.OwnFrames++;
                }
                return true;
            }
        }
        return report;
    }

    /// <summary>No window: a frame is <see cref="Engine.RunFrame"/>.</summary>
    private sealed class Headless : IRandomPlayStage
    {
        public static readonly Headless Stage = new();

        public void Use(Engine engine) { }

        public void Frame(Engine engine) => engine.RunFrame();
    }

    private static readonly string[] AllFlags = typeof(ProgressFlags).GetFields()
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToArray();

    private static void NoteShown(ScreenReport report)
    {
        if (NavigationManager.instance?.runningScene is not { } running) return;
        foreach (var go in running.SelfAndDescendants())
        {
            var path = go.Path;
            report.All.Add(path);
            if (go.ActiveInHierarchy) report.Shown.Add(path);
        }
    }

    private static readonly string[] AdTags = { "Chartboost >> ", "Admob >> ", "VidnetAds >> " };

    public static bool IsAdLine(string line) => AdTags.Any(line.StartsWith);

    /// <summary>The same number in every run (string.GetHashCode changes from run to run).</summary>
    private static int StableHash(string s)
    {
        int h = 17;
        foreach (char c in s) h = unchecked(h * 31 + c);
        return h;
    }

    private static void Print(ScreenReport r, TextWriter output)
    {
        output.WriteLine($"{r.Screen,-10} {r.Frames,10} frames ({r.OwnFrames,10} on it) {r.Faults,5} faults {r.Escaped,3} escaped  shown {r.Shown.Count}/{r.All.Count} objects  longest block {r.LongestBlock / 60.0:F1} s  {r.Opened} web address(es) opened  reached {string.Join(" ", r.Reached)}");
        if (r.Flags.Count > 0) output.WriteLine($"    flags set: {string.Join(", ", r.Flags.Select(f => '"' + f + '"'))}");
        foreach (var (line, (count, first)) in r.Errors.OrderBy(e => e.Value.FirstFrame))
            output.WriteLine($"    {count,6} x (first at frame {first}) {line}{(IsAdLine(line) ? "   [the ad service's own line]" : "")}");
        foreach (var (line, (count, first)) in r.Warnings.OrderBy(e => e.Value.FirstFrame))
            output.WriteLine($"    {count,6} x (first at frame {first}) warning: {line}");
    }

    /// <summary>The log's console: keeps the error lines, counted by their text without the time stamp.</summary>
    private sealed class ErrorLines : TextWriter
    {
        private const string Tag = "] error ", WarningTag = "] warn  ";
        private readonly ScreenReport _report;

        public ErrorLines(ScreenReport report) => _report = report;

        public long Frame { get; set; }
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) { }

        public override void WriteLine(string? line)
        {
            int at = line?.IndexOf(Tag, StringComparison.Ordinal) ?? -1;
            if (at >= 0) Add(line![(at + Tag.Length)..]);
            at = line?.IndexOf(WarningTag, StringComparison.Ordinal) ?? -1;
            if (at >= 0) Count(_report.Warnings, line![(at + WarningTag.Length)..]);
        }

        public void Add(string text) => Count(_report.Errors, text);

        private void Count(Dictionary<string, (int Count, long FirstFrame)> lines, string text) =>
            lines[text] = lines.TryGetValue(text, out var seen) ? (seen.Count + 1, seen.FirstFrame) : (1, Frame);
    }
}
