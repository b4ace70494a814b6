/*
 * Drives the screen navigator through a fixture: open a screen, press back or click a button by
 * name, then check which screen runs, what the navigation stack holds and what the host was asked
 * for. A new GameFixture has already started up and stands on the main menu, so a test calls Open
 * only to begin elsewhere. The stack records requests while runningScene is the object actually on
 * screen, and the two part ways when a value has no template. Frames after a press let the new
 * screen run before it is judged.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

public class NavigationTests
{
    [Fact]
    public void Start_up_logs_asks_for_the_display_and_shows_the_launch_screen()
    {
        // Nothing is opened or pressed here, so the log line, the display request and the launch
        // screen all come from building the fixture.
        var g = new GameFixture();
        Assert.True(g.Engine.Log.Contains("Awake Called"));
        Assert.Equal((1024, 768, true), g.Host.Resolution);
        Assert.True(g.Host.SleepNever);
        g.Play.ExpectScreen("MAINMENU").ExpectShown("mainMenu/mainscene/playgrow/play");
        Assert.Equal("mainMenu", g.Navigator.runningScene!.Name);
    }

    /// <summary>
    /// Back is a new request for a fixed parent, not a pop: from SP_CK4 it puts SP_CK0 on top, so
    /// the depth grows by one although the player moves up a level. The fixture jumps straight to
    /// the starting screen, so a step's picker cannot be read back from the stack.
    /// </summary>
    [Theory]
    [InlineData(GameScene.SELECTION, GameScene.MAINMENU)]
    [InlineData(GameScene.SP_CK0, GameScene.SELECTION)]
    [InlineData(GameScene.SP_CC0, GameScene.SELECTION)]
    [InlineData(GameScene.SP_SCK0, GameScene.SELECTION)]
    [InlineData(GameScene.SP_CK4, GameScene.SP_CK0)]
    [InlineData(GameScene.SP_CC3, GameScene.SP_CC0)]
    [InlineData(GameScene.SP_SCK1, GameScene.SP_SCK0)]
    [InlineData(GameScene.SP_SCK6, GameScene.SP_SCK0)]
    public void The_back_key_opens_the_fixed_parent_and_pushes_it(GameScene from, GameScene parent)
    {
        var g = new GameFixture().Open(from);
        int depth = g.Navigator.navigationStack.Count;
        g.Play.Back().Frames(1);
        g.Play.ExpectScreen(parent.ToString());
        Assert.Equal(depth + 1, g.Navigator.navigationStack.Count);
    }

    [Fact]
    public void The_back_key_on_the_main_menu_changes_no_screen_but_asks_and_on_the_question_answers_no()
    {
        var g = new GameFixture();
        // The instance is kept because a main menu that was closed and reopened would still pass
        // ExpectScreen; only the identity check tells them apart.
        var menu = g.Navigator.runningScene;
        g.Play.ExpectHidden("popup").Back().Frames(1).ExpectShown("popup").ExpectScreen("MAINMENU");
        Assert.Same(menu, g.Navigator.runningScene);
        // Escape on the question is its cancel, as "no" is.
        g.Play.Back().ExpectHidden("popup").ExpectScreen("MAINMENU");
        g.Play.Back().ExpectShown("popup").Click("no").ExpectHidden("popup");
        Assert.False(g.Host.QuitRequested);
        // Leaving is a request recorded by the host. No screen change goes with it, so the same
        // menu is still running afterwards.
        g.Play.Back().Frames(1).Click("yes");
        Assert.True(g.Host.QuitRequested);
        Assert.Same(menu, g.Navigator.runningScene);
    }

    /// <summary>
    /// The flag is seeded before start-up, and the starting screen is one whose back key leads to
    /// the picker with the button. SP_CK1 with MixingIcon set, for example, goes back to SP_CK0,
    /// where step2 must be open. A picker that read its flags only from its second frame on would
    /// still show the lock here.
    /// </summary>
    [Theory]
    [InlineData(GameScene.SP_CK1, ProgressFlags.MixingIcon, "step2")]
    [InlineData(GameScene.SP_CC3, ProgressFlags.Icon2, "step2")]
    [InlineData(GameScene.SP_SCK2, ProgressFlags.Icon6, "step6")]
    [InlineData(GameScene.SP_CK0, ProgressFlags.Cupcake, "cupcake")]
    [InlineData(GameScene.SP_CC0, ProgressFlags.SwissCake, "swissroll")]
    public void A_picker_brought_up_by_the_back_key_draws_its_first_frame_already_unlocked(GameScene from, string flag, string button)
    {
        var g = new GameFixture(seed: s => s.SetInt(flag, 1)).Open(from);
        // Back runs exactly one frame: what it leaves is what was drawn.
        g.Play.Back().ExpectClickable(button).ExpectHidden(button + "/lock");
    }

    /// <summary>
    /// The key press and the new menu share one frame. If the menu took the same press as its own,
    /// the question would come up at once; the two further frames catch one that comes up late.
    /// </summary>
    [Fact]
    public void The_back_key_that_brings_up_the_main_menu_is_not_also_taken_as_a_wish_to_leave()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        g.Play.Back().ExpectScreen("MAINMENU").ExpectHidden("popup").Frames(2).ExpectHidden("popup");
    }

    [Fact]
    public void Home_from_the_more_game_scene_draws_the_recipe_picker_unlocked_at_once()
    {
        var g = new GameFixture(seed: s => s.SetInt(ProgressFlags.Cupcake, 1)).Open(GameScene.SELECTION);
        g.Play.Click("more").Frames(1).Click("next").Frames(1);
        g.Play.Back().Frames(1).ExpectScreen("SELECTION").ExpectClickable("cupcake").ExpectHidden("cupcake/lock");
    }

    [Fact]
    public void The_ad_test_screen_leaves_for_the_main_menu_on_the_back_key()
    {
        var g = new GameFixture();
        // This screen is opened by name through GameBoot instead of by a GameScene value, yet back
        // must still find the main menu and leave it usable.
        Assert.True(GameBoot.OpenScreen(g.Engine, GameFixture.Content, GameBoot.AdsTestScreen));
        g.Play.Frames(1).ExpectScreen(GameBoot.AdsTestScreen);
        g.Play.Back().ExpectScreen("MAINMENU").ExpectHidden("popup").ExpectClickable("play");
    }

    [Fact]
    public void Full_screen_is_asked_for_once_and_a_players_switch_to_a_window_stands()
    {
        var g = new GameFixture();
        Assert.Equal((1024, 768, true), g.Host.Resolution);
        // The toggle turns the third part of Resolution to false. If the later visits asked the
        // host again, it would return to true and the request count would pass 1.
        g.Host.ToggleFullScreen();
        // The main menu and the more-games grid each ask for the display again when they open.
        g.Open(GameScene.SELECTION);
        g.Play.Click("more").Frames(1).ExpectShown("moregame").Click("next").Frames(2);
        g.Play.Click("home").Frames(1).ExpectScreen("SELECTION").Back().Frames(1).ExpectScreen("MAINMENU");
        Assert.Equal((1024, 768, false), g.Host.Resolution);
        Assert.Equal(1, g.Host.ResolutionRequests);
    }

    [Fact]
    public void Requesting_the_running_screen_makes_a_fresh_instance_and_the_old_one_dies_at_the_end_of_the_frame()
    {
        var g = new GameFixture().Open(GameScene.SP_CK1);
        var first = g.Navigator.runningScene!;
        // Asking for the value that is already running is not skipped. The old instance is only
        // marked for removal, so until EndFrame both exist and code running later in the frame can
        // still meet the old one.
        g.Navigator.ReplaceScene(GameScene.SP_CK1);
        var second = g.Navigator.runningScene!;
        Assert.NotSame(first, second);
        Assert.False(first.Destroyed);
        g.Engine.EndFrame();
        Assert.True(first.Destroyed);
        Assert.True(second.ActiveInHierarchy);
    }

    [Fact]
    public void A_value_without_a_template_shows_nothing_and_the_back_key_then_does_nothing()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        // The request is pushed even though 15 has no template: the old screen goes and nothing
        // takes its place.
        g.Navigator.SetGameScene((GameScene)15);
        g.Engine.RunFrame();
        Assert.Null(g.Navigator.runningScene);
        Assert.Equal(15, (int)g.Navigator.navigationStack.Peek());
        g.Play.Back().Frames(1);
        Assert.Null(g.Navigator.runningScene);
        g.Navigator.SetGameScene(GameScene.SELECTION);
        // Read from the top: the SELECTION just asked for, 15, the SELECTION from Open and the
        // main menu from start-up. Had the back key pushed anything while no screen ran, it would
        // stand between the first 1 and the 15.
        Assert.Equal(new[] { 1, 15, 1, 0 }, g.Navigator.navigationStack.Take(4).Select(s => (int)s));
    }

    [Fact]
    public void A_second_navigator_removes_its_own_object_and_requests_nothing()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        var first = g.Navigator;
        var second = new GameObject("NavigationManager (2)");
        var copy = second.AddComponent<NavigationManager>();
        // Set before the object joins the engine, so that a request made by the copy would bring
        // up SP_CK1 and fail the final screen check.
        copy.launchScene = GameScene.SP_CK1;
        g.Engine.AddRoot(second);
        g.Engine.RunFrames(2);
        Assert.True(second.Destroyed);
        Assert.Same(first, NavigationManager.instance);
        g.Play.ExpectScreen("SELECTION");
    }
}
