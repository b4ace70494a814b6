using LittleBaker.Desktop.Hosting;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Cli;

/// <summary>
/// Plays a script in the real window. The script runs on its own thread but never alongside the game:
/// each frame it asks for is one engine step, drawn, by the game loop while the script waits, and the
/// game loop waits while the script looks at the result; so a script advances the same game time as
/// headless, whatever the frame rate. Screenshots are taken on the game loop, where the
/// drawn picture is.
/// </summary>
public sealed class WindowScriptTarget : IScriptTarget, IRandomPlayStage
{
    private readonly SemaphoreSlim _scriptTurn = new(0);
    private readonly SemaphoreSlim _gameTurn = new(0);
    private readonly Func<string?> _currentScreen;
    private readonly IEnumerable<string> _knownScreens;
    private readonly Func<IScriptTarget, ScriptResult> _run;
    private DesktopHost? _host;
    private Thread? _thread;
    private string? _pendingShot;
    private Exception? _shotError;
    private volatile bool _finished;
    private Exception? _stepFault;

    public WindowScriptTarget(Func<IScriptTarget, ScriptResult> run, Func<string?> currentScreen, IEnumerable<string> knownScreens)
    {
        _run = run;
        _currentScreen = currentScreen;
        _knownScreens = knownScreens;
    }

    public ScriptResult? Result { get; private set; }

    public Engine Engine => _host!.Engine;
    public string? CurrentScreen => _currentScreen();
    public IEnumerable<string>? KnownScreens => _knownScreens;

    /// <summary>Called by the host before its first engine step: the script runs until it asks for a frame.</summary>
    public void Start(DesktopHost host)
    {
        _host = host;
        _thread = new Thread(() =>
        {
            try { Result = _run(this); }
            catch (Exception e) { Result = new ScriptResult(ScriptResult.BadScript, "the script stopped: " + e.Message); }
            _finished = true;
            _gameTurn.Release();
        }) { IsBackground = true, Name = "script" };
        _thread.Start();
        WaitForScript(host);
    }

    /// <summary>Called by the host after each drawn frame, on the game loop.</summary>
    public void OnFrameDrawn(DesktopHost host)
    {
        if (_finished || _thread == null) return;
        _scriptTurn.Release();
        WaitForScript(host);
    }

    private void WaitForScript(DesktopHost host)
    {
        while (true)
        {
            _gameTurn.Wait();
            if (_finished) { host.Quit(); return; }
            // The script's turn took real time; the fixed-step loop must not catch up on it with extra steps.
            if (_pendingShot == null) { host.ResetElapsedTime(); return; }
            try { host.SaveScreenshot(_pendingShot); _shotError = null; }
            catch (Exception e) { _shotError = e; }
            _pendingShot = null;
            _scriptTurn.Release();
        }
    }

    public void Frame()
    {
        _gameTurn.Release();
        _scriptTurn.Wait();
        if (_stepFault is { } fault)
        {
            _stepFault = null;
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        }
    }

    /// <summary>The host's <see cref="DesktopHostOptions.StepFailed"/>: what escaped the frame is thrown to the script's side when the frame ends.</summary>
    public void OnStepFailed(Exception e) => _stepFault ??= e;

    /// <summary>Random play's fresh game: the window steps and draws it from the next frame (the loop waits meanwhile).</summary>
    public void Use(Engine engine) => _host!.Play(engine);

    public void Frame(Engine engine) => Frame();

    public void Screenshot(string path)
    {
        _pendingShot = path;
        _gameTurn.Release();
        _scriptTurn.Wait();
        if (_shotError != null) throw new IOException($"the screenshot {path} could not be saved: {_shotError.Message}");
    }
}
