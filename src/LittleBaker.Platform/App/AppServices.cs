using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.App;

/// <summary>Application services: display, sleep, quit, web addresses, engine scenes and seeded random numbers.</summary>
public sealed class AppServices
{
    private readonly Engine _engine;
    private Random _random;

    internal AppServices(Engine engine, int seed)
    {
        _engine = engine;
        _random = new Random(seed);
        Seed = seed;
    }

    /// <summary>The seed the game's numbers (and the particles' own stream) were last drawn from.</summary>
    public int Seed { get; private set; }

    /// <summary>
    /// The first request sets the display mode. Later ones (every main menu and more-games grid asks again)
    /// keep the player's choice of full screen or window: the same size changes nothing, another size keeps the mode.
    /// </summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (_displaySize == null) _engine.Host.SetResolution(width, height, fullScreen);
        else if (_displaySize != (width, height)) _engine.Host.SetResolution(width, height, _engine.Host.IsFullScreen);
        _displaySize = (width, height);
    }

    private (int Width, int Height)? _displaySize;
    public void SetSleepTimeoutNever() => _engine.Host.SetSleepTimeoutNever();
    public void Quit()
    {
        _engine.Log.Info("quit requested");
        _engine.Host.Quit();
    }

    /// <summary>
    /// Opens a web address if it is an absolute http or https address (anything else is refused and logged),
    /// once a grown-up has answered the question of <see cref="ParentalGate"/>: true when the question was asked.
    /// </summary>
    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _engine.Log.Warning($"refused to open \"{address}\": only http and https addresses are opened");
            return false;
        }
        _engine.Gate.Ask(() => Open(uri));
        return true;
    }

    private void Open(Uri uri)
    {
        _engine.Log.Info($"opening {uri.AbsoluteUri}");
        try { _engine.Host.OpenUrl(uri); }
        catch (Exception e) { _engine.Log.Warning($"could not open {uri.AbsoluteUri}: {e.Message}"); }
    }

    public void LoadScene(string name) => _engine.LoadScene(name);

    /// <summary>A whole number in [min, max).</summary>
    public int Range(int min, int max) => _random.Next(min, max);

    public void Reseed(int seed)
    {
        _random = new Random(seed);
        Seed = seed;
        _engine.Particles.Reseed(seed);
    }
}
