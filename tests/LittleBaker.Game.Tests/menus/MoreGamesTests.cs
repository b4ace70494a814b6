/*
 * Plays the picker's more-games panel and the separate scene its next button loads, by clicks,
 * drags and the back key on a running game. PickerWithMoreGames gives a test its own fixture with
 * the panel open; the test then checks what is shown, which scene is active and which addresses
 * the host was asked to open. An icon click is followed by AnswerGate before the opened addresses
 * are read. Count looks through the engine's object tree to show that moving between scenes leaves
 * no second copy of the long-lived objects.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.menus;

public class MoreGamesTests
{
    /// <summary>
    /// The panel is checked as hidden before the click, so a panel that was already showing cannot
    /// pass for an opened one.
    /// </summary>
    private static GameFixture PickerWithMoreGames()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        g.Play.ExpectHidden("moregame").Click("more").Frames(1).ExpectShown("moregame");
        return g;
    }

    [Fact]
    public void Opening_the_panel_asks_for_the_display_and_shows_the_first_page_marked()
    {
        var g = PickerWithMoreGames();
        Assert.Equal((1024, 768, true), g.Host.Resolution);
        Assert.Equal("page_dot_on", g.Play.Find("dot1")!.GetComponent<Image>()!.Sprite);
        Assert.Equal("page_dot", g.Play.Find("dot2")!.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Game9_and_game12_on_the_second_page_open_the_same_store_page()
    {
        var g = PickerWithMoreGames();
        // The second page holds game9 to game16, eight icons a page, so the page is turned and
        // given a second to settle before the click.
        g.Play.Click("nextButton").Wait(1).Click("game9").AnswerGate().Click("game12").AnswerGate();
        Assert.Equal(2, g.Host.OpenedUrls.Count);
        Assert.Equal("https://store.example.org/store/apps/details?id=org.example.app35", g.Host.OpenedUrls[0].AbsoluteUri);
        Assert.Equal(g.Host.OpenedUrls[0], g.Host.OpenedUrls[1]);
    }

    [Fact]
    public void A_slow_drag_across_most_of_a_page_lands_on_the_next_page_and_marks_its_icon()
    {
        var g = PickerWithMoreGames();
        var snap = g.Play.Find("window")!.GetComponent<ScrollSnapRect>()!;
        g.Play.Drag("game4", "game1").Wait(1);
        // CurrentPage counts from zero while the dots count from one, so page 1 goes with dot2.
        Assert.Equal(1, snap.CurrentPage);
        Assert.Equal("page_dot_on", g.Play.Find("dot2")!.GetComponent<Image>()!.Sprite);
        Assert.Empty(g.Host.OpenedUrls); // a drag is no click
        g.Play.Click("prevButton").Wait(1);
        Assert.Equal(0, snap.CurrentPage);
    }

    [Fact]
    public void Skip_hides_the_grid_and_uncovers_the_picker_even_pressed_twice()
    {
        var g = PickerWithMoreGames();
        var panel = g.Play.Find("moregame")!.GetComponent<moreAPPs>()!;
        // The picker's backdrop is shown already; hidden, it shows whether skip uncovers it.
        Assert.Same(g.Play.Find("bg"), panel.bg);
        panel.bg!.SetActive(false);
        g.Play.Click("skip").ExpectHidden("moregame").ExpectShown("bg").ExpectClickable("cake");
        panel.bg.SetActive(false);
        // The second press calls the handler directly. The backdrop was hidden again just before,
        // so it can show only if the handler ran once more.
        panel.skipbutton();
        g.Play.Frames(1).ExpectHidden("moregame").ExpectShown("bg");
    }

    [Fact]
    public void Next_loads_the_more_game_scene_where_the_navigator_survives_and_home_returns_to_the_picker()
    {
        var g = PickerWithMoreGames();
        // Both objects are held before the scene changes, so that the checks after the return
        // compare the same instances and not just equal types.
        var navigator = g.Navigator;
        var ads = AdsManager.instance;
        g.Play.Click("next").Frames(1);
        Assert.Equal("more game scene", g.Engine.ActiveSceneName);
        Assert.True(navigator.runningScene!.Destroyed);
        g.Play.ExpectShown("moreGameScene/bg").ExpectShown("game1");

        g.Play.Click("game1").AnswerGate();
        // Pages count from zero: game29 is on page (29 - 1) / 8 = 3.
        g.Play.Find("window")!.GetComponent<ScrollSnapRect_swiss>()!.SetPage(3);
        g.Play.Click("game29").AnswerGate();
        Assert.Equal(2, g.Host.OpenedUrls.Count);
        Assert.Equal(g.Host.OpenedUrls[0], g.Host.OpenedUrls[1]);

        g.Play.Click("home").Frames(1).ExpectScreen("SELECTION").ExpectClickable("cake").ExpectHidden("moregame");
        Assert.Equal("start", g.Engine.ActiveSceneName);
        Assert.Same(navigator, NavigationManager.instance);
        Assert.Same(ads, AdsManager.instance);
        // Coming home makes the start scene active again; counts of one show that it added no
        // duplicate beside the survivors.
        Assert.Equal(1, Count<NavigationManager>(g.Engine));
        Assert.Equal(1, Count<AdsManager>(g.Engine));
        Assert.Equal(1, Count<StorePages>(g.Engine));
        Assert.Equal(1, Count<Camera>(g.Engine));
        Assert.Null(g.Play.Find("moreGameScene"));
        Assert.Equal(0, g.Engine.FaultCount);

        // The picker works as before: the more-games panel opens again from it.
        g.Play.Click("more").Frames(1).ExpectShown("moregame");
    }

    [Fact]
    public void The_back_key_in_the_more_game_scene_goes_home_to_the_picker()
    {
        var g = PickerWithMoreGames();
        g.Play.Click("next").Frames(1);
        g.Play.Back().Frames(2).ExpectScreen("SELECTION").ExpectClickable("cake");
        Assert.Equal("start", g.Engine.ActiveSceneName);
        Assert.Equal(1, Count<NavigationManager>(g.Engine));
    }

    /// <summary>
    /// Counts live objects, not components: inactive objects count too, destroyed ones still in the
    /// tree do not.
    /// </summary>
    private static int Count<T>(Engine engine) where T : class =>
        engine.Roots.SelectMany(r => r.SelfAndDescendants()).Count(go => !go.Destroyed && go.GetComponent<T>() != null);
}
