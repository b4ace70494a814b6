/*
 * Checks that flags outlive a game session, and that the content checker reports no problems in
 * the shipped content.
 */
using LittleBaker.Game;

namespace LittleBaker.Game.Tests;

public sealed class ProgressTests : IDisposable
{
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
        // Nothing saves or closes the first game explicitly, so the flag must already be on disk
        // when this one reads the folder.
        var second = new GameFixture(_dir).Open(GameScene.SELECTION);
        second.Play.Frames(1).ExpectClickable("cupcake").ExpectFlag("cupcake", 1);
    }

    [Fact]
    public void The_authored_content_is_clean()
    {
        // Turned into text so that a failure lists the problems themselves.
        Assert.Empty(GameFixture.Content.CheckAll().Select(p => p.ToString()));
    }
}
