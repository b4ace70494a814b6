using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

/// <summary>A button that changes screen is heard at the press: its sound starts before the next screen is built.</summary>
public class ClickSoundFirstTests
{
    [Theory]
    [InlineData(GameScene.SP_CK0, "step1", "SP_CK1")]
    [InlineData(GameScene.SELECTION, "cake", "SP_CK0")]
    [InlineData(GameScene.SP_CK0, "back", "SELECTION")]
    public void The_click_sounds_while_the_old_screen_still_runs(GameScene from, string button, string to)
    {
        var g = new GameFixture().Open(from);
        var before = g.Navigator.runningScene;
        GameObject? runningAtSound = null;
        g.Engine.Audio.VoiceStarted += v => runningAtSound ??= g.Navigator.runningScene;
        g.Play.Click(button).Frames(1).ExpectScreen(to);
        Assert.NotNull(runningAtSound);
        Assert.Same(before, runningAtSound);
    }
}
