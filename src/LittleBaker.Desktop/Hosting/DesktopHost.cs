using LittleBaker.Desktop.Audio;
using LittleBaker.Desktop.Input;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input.Touch;

namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// The game's window: a fixed 60 Hz step of the engine, the letterboxed canvas drawn after each step,
/// mouse, touch and keys turned into engine input.
/// </summary>
public sealed class DesktopHost : Microsoft.Xna.Framework.Game, IHost
{
    private readonly DesktopHostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly PointerInput _pointer = new();
    private readonly KeyboardShortcuts _keys = new();
    private Engine? _engine;
    private CanvasRenderer? _renderer;
    private MonoGameAudioOutput? _audio;
    private bool _stepPending;
    private bool _wantFullScreen;
    private bool _fullScreen;
    private (int Width, int Height) _windowSize = (Letterbox.CanvasWidth, Letterbox.CanvasHeight);
    private bool _inFrameCallback;
    private string? _screenshotRequest;

    public DesktopHost(DesktopHostOptions options)
    {
        _options = options;
        _wantFullScreen = !options.Windowed;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Letterbox.CanvasWidth,
            PreferredBackBufferHeight = Letterbox.CanvasHeight,
            SynchronizeWithVerticalRetrace = true,
        };
        // The size is chosen before the device exists, so the window opens at it.
        if (_wantFullScreen) PrepareFullScreen();
        else
        {
            _graphics.PreferredBackBufferWidth = Letterbox.CanvasWidth;
            _graphics.PreferredBackBufferHeight = Letterbox.CanvasHeight;
        }
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        IsMouseVisible = true;
        Window.Title = "Little Baker";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
    }

    /// <summary>The running engine (made during start-up).</summary>
    public Engine Engine => _engine ?? throw new InvalidOperationException("the engine is made when the host starts running");

    public int FramesDrawn { get; private set; }

    public bool IsFullScreen => _fullScreen;

    /// <summary>Where the canvas sits in the window now.</summary>
    public Letterbox Letterbox => Letterbox.For(BackBufferWidth, BackBufferHeight);

    public CanvasRenderer? Renderer => _renderer;

    private int BackBufferWidth => GraphicsDevice?.PresentationParameters.BackBufferWidth ?? _graphics.PreferredBackBufferWidth;
    private int BackBufferHeight => GraphicsDevice?.PresentationParameters.BackBufferHeight ?? _graphics.PreferredBackBufferHeight;

    protected override void Initialize()
    {
        base.Initialize();
        ApplyDisplayMode();
        // A blank window stands in for "MonoGame and nothing else" when start-up is timed.
        if (_options.Blank) return;
        _engine = _options.CreateEngine(this);
        _audio = MonoGameAudioOutput.Attach(_engine);
    }

    protected override void LoadContent()
    {
        Cli.StartupTrace.Mark("window ready");
        if (_options.Blank) return;
        string font = _options.FontFile ?? (_options.LocateFont ?? FontLocator.Locate)();
        var files = PictureFiles.Find(_options.ContentRoot);
        string missing = Path.Combine(_options.ContentRoot, "pictures");
        Func<string, string> pictures = name => files.GetValueOrDefault(name) ?? Path.Combine(missing, name + ".svg");
        Cli.StartupTrace.Mark("font found");
        _renderer = new CanvasRenderer(GraphicsDevice, pictures, font, _options.PictureBudgetBytes, _options.PictureCacheFolder);
        Cli.StartupTrace.Mark("renderer made");
    }

    protected override void Update(GameTime gameTime)
    {
        if (_options.Blank) { base.Update(gameTime); return; }
        var engine = Engine;
        // Two steps without a draw between them still end the first frame: destroys and loads must not wait.
        if (_stepPending) engine.EndFrame();
        var box = Letterbox;
        TouchPanel.DisplayWidth = box.WindowWidth;
        TouchPanel.DisplayHeight = box.WindowHeight;
        _pointer.Poll(IsActive, box, engine.Input);
        var (back, toggle) = _keys.Poll(IsActive);
        if (back) engine.Input.QueueBackKey();
        if (toggle) ToggleFullScreen();
        _options.BeforeStep?.Invoke(this);
        engine.Step();
        _audio?.Poll();
        _stepPending = true;
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_options.Blank)
        {
            GraphicsDevice.Clear(CanvasRenderer.BarColor);
            FramesDrawn++;
            base.Draw(gameTime);
            if (_options.ExitAfterFrames is { } frames && FramesDrawn >= frames) Exit();
            return;
        }
        var engine = Engine;
        int w = BackBufferWidth, h = BackBufferHeight;
        if (FramesDrawn == 0) Cli.StartupTrace.Mark("first draw begins");
        if (_renderer != null) _renderer.Draw(engine, w, h);
        else GraphicsDevice.Clear(CanvasRenderer.BarColor);
        if (FramesDrawn == 0) Cli.StartupTrace.Mark("first draw done");
        if (_stepPending)
        {
            engine.EndFrame();
            _stepPending = false;
        }
        FramesDrawn++;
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
        if ((w < Letterbox.CanvasWidth || h < Letterbox.CanvasHeight) && _renderer != null)
        {
            w = Math.Max(w, Letterbox.CanvasWidth);
            h = Math.Max(h, Letterbox.CanvasHeight);
            using var target = new RenderTarget2D(GraphicsDevice, w, h);
            GraphicsDevice.SetRenderTarget(target);
            _renderer.Draw(Engine, w, h);
            GraphicsDevice.SetRenderTarget(null);
            data = new Color[w * h];
            target.GetData(data);
        }
        else
        {
            data = new Color[w * h];
            GraphicsDevice.GetBackBufferData(data);
        }
        for (int i = 0; i < data.Length; i++) data[i].A = 255;
        using var texture = new Texture2D(GraphicsDevice, w, h);
        texture.SetData(data);
        using var file = File.Create(path);
        texture.SaveAsPng(file, w, h);
    }

    public void ToggleFullScreen()
    {
        _wantFullScreen = !_fullScreen;
        ApplyDisplayMode();
    }

    // IHost

    public void SetResolution(int width, int height, bool fullScreen)
    {
        _wantFullScreen = fullScreen && !_options.Windowed;
        _windowSize = (Math.Max(320, width), Math.Max(240, height));
        if (_options.Windowed) _windowSize = (Letterbox.CanvasWidth, Letterbox.CanvasHeight);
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
                Window.Position = new Point(Math.Max(0, (mode.Width - _windowSize.Width) / 2), Math.Max(0, (mode.Height - _windowSize.Height) / 2));
            }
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
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (bounds.Width == BackBufferWidth && bounds.Height == BackBufferHeight) return;
        _resizing = true;
        try
        {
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
            _renderer?.Dispose();
            _renderer = null;
            if (_engine != null) _engine.Audio.Output = null;
            _audio?.Dispose();
            _audio = null;
        }
        base.Dispose(disposing);
    }
}
