using LittleBaker.Desktop.Audio;
using LittleBaker.Desktop.Input;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// The game's window: a fixed 60 Hz step of the engine, the letterboxed canvas drawn after each step,
/// the window's mouse, touch and key events turned into engine input.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game, IHost
{
    private readonly DesktopHostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    /// <summary>An unchanged screen is still drawn this often, in case the window system lost its picture unannounced.</summary>
    private static readonly TimeSpan RedrawAtLeastEvery = TimeSpan.FromSeconds(1);
    private readonly DesktopInput _input = new();
    private SdlEventWatch? _watch;
    private bool _started;
    private bool _framePrepared;
    private bool _mustDraw = true;
    private long _lastDraw;
    private Engine? _engine;
    private CanvasRenderer? _renderer;
    private MonoGameAudioOutput? _audio;
    private bool _stepPending;
    private bool _wantFullScreen;
    private bool _fullScreen;
    private (int Width, int Height) _windowSize = (Letterbox.CanvasWidth, Letterbox.CanvasHeight);
    private bool _inFrameCallback;
    private string? _screenshotRequest;
    private readonly IdleMemoryTrim _trim;

    public DesktopHost(DesktopHostOptions options)
    {
        _options = options;
        _trim = new IdleMemoryTrim(release: () => _renderer?.ReleaseScratch());
        _wantFullScreen = !options.Windowed;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Letterbox.CanvasWidth,
            PreferredBackBufferHeight = Letterbox.CanvasHeight,
            SynchronizeWithVerticalRetrace = !options.Unpaced,
        };
        // The size is chosen before the device exists, so the window opens at it.
        if (_wantFullScreen) PrepareFullScreen();
        else
        {
            _graphics.PreferredBackBufferWidth = Letterbox.CanvasWidth;
            _graphics.PreferredBackBufferHeight = Letterbox.CanvasHeight;
        }
        // The first frame is drawn as soon as it is ready; the 60 Hz pace starts after it.
        IsFixedTimeStep = false;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        IsMouseVisible = true;
        Window.Title = "Little Baker";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>The running engine (made during start-up).</summary>
    public Engine Engine => _engine ?? throw new InvalidOperationException("the engine is made when the host starts running");

    public int FramesDrawn { get; private set; }

    /// <summary>The back buffer's size as chosen before the window opens (the display's in full screen).</summary>
    public (int Width, int Height) PlannedSize => (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);

    public bool IsFullScreen => _fullScreen;

    /// <summary>Where the canvas sits in the window now.</summary>
    public Letterbox Letterbox => Letterbox.For(BackBufferWidth, BackBufferHeight);

    public CanvasRenderer? Renderer => _renderer;

    /// <summary>
    /// Until the device exists the size asked for stands in for the real one.
    /// </summary>
    private int BackBufferWidth => GraphicsDevice?.PresentationParameters.BackBufferWidth ?? _graphics.PreferredBackBufferWidth;
    private int BackBufferHeight => GraphicsDevice?.PresentationParameters.BackBufferHeight ?? _graphics.PreferredBackBufferHeight;

    protected override void Initialize()
    {
        base.Initialize();
        ApplyDisplayMode();
        _watch = SdlEventWatch.Start(_input.Queue);
        _engine = _options.CreateEngine(this);
        _audio = MonoGameAudioOutput.Attach(_engine);
    }

    protected override void LoadContent()
    {
        Cli.StartupTrace.Mark("window ready");
        string font = _options.FontFile ?? (_options.LocateFont ?? FontLocator.Locate)();
        var pictures = _options.Pictures();
        Cli.StartupTrace.Mark("font found");
        _renderer = new CanvasRenderer(GraphicsDevice, pictures, font, _options.PictureBudgetBytes, _options.PictureCacheFolder, _options.Prefetch?.Invoke());
        Cli.StartupTrace.Mark("renderer made");
    }

    protected override void Update(GameTime gameTime)
    {
        var engine = Engine;
        if (_stepPending)
        {
            // A script's frame is one step and its drawing, however late the drawing comes.
            if (_options.OneStepPerDraw) { base.Update(gameTime); return; }
            // Two steps without a draw between them still end the first frame: destroys and loads must not wait.
            EndStepFrame();
        }
        if (!_started)
        {
            _started = true;
            _options.BeforeFirstStep?.Invoke(this);
        }
        var box = Letterbox;
        var (back, toggle, exposed) = _input.Pump(box, engine.Input);
        if (back) engine.Input.QueueBackKey();
        if (toggle) ToggleFullScreen();
        _mustDraw |= exposed || toggle;
        _options.BeforeStep?.Invoke(this);
        engine.Audio.SetFocused(IsActive);
        Guarded(engine.Step);
        _audio?.Poll();
        _trim.Frame();
        _stepPending = true;
        if (_options.SkipUnchangedFrames && _renderer != null)
        {
            // A frame that would show exactly what is on screen is not drawn: a still screen costs no drawing.
            bool changed = _renderer.Prepare(engine, BackBufferWidth, BackBufferHeight);
            _framePrepared = true;
            if (!changed && !_mustDraw && System.Diagnostics.Stopwatch.GetElapsedTime(_lastDraw) < RedrawAtLeastEvery) SuppressDraw();
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var engine = Engine;
        int w = BackBufferWidth, h = BackBufferHeight;
        if (FramesDrawn == 0) Cli.StartupTrace.Mark("first draw begins");
        if (_renderer != null)
        {
            if (!_framePrepared) _renderer.Prepare(engine, w, h);
            _renderer.Submit();
        }
        else GraphicsDevice.Clear(CanvasRenderer.BarColor);
        _framePrepared = false;
        _mustDraw = false;
        _lastDraw = System.Diagnostics.Stopwatch.GetTimestamp();
        if (FramesDrawn == 0) Cli.StartupTrace.Mark("first draw done");
        EndStepFrame();
        FramesDrawn++;
        if (FramesDrawn == 1)
        {
            IsFixedTimeStep = !_options.Unpaced;
            _audio?.BeginRendering();
        }
        if (_options.AfterFrame != null)
        {
            _inFrameCallback = true;
            try { _options.AfterFrame(this); }
            finally { _inFrameCallback = false; }
        }
        if (_screenshotRequest != null)
        {
            var path = _screenshotRequest;
            _screenshotRequest = null;
            WriteBackBuffer(path);
        }
        base.Draw(gameTime);
        if (_options.ExitAfterFrames is { } n && FramesDrawn >= n) Exit();
    }

    /// <summary>The one place a stepped frame ends (destroys take effect, a requested scene loads): after its draw, or before the next step.</summary>
    private void EndStepFrame()
    {
        if (!_stepPending) return;
        _stepPending = false;
        Guarded(Engine.EndFrame);
    }

    /// <summary>What escapes the engine goes to <see cref="DesktopHostOptions.StepFailed"/> when it is set (the window goes on), else it ends the loop.</summary>
    private void Guarded(Action part)
    {
        if (_options.StepFailed == null) { part(); return; }
        try { part(); }
        catch (Exception e) { _options.StepFailed(e); }
    }

    /// <summary>
    /// Hands the window another game, stepped and drawn from the next frame on (random play starts a fresh
    /// game for each visit). Call it between frames: from a frame callback or while the loop waits for a script.
    /// </summary>
    public void Play(Engine engine)
    {
        if (ReferenceEquals(engine, _engine)) return;
        EndStepFrame();
        _engine = engine;
        _audio?.Follow(engine);
    }

    /// <summary>
    /// Saves what is on screen as PNG. Called from the frame callback it captures that frame; called at
    /// any other time it captures the next drawn frame. A window smaller than the canvas is captured by
    /// drawing the scene again at 1024 × 768.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        if (!_inFrameCallback) { _screenshotRequest = path; return; }
        WriteBackBuffer(path);
    }

    private void WriteBackBuffer(string path)
    {
        int w = BackBufferWidth, h = BackBufferHeight;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        Color[] data;
        // Each side is raised to at least the canvas size on its own: an 800 x 900 window is drawn
        // again at 1024 x 900.
        if ((w < Letterbox.CanvasWidth || h < Letterbox.CanvasHeight) && _renderer != null)
        {
            w = Math.Max(w, Letterbox.CanvasWidth);
            h = Math.Max(h, Letterbox.CanvasHeight);
            using var target = new RenderTarget2D(GraphicsDevice, w, h);
            GraphicsDevice.SetRenderTarget(target);
            _renderer.Draw(Engine, w, h);
            // The target has to be unbound before its pixels can be read; null also points drawing
            // back at the window.
            GraphicsDevice.SetRenderTarget(null);
            data = new Color[w * h];
            target.GetData(data);
        }
        else
        {
            data = new Color[w * h];
            GraphicsDevice.GetBackBufferData(data);
        }
        // Alpha left over from blending would make parts of the PNG see-through.
        for (int i = 0; i < data.Length; i++) data[i].A = 255;
        using var texture = new Texture2D(GraphicsDevice, w, h);
        texture.SetData(data);
        using var file = File.Create(path);
        texture.SaveAsPng(file, w, h);
    }

    public void ToggleFullScreen()
    {
        // Turns round the applied mode, not the last wish.
        _wantFullScreen = !_fullScreen;
        ApplyDisplayMode();
    }

    // IHost

    public void SetResolution(int width, int height, bool fullScreen)
    {
        // The --windowed option outranks the game: full screen is refused and the size stays that
        // of the canvas. Otherwise the size is held to at least 320 x 240, so 100 x 100 becomes
        // 320 x 240.
        _wantFullScreen = fullScreen && !_options.Windowed;
        _windowSize = (Math.Max(320, width), Math.Max(240, height));
        if (_options.Windowed) _windowSize = (Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        // Without a device the wish is only stored, and Initialize applies it later.
        if (GraphicsDevice != null) ApplyDisplayMode();
    }

    /// <summary>
    /// SDL keeps the screensaver off while a window is open unless told otherwise, so there is nothing
    /// more to do here.
    /// </summary>
    public void SetSleepTimeoutNever() { }

    public void Quit() => Exit();

    public void OpenUrl(Uri address) => UrlOpener.Open(address);

    /// <summary>
    /// Full screen is a borderless window over the whole desktop: it needs no mode switch and, unlike
    /// the system's full-screen state, it also works where no window manager runs (CI under Xvfb).
    /// </summary>
    private void ApplyDisplayMode()
    {
        // Applying a mode can raise ClientSizeChanged; the flag makes the handler ignore it, so
        // _windowSize is not overwritten with the desktop's size.
        _resizing = true;
        try
        {
            if (_wantFullScreen)
            {
                PrepareFullScreen();
                Window.IsBorderless = true;
                _graphics.ApplyChanges();
                Window.Position = Point.Zero;
            }
            else
            {
                Window.IsBorderless = false;
                _graphics.PreferredBackBufferWidth = _windowSize.Width;
                _graphics.PreferredBackBufferHeight = _windowSize.Height;
                _graphics.ApplyChanges();
                var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
                // Centres the window: 1024 x 768 on a 1920 x 1080 desktop goes to (448, 156). A
                // window larger than the desktop starts at 0 instead of a negative position.
                Window.Position = new Point(Math.Max(0, (mode.Width - _windowSize.Width) / 2), Math.Max(0, (mode.Height - _windowSize.Height) / 2));
            }
            // Set last, so a mode change that throws leaves the old state recorded.
            _fullScreen = _wantFullScreen;
        }
        finally { _resizing = false; }
    }

    private void PrepareFullScreen()
    {
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _graphics.PreferredBackBufferWidth = mode.Width;
        _graphics.PreferredBackBufferHeight = mode.Height;
    }

    private bool _resizing;

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing || _fullScreen) return;
        var bounds = Window.ClientBounds;
        // A minimised window can report no area, which is no use as a back buffer size, so the
        // last real size is kept.
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == BackBufferWidth && bounds.Height == BackBufferHeight) return;
        _resizing = true;
        try
        {
            // Remembers the player's own resize, so that a later return from full screen uses it.
            _windowSize = (bounds.Width, bounds.Height);
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _watch?.Dispose();
            _watch = null;
            _renderer?.Dispose();
            _renderer = null;
            if (_engine != null) _engine.Audio.Output = null;
            _audio?.Dispose();
            _audio = null;
        }
        base.Dispose(disposing);
    }
}
