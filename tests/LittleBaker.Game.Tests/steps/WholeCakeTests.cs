/*
 * Runs the whole-cake script against the real content, starting at screen SP_CK0, then checks the
 * stored progress flags and that the engine counted no faults.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class WholeCakeTests
{
    [Fact]
    public void The_whole_cake_plays_from_its_picker_to_the_cupcake_unlocking()
    {
        var g = new GameFixture().Open(GameScene.SP_CK0);
        var script = Path.Combine(GameFixture.ContentRoot(), "..", "docs", "scripts", "whole-cake.txt");
        var result = new ScriptRunner(new HeadlessScriptTarget(g.Engine, () => GameBoot.CurrentScreen, GameBoot.ScreenNames)).RunFile(script);
        // Checked first, so that a failing script reports its own message.
        Assert.True(result.Succeeded, result.Message);
        foreach (var flag in new[] { "mixing icon", "oven icon", "cake icon", "cupcake" }) Assert.Equal(1, g.Engine.Store.GetInt(flag));
        Assert.Equal(0, g.Engine.FaultCount);
    }
}
