/*
 * Checks two requests the game makes through engine.App: opening a web address and setting the
 * display mode. Each test builds an engine on a HeadlessHost and reads from that host what reached
 * it.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class AppServicesTests
{
    [Theory]
    [InlineData("https://store.example.org/store/apps/details?id=a", true)]
    [InlineData("http://example.org/privacy", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("ftp://example.org/app", false)]
    [InlineData("store.example.org/store/apps", false)]
    [InlineData("", false)]
    public void Only_absolute_http_and_https_addresses_reach_the_system_opener(string address, bool opened)
    {
        var host = new HeadlessHost();
        var engine = new Engine(new EngineOptions { Host = host });
        Assert.Equal(opened, engine.App.OpenUrl(address));
        Assert.Equal(opened, engine.Gate.IsShowing);
        // An accepted address waits behind the question, so the host sees it only once that is
        // answered. A refused one raises no question, and AnswerGate would throw.
        if (opened) new Harness(engine).AnswerGate();
        Assert.Equal(opened ? 1 : 0, host.OpenedUrls.Count);
        Assert.Equal(!opened, engine.Log.Contains("refused to open"));
    }

    [Fact]
    public void The_first_display_request_sets_the_mode_and_later_ones_keep_the_players_choice()
    {
        var host = new HeadlessHost();
        var engine = new Engine(new EngineOptions { Host = host });
        engine.App.SetResolution(1024, 768, fullScreen: true);
        Assert.Equal((1024, 768, true), host.Resolution);
        host.ToggleFullScreen(); // the player's F11
        engine.App.SetResolution(1024, 768, fullScreen: true);
        Assert.Equal((1024, 768, false), host.Resolution);
        // The second call asked for the same size, so it never reached the host. The count stays
        // at 1 and full screen is not forced back on.
        Assert.Equal(1, host.ResolutionRequests);
        // Another size is still applied, in the mode the player chose.
        engine.App.SetResolution(800, 600, fullScreen: true);
        Assert.Equal((800, 600, false), host.Resolution);
    }
}
