/*
 * Opens a plain MonoGame window and reports start-up times through StartupTrace, at content load
 * and after each of the first five clears. The constructor fixes the back-buffer size and the 60
 * Hz pacing. Initialize sets border and position from the same windowed flag, after
 * base.Initialize, and Draw counts frames until the optional limit ends the run.
 */
using LittleBaker.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// MonoGame and nothing else, opened the way the game's window opens (same size, same full-screen way,
/// same frame rate) and cleared each frame: the baseline that the game's start-up is timed against.
/// </summary>
public sealed class BlankWindowHost : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly bool _windowed;
    private readonly int? _exitAfterFrames;
    private int _framesDrawn;

    public BlankWindowHost(bool windowed, int? exitAfterFrames)
    {
        _windowed = windowed;
        _exitAfterFrames = exitAfterFrames;
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = windowed ? Letterbox.CanvasWidth : mode.Width,
            PreferredBackBufferHeight = windowed ? Letterbox.CanvasHeight : mode.Height,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        IsMouseVisible = true;
        Window.Title = "Little Baker";
    }

    protected override void Initialize()
    {
        base.Initialize();
        var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        Window.IsBorderless = !_windowed;
        _graphics.ApplyChanges();
        // Centres the window: a 1024 × 768 canvas on a 1920 × 1080 display goes to (448, 156). Max
        // keeps the top left corner on the display when the canvas is larger than it.
        Window.Position = _windowed
            ? new Point(Math.Max(0, (mode.Width - Letterbox.CanvasWidth) / 2), Math.Max(0, (mode.Height - Letterbox.CanvasHeight) / 2))
            : Point.Zero;
    }

    protected override void LoadContent() => Cli.StartupTrace.Mark("window ready");

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(CanvasRenderer.BarColor);
        _framesDrawn++;
        if (_framesDrawn <= 5) Cli.StartupTrace.Mark($"frame {_framesDrawn} drawn");
        base.Draw(gameTime);
        // The count already includes this frame, so a limit of 1 exits during the first Draw; null
        // sets no limit.
        if (_exitAfterFrames is { } frames && _framesDrawn >= frames) Exit();
    }
}
