/*
 * Plays the decorating screen from its first grid to the level-complete panel, with clicks and
 * drags on the real content. Open starts a new game on SP_CK4, with a seeded store if wanted, and
 * EatFiveBites skips the decorating to reach the ending. Pressing nxt ends the decorating and
 * shows the first bite button; each bite then uncovers the next, and the fifth starts the
 * two-second wait for the panel. The panel's next button is what leads back to SELECTION with the
 * cupcake flag set.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cake's last screen played through the real content: decorating, five bites, the level-complete panel.</summary>
public class CakeDecorTests
{
    /// <summary>
    /// Must name every category's grid, because the test of category presses can only notice a
    /// stray open grid that is listed here.
    /// </summary>
    private static readonly string[] Grids = { "creamgrid", "chocogrid", "decorgrid", "flowergrid", "pearlsgrid", "dollgrid", "fruitsgrid" };

    private static GameFixture Open(Action<PersistentStore>? seed = null) => new GameFixture(seed: seed).Open(GameScene.SP_CK4);

    /// <summary>
    /// Needs a screen where nxt has not been pressed yet. On return the fifth bite has been taken
    /// and the panel's delay is already running.
    /// </summary>
    private static void EatFiveBites(Harness play)
    {
        play.Click("nxt");
        for (int n = 1; n <= 5; n++) play.Click("btn" + n);
    }

    [Fact]
    public void The_cake_is_decorated_eaten_and_the_panel_leads_to_the_recipes_with_the_cupcake_open()
    {
        var game = Open();
        var play = game.Play;
        play.ExpectScreen("SP_CK4").ExpectShown("icons").ExpectShown("creamgrid").ExpectShown("pointer").ExpectShown("nxt")
            .ExpectHidden("boy").ExpectHidden("btn1").ExpectHidden("levelcomplete");

        // bottom layer first: a drag to a lower layer passes over the ones above it
        play.Drag("cake2", "col 3").Drag("cake5", "col 2").Drag("cake1", "col 1");
        // The cake number picks the piece and the col number the layer: cake2 dropped on col 3
        // shows s2 in layer3.
        play.ExpectShown("layer3/creams/s2").ExpectShown("layer2/creams/s5").ExpectShown("layer1/creams/s1").ExpectHidden("pointer");
        play.Click("doll").Drag("doll4", "col 1").ExpectShown("layer1/dolls/s4");

        play.Click("nxt");
        play.ExpectHidden("icons").ExpectHidden("grids").ExpectHidden("nxt").ExpectShown("boy").ExpectShown("tap").ExpectShown("btn1");
        for (int n = 1; n <= 5; n++)
        {
            play.ExpectShown("btn" + n).ExpectHidden("tap" + n).Click("btn" + n).ExpectShown("tap" + n).ExpectHidden("btn" + n);
            if (n < 5) play.ExpectShown("btn" + (n + 1));
        }
        play.Wait(2).ExpectShown("levelcomplete").ExpectShown("popup");

        play.Click("next").Frames(2);
        play.ExpectScreen("SELECTION").ExpectFlag("cupcake", 1).ExpectClickable("cupcake").ExpectHidden("cupcake/lock");
    }

    /// <summary>
    /// creamgrid is open from the start, so the first case presses the category already showing.
    /// The second presses one category twice, and the last goes through all seven and back to doll.
    /// </summary>
    [Theory]
    [InlineData(new[] { "cream" }, "creamgrid")]
    [InlineData(new[] { "fruit", "fruit" }, "fruitsgrid")]
    [InlineData(new[] { "doll", "choco", "pearl" }, "pearlsgrid")]
    [InlineData(new[] { "flower", "decor", "cream", "decor" }, "decorgrid")]
    [InlineData(new[] { "pearl", "doll", "fruit", "choco", "flower", "cream", "decor", "doll" }, "dollgrid")]
    public void Any_order_of_category_presses_leaves_exactly_the_last_grid_and_the_hint_showing(string[] presses, string shownGrid)
    {
        var play = Open().Play;
        // This drop on no layer still hides the hint, so finding it shown at the end proves that a
        // category press brought it back.
        play.Drag("cake1", "grids").ExpectHidden("pointer");
        foreach (var p in presses) play.Click(p);
        foreach (var grid in Grids)
        {
            if (grid == shownGrid) play.ExpectShown(grid);
            else play.ExpectHidden(grid);
        }
        play.ExpectShown("pointer");
    }

    [Fact]
    public void The_bites_only_go_in_order()
    {
        var play = Open().Play;
        play.Click("nxt");
        // the later buttons are not there yet: pressing them bites nothing
        play.Click("btn3").Click("btn2").ExpectHidden("tap2").ExpectHidden("tap3").ExpectShown("btn1");
        // The second click finds btn1 already gone and must not count as the second bite.
        play.Click("btn1").Click("btn1").ExpectHidden("tap2").ExpectShown("btn2");
    }

    [Fact]
    public void The_panel_comes_two_seconds_after_the_fifth_bite_not_before()
    {
        var play = Open().Play;
        EatFiveBites(play);
        // the fifth click's second frame was the first after the press
        play.ExpectHidden("levelcomplete").Wait(1.9).ExpectHidden("levelcomplete");
        // At 60 frames a second 1.9 s is 114 frames, so six more carry the time past the 120
        // frames of the full delay.
        play.Frames(6).ExpectShown("levelcomplete");
    }

    /// <summary>
    /// A stored 7 must become 1, which tells a plain store from an increment or a keep-the-larger
    /// rule.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Finishing_the_cake_stores_one_under_cupcake_whatever_was_there(int before)
    {
        var play = Open(store => store.SetInt("cupcake", before)).Play;
        EatFiveBites(play);
        play.Wait(2.1).Click("next").Frames(2).ExpectScreen("SELECTION").ExpectFlag("cupcake", 1);
    }

    [Theory]
    [InlineData("rate", true)]
    [InlineData("later", false)]
    public void Both_prompt_buttons_close_it_and_only_rate_opens_the_store(string button, bool opensStore)
    {
        var game = Open();
        var play = game.Play;
        EatFiveBites(play);
        play.Wait(2.1).ExpectShown("popup").Click(button);
        // Only rate leads to the gate, so only that case has one to answer.
        if (opensStore) play.AnswerGate();
        play.ExpectHidden("popup").ExpectShown("levelcomplete").ExpectScreen("SP_CK4");
        Assert.Equal(opensStore, game.Host.OpenedUrls.Any(u => u.AbsolutePath == "/store/apps/details" && u.Query.Contains("id=")));
        // The exact count also rules out a second address opened by the same press.
        Assert.Equal(opensStore ? 1 : 0, game.Host.OpenedUrls.Count);
        play.ExpectClickable("next");
    }
}
