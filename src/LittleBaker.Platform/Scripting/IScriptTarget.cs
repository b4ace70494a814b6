using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Scripting;

/// <summary>What a script plays against: the engine, a way to run whole frames, and what only the game or window knows.</summary>
public interface IScriptTarget
{
    Engine Engine { get; }

    /// <summary>Runs one whole frame: in a window the host steps and draws; headless it is <see cref="Engine.RunFrame"/>.</summary>
    void Frame();

    /// <summary>The name of the running screen's GameScene value, or null before one runs.</summary>
    string? CurrentScreen { get; }

    /// <summary>The screen names there are, for messages; null when the game does not say.</summary>
    IEnumerable<string>? KnownScreens { get; }

    /// <summary>Saves the window's picture; throws when there is no window.</summary>
    void Screenshot(string path);
}
