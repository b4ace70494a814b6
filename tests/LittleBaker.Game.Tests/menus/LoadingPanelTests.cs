/*
 * Checks the loading panel that covers a recipe's first step: its bar rises in jumps, the play
 * area replaces it after twelve seconds, and its buttons open store pages once the grown-ups'
 * question is answered. Open runs the panel's first frame, and later times count from there at 60
 * frames a second. Opened addresses are read from the host, so no browser is involved.
 */
using LittleBaker.Game;

namespace LittleBaker.Game.Tests.menus;

public class LoadingPanelTests
{
    private static string Page(string id) => $"https://store.example.org/store/apps/details?id={id}";

    [Theory]
    [InlineData(GameScene.SP_CK1)]
    [InlineData(GameScene.SP_CC1)]
    [InlineData(GameScene.SP_SCK1)]
    public void The_bar_fills_in_steps_and_the_play_area_shows_one_frame_after_the_twelfth_second(GameScene scene)
    {
        var g = new GameFixture().Open(scene); // the first frame: the sequence starts
        g.Play.ExpectShown("loadingPanel").ExpectHidden("gamePlay").ExpectFill("slider", 0.05);
        // Frames are totals since opening, not gaps. At 119 the bar is still at 0.05 and at 120,
        // two seconds in, it jumps to 0.2, which rules out a gradual fill.
        var steps = new (int Frames, double Fill)[] { (119, 0.05), (120, 0.2), (240, 0.5), (360, 0.7), (480, 0.8), (600, 0.9), (720, 1) };
        int done = 0;
        foreach (var (frames, fill) in steps)
        {
            // Presses on the panel (two frames each) change nothing about the timing; while the grown-ups'
            // question they ask is up, game time stands still, and closing it returns to the same moment.
            int gap = frames - done;
            // The press and the back key use up two frames of the gap: from 120 to 240 the gap is
            // 120, so 118 are left to run. The gap of 1 between 119 and 120 has no room for a
            // press.
            if (gap > 2) { g.Play.Click("ad1").Back(); gap -= 2; }
            g.Play.Frames(gap);
            done = frames;
            g.Play.ExpectFill("slider", fill).ExpectShown("loadingPanel").ExpectHidden("gamePlay");
        }
        // At frame 720 the bar is full but the panel still covers the play area; the swap comes on
        // the next frame.
        g.Play.Frames(1).ExpectHidden("loadingPanel").ExpectShown("gamePlay").ExpectClickable("back");
    }

    [Fact]
    public void Leaving_at_five_seconds_and_coming_back_starts_again_from_the_authored_fill()
    {
        var g = new GameFixture().Open(GameScene.SP_CK1);
        // Five seconds is frame 300, between the jumps at 240 and 360, hence 0.5.
        g.Play.Wait(5).ExpectFill("slider", 0.5).Back().ExpectScreen("SP_CK0");
        g.Open(GameScene.SP_CK1);
        // The full 720 frames are needed again. Time carried over from the first visit would bring
        // the play area up early.
        g.Play.ExpectFill("slider", 0.05).Frames(720).ExpectFill("slider", 1).ExpectHidden("gamePlay");
        g.Play.Frames(1).ExpectShown("gamePlay");
    }

    /// <summary>
    /// The same button name leads to different entries by screen: ad7 is app07 on the cake but
    /// app12 on the other two.
    /// </summary>
    [Theory]
    [InlineData(GameScene.SP_CK1, "ad7", "org.example.app07")]
    [InlineData(GameScene.SP_CK1, "ad11", "org.example.app11")]
    [InlineData(GameScene.SP_CC1, "ad7", "org.example.app12")]
    [InlineData(GameScene.SP_CC1, "ad11", "org.example.app13")]
    [InlineData(GameScene.SP_CC1, "ad12", "org.example.app14")]
    [InlineData(GameScene.SP_SCK1, "ad7", "org.example.app12")]
    [InlineData(GameScene.SP_SCK1, "ad12", "org.example.app14")]
    [InlineData(GameScene.SP_SCK1, "ad3", "org.example.app03")]
    public void A_promotion_button_opens_its_entrys_store_page_and_nothing_else(GameScene scene, string button, string id)
    {
        var g = new GameFixture().Open(scene);
        g.Play.Click(button).AnswerGate();
        // Single also fails if the press opened a second page.
        Assert.Equal(Page(id), Assert.Single(g.Host.OpenedUrls).AbsoluteUri);
        g.Play.ExpectShown("loadingPanel").ExpectScreen(scene.ToString());
    }

    [Fact]
    public void The_cake_has_eleven_promotions_and_no_makers_page_the_others_twelve_and_the_makers_page()
    {
        var g = new GameFixture().Open(GameScene.SP_CK1);
        Assert.NotNull(g.Play.Find("ad11"));
        Assert.Null(g.Play.Find("ad12"));
        Assert.Null(g.Play.Find("loadingPanel/more"));
        g.Open(GameScene.SP_SCK1);
        // The path names the panel because "more" is also the name of a button on the recipe
        // picker.
        g.Play.Click("loadingPanel/more").AnswerGate();
        Assert.Equal("https://store.example.org/store/apps/developer?id=Example%20Kitchen%20Games", Assert.Single(g.Host.OpenedUrls).AbsoluteUri);
    }
}
