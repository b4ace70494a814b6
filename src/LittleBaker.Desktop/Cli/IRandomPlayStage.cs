namespace LittleBaker.Desktop.Cli;

/// <summary>Where random play's games run: headless, or one engine step a drawn frame in the window.</summary>
public interface IRandomPlayStage
{
    /// <summary>Takes the fresh game the next frames play.</summary>
    void Use(Engine engine);

    /// <summary>Runs one whole frame of the game in use; throws what escaped it.</summary>
    void Frame(Engine engine);
}
