/*
 * Plays the main menu through the harness on simulated time. Most tests follow the story: pages
 * txt1 to txt11 turn on a clock that starts with the menu's first frame, while a caption component
 * types each page's words. The others cover the content check on caption length, the plain menu
 * variant and the store links.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

public class MainMenuTests
{
    [Theory]
    [InlineData(3.9, "txt1")]
    [InlineData(4.0, "txt2")]
    [InlineData(20, "txt4")]
    [InlineData(55.9, "txt10")]
    [InlineData(56, "txt11")]
    [InlineData(120, "txt11")]
    public void Story_pages_advance_from_the_menus_first_frame_whether_shown_or_not(double seconds, string page)
    {
        var g = new GameFixture();
        // The fixture ran the menu's first frame; the chain counts from there.
        g.Play.Wait(seconds - GameClock.FrameSeconds);
        // The story is opened only after the wait, so the pages must have turned while hidden. The
        // rows sit on both sides of a turn: 3.9 s is still txt1 and 4.0 s is already txt2.
        g.Play.Click("play").ExpectShown("storypenal").ExpectShown(page);
        foreach (var other in Enumerable.Range(1, 11).Select(i => $"txt{i}").Where(p => p != page))
            g.Play.ExpectHidden(other);
    }

    [Fact]
    public void Skip_opens_the_recipe_picker_at_once_and_the_pending_story_dies_with_the_menu()
    {
        var g = new GameFixture();
        g.Play.Click("play").Wait(1).Click("skip").Frames(1).ExpectScreen("SELECTION");
        // The last page turn is due at 56 s, so a step left over from the destroyed menu would
        // have run by now and been counted as a fault.
        g.Play.Wait(60);
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void A_caption_types_one_character_every_tenth_of_a_second()
    {
        var g = new GameFixture();
        g.Play.Wait(4 - GameClock.FrameSeconds).Click("play");
        var words = g.Play.Find("txt2/words")!.GetComponent<Text>()!;
        const string full = "Today is a special day: we bake!";
        // The first character appears together with the page, not a tenth of a second later.
        Assert.Equal("T", words.text);
        // The sentence has 32 characters and one is already there, so 31 steps remain: 3.1 s.
        g.Play.Wait(0.1 * (full.Length - 1));
        Assert.Equal(full, words.text);
        Assert.Equal(full, words.GetComponent<caption>()!.Quote);
    }

    [Fact]
    public void Every_story_page_has_typed_all_its_words_before_it_turns()
    {
        var g = new GameFixture();
        g.Play.Click("play");
        var pages = Enumerable.Range(1, 11).Select(i => g.Play.Find($"txt{i}")!).ToArray();
        // Indexes here start at 0, so page 1 is txt2; hence the + 1 in the message below.
        caption Words(int page) => pages[page].FindDescendant("words")!.GetComponent<caption>()!;
        var cut = new List<string>();
        int shown = 0;
        string drawn = "";
        for (long f = 0; f < GameClock.ToTicks(60); f++)
        {
            int now = Array.FindIndex(pages, p => p.ActiveSelf);
            if (now != shown)
            {
                if (drawn != Words(shown).Quote) cut.Add($"txt{shown + 1} turned at \"{drawn}\"");
                shown = now;
            }
            // Read before the frame runs, so when a turn is noticed this still holds the old
            // page's text as it last stood.
            drawn = Words(shown).GetComponent<Text>()!.text;
            g.Play.Frames(1);
        }
        Assert.Empty(cut);
        // Index 10 is txt11: the run really went through to the last page, so an empty list is not
        // the result of a story that stood still.
        Assert.Equal(10, shown);
    }

    [Theory]
    [InlineData(40, false)]
    [InlineData(41, true)]
    public void The_content_check_flags_words_too_long_for_their_page(int length, bool flagged)
    {
        var g = new GameFixture();
        // A copy of the authored menu; page 8 stays 4 s, room for 40 characters at a tenth of a second each.
        var menu = g.Engine.Instantiate(GameFixture.Content.Template("mainMenu")!.Template!);
        // Changing the instance leaves the template alone, which matters because the parsed
        // content is shared by all tests.
        menu.FindDescendant("txt8")!.FindDescendant("words")!.GetComponent<Text>()!.text = new string('a', length);
        var problems = ContentLibrary.ComponentChecks(menu, "mainMenu.yaml").ToList();
        if (!flagged) { Assert.Empty(problems); return; }
        var problem = Assert.Single(problems);
        Assert.EndsWith("mainMenu.yaml", problem.File);
        Assert.Contains("txt8", problem.Message);
        Assert.Contains("40 characters fit", problem.Message);
    }

    [Fact]
    public void The_plain_menu_goes_straight_to_the_recipes_and_plays_its_click()
    {
        var g = new GameFixture();
        var template = GameFixture.Content.Template("mainMenuPlain")!.Template!;
        Assert.NotNull(template.GetComponent<Main_Penal>());
        var menu = g.Navigator.GetGameSceneInstance(template);
        // Swaps the menu the fixture opened for the plain one by hand: the old scene is destroyed,
        // the new one recorded as running, activated and given a frame before it is clicked.
        g.Engine.Destroy(g.Navigator.runningScene!);
        g.Navigator.runningScene = menu;
        menu.SetActive(true);
        g.Engine.RunFrame();
        // Fetched before the click, because the click replaces the scene that holds it.
        var sound = menu.GetComponent<Main_Penal>()!.sound!;
        g.Play.Click("play").Frames(1).ExpectScreen("SELECTION");
        Assert.Equal(1, sound.PlayCount);
    }

    [Fact]
    public void Rate_and_more_games_open_https_store_pages_through_the_system_opener()
    {
        var g = new GameFixture();
        g.Play.Click("rate").AnswerGate().Click("moregames").AnswerGate();
        // AbsoluteUri gives the escaped form, so the spaces in the developer name stay %20.
        Assert.Equal(new[]
        {
            "https://store.example.org/store/apps/details?id=org.example.littlebaker",
            "https://store.example.org/store/apps/developer?id=Example%20Kitchen%20Games",
        }, g.Host.OpenedUrls.Select(u => u.AbsoluteUri));
    }
}
