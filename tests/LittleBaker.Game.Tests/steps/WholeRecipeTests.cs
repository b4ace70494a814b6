/*
 * Plays scripted runs of the game through a headless target and checks the progress flags they
 * leave in the store. Each data row gives a script, the screen to open first, the flags seeded
 * into the fixture's store and the flags expected at the end. The one test method seeds, opens,
 * plays and then reads that same store back, so a flag counts however the game came to set it.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>Each recipe played whole from its step picker, all three from a fresh save, and the tour of every screen, by their scripts in docs/scripts.</summary>
public class WholeRecipeTests
{
    /// <summary>
    /// The cupcake row must end with SwissCake set, which the Swiss roll row then seeds as its
    /// starting state. A null screen skips the opening step and plays from wherever the fixture
    /// starts.
    /// </summary>
    public static TheoryData<string, string?, string[], string[]> Recipes => new()
    {
        { "whole-cupcake.txt", nameof(GameScene.SP_CC0), new[] { ProgressFlags.Cupcake },
            new[] { ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4, ProgressFlags.Icon5, ProgressFlags.SwissCake } },
        { "whole-swiss-roll.txt", nameof(GameScene.SP_SCK0), new[] { ProgressFlags.Cupcake, ProgressFlags.SwissCake },
            new[] { ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4, ProgressFlags.Icon5, ProgressFlags.Icon6, ProgressFlags.SwissRollDone } },
        { "all-recipes.txt", null, Array.Empty<string>(),
            new[] { ProgressFlags.MixingIcon, ProgressFlags.OvenIcon, ProgressFlags.CakeIcon, ProgressFlags.Cupcake, ProgressFlags.Icon2, ProgressFlags.Icon3,
                ProgressFlags.Icon4, ProgressFlags.Icon5, ProgressFlags.Icon6, ProgressFlags.SwissCake, ProgressFlags.SwissRollDone } },
        { "tour.txt", GameBoot.AdsTestScreen, Array.Empty<string>(), new[] { ProgressFlags.SwissRollDone } },
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void The_script_plays_to_its_last_flag_without_a_fault(string script, string? from, string[] before, string[] after)
    {
        var g = new GameFixture(seed: store => { foreach (var flag in before) store.SetInt(flag, 1); });
        if (from != null)
        {
            Assert.True(GameBoot.OpenScreen(g.Engine, GameFixture.Content, from));
            g.Engine.RunFrame();
        }
        var path = Path.Combine(GameFixture.ContentRoot(), "..", "docs", "scripts", script);
        var result = new ScriptRunner(new HeadlessScriptTarget(g.Engine, () => GameBoot.CurrentScreen, GameBoot.ScreenNames)).RunFile(path);
        // Checked before the flags, so that a script that stops early reports its own message and
        // not just a missing flag.
        Assert.True(result.Succeeded, result.Message);
        foreach (var flag in after) Assert.Equal(1, g.Engine.Store.GetInt(flag));
        Assert.Equal(0, g.Engine.FaultCount);
    }
}
