/*
 * Checks that progress flags outlive a run and that a saved progress.json opens the right buttons.
 * Tests that need a disk pass their own temporary directory to the fixture, and Dispose removes
 * it. FromSavedFile writes the file first and then starts the game on it, while the content check
 * uses no saved file.
 */
using LittleBaker.Game;

namespace LittleBaker.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the GUID keeps one test's saves
    /// out of another's.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-progress-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Flags_survive_quitting_and_restarting()
    {
        var first = new GameFixture(_dir).Open(GameScene.SELECTION);
        first.SetFlag("cupcake");
        // Both fixtures use the same directory and the test makes no save call between them, so
        // the flag must already be on disk when the second one starts.
        var second = new GameFixture(_dir).Open(GameScene.SELECTION);
        second.Play.Frames(1).ExpectClickable("cupcake").ExpectFlag("cupcake", 1);
    }

    /// <summary>A fixture started on a saved file exactly as a player's disk holds it.</summary>
    private GameFixture FromSavedFile(string json)
    {
        // The directory and file must be in place before the fixture is built, since that is when
        // the game starts up.
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "progress.json"), json);
        return new GameFixture(_dir);
    }

    [Fact]
    public void A_saved_file_with_every_key_as_players_files_spell_them_opens_every_button()
    {
        // The keys are written out here, not taken from the game: they are the saved files' format.
        var g = FromSavedFile("""
            { "mixing icon": 1, "oven icon": 1, "cake icon": 1, "cupcake": 1,
              "icon2": 1, "icon3": 1, "icon4": 1, "icon5": 1, "icon6": 1, "swisscake": 1 }
            """).Open(GameScene.SELECTION);
        g.Play.ExpectClickable("cupcake").ExpectClickable("swissroll");
        foreach (var (picker, steps) in new[] { (GameScene.SP_CK0, 4), (GameScene.SP_CC0, 5), (GameScene.SP_SCK0, 6) })
        {
            g.Open(picker);
            for (int k = 2; k <= steps; k++) g.Play.ExpectClickable($"step{k}").ExpectHidden($"tile{k}/step{k}/lock");
        }
    }

    [Fact]
    public void The_finished_swiss_roll_key_with_a_space_does_not_open_the_swiss_roll()
    {
        // "swiss cake" is a different key from "swisscake" and opens nothing. The cupcake flag
        // beside it shows that the file itself was read.
        var g = FromSavedFile("""{ "cupcake": 1, "swiss cake": 1 }""").Open(GameScene.SELECTION);
        g.Play.ExpectClickable("cupcake").ExpectShown("swissroll/lock");
        Assert.False(g.Play.Find("swissroll")!.GetComponent<Platform.UI.Button>()!.Interactable);
    }

    [Fact]
    public void The_authored_content_is_clean()
    {
        // Problems are turned into text so that a failure prints what they are.
        Assert.Empty(GameFixture.Content.CheckAll().Select(p => p.ToString()));
    }
}
