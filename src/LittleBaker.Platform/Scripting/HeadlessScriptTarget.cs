/*
 * Adapts a bare engine to IScriptTarget; what the engine is not asked for, the current screen and
 * the known names, comes from the optional constructor arguments and reads as null when they are
 * left out.
 */
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Scripting;

/// <summary>Plays a script with no window: frames are <see cref="Engine.RunFrame"/> and there is nothing to photograph.</summary>
public sealed class HeadlessScriptTarget : IScriptTarget
{
    private readonly Func<string?>? _currentScreen;

    public HeadlessScriptTarget(Engine engine, Func<string?>? currentScreen = null, IEnumerable<string>? knownScreens = null)
    {
        Engine = engine;
        _currentScreen = currentScreen;
        KnownScreens = knownScreens;
    }

    public Engine Engine { get; }
    /// <summary>
    /// Asked again on each read, so the answer follows screen changes.
    /// </summary>
    public string? CurrentScreen => _currentScreen?.Invoke();
    public IEnumerable<string>? KnownScreens { get; }

    public void Frame() => Engine.RunFrame();

    public void Screenshot(string path) => throw new InvalidOperationException("screenshot needs a window (run without --headless)");
}
