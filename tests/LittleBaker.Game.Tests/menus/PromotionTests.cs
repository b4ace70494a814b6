/*
 * Clicks through the promotion icons of five panels and compares the address opened and the
 * picture shown with a table of expected entries. Open brings the panel up and returns its button
 * name prefix with its table; the test then walks the table, letting TurnToPageOf bring the icon's
 * page into view first. Mismatches are gathered in a list, so one run reports all the wrong icons
 * of a panel.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.menus;

/// <summary>Every promotion icon of every panel and grid opens the store page of the app it pictures.</summary>
public class PromotionTests
{
    // The entry of the promoted list each button opens, button 1 first.
    private static readonly int[] CakeLoading = { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 };
    /// <summary>
    /// Differs from the cake's list at button 7 (entry 12) and button 11 (entry 13), and has a
    /// twelfth button.
    /// </summary>
    private static readonly int[] OtherLoading = { 1, 2, 3, 4, 5, 6, 12, 8, 9, 10, 13, 14 };
    /// <summary>
    /// Entry 35 stands twice, so game9 and game12 must open the same page.
    /// </summary>
    private static readonly int[] RecipeGrid =
        { 1, 10, 3, 4, 2, 9, 14, 12, 35, 36, 37, 35, 38, 34, 13, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33 };
    /// <summary>
    /// Entry 1 stands at buttons 1 and 29, so the table cannot be searched backwards from entry to
    /// a single button.
    /// </summary>
    private static readonly int[] SceneGrid =
        { 1, 10, 3, 4, 2, 15, 6, 16, 17, 8, 18, 5, 19, 20, 7, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 1, 12, 9, 13, 14, 34 };

    /// <summary>
    /// A name added here needs its own case in Open, where any other string falls through to the
    /// more game scene.
    /// </summary>
    public static TheoryData<string> Panels => new() { "cake loading", "cupcake loading", "swiss loading", "recipe picker grid", "more game scene grid" };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Each_icon_opens_its_entrys_store_page_and_pictures_that_app(string panel)
    {
        var g = new GameFixture();
        var (prefix, entries) = Open(g, panel);
        var pages = g.Engine.Find("StorePages")!.GetComponent<StorePages>()!;
        var wrong = new List<string>();
        for (int i = 1; i <= entries.Length; i++)
        {
            string button = prefix + i;
            int entry = entries[i - 1];
            TurnToPageOf(g, i);
            // The host's list grows through the whole loop, so the count before the click marks
            // where this click's addresses begin.
            int opened = g.Host.OpenedUrls.Count;
            g.Play.Click(button).AnswerGate();
            var address = g.Host.OpenedUrls.Skip(opened).Select(u => u.AbsoluteUri).ToList();
            // Entries count from one and promotedApps from zero: game2 of the recipe grid has
            // entry 10, so it must open promotedApps[9] and show app10.
            if (address.Count != 1 || address[0] != pages.AppPage(pages.promotedApps[entry - 1]))
                wrong.Add($"{button} opens {string.Join(", ", address)}, not entry {entry}");
            string picture = g.Play.Find(button)!.GetComponent<Image>()!.Sprite ?? "";
            if (picture != PictureOf(entry)) wrong.Add($"{button} shows {picture} but opens entry {entry} ({PictureOf(entry)})");
        }
        Assert.Empty(wrong);
        // Catches an icon added to the panel but not to its table.
        Assert.Null(g.Play.Find(prefix + (entries.Length + 1)));
    }

    /// <summary>There are fourteen app pictures for the 38 entries: entry N is drawn as picture ((N - 1) mod 14) + 1.</summary>
    private static string PictureOf(int entry) => $"app{(entry - 1) % 14 + 1:00}";

    private static (string Prefix, int[] Entries) Open(GameFixture g, string panel)
    {
        switch (panel)
        {
            case "cake loading": g.Open(GameScene.SP_CK1); return ("ad", CakeLoading);
            case "cupcake loading": g.Open(GameScene.SP_CC1); return ("ad", OtherLoading);
            case "swiss loading": g.Open(GameScene.SP_SCK1); return ("ad", OtherLoading);
            case "recipe picker grid":
                g.Open(GameScene.SELECTION);
                g.Play.Click("more").Frames(1);
                return ("game", RecipeGrid);
            default:
                g.Open(GameScene.SELECTION);
                g.Play.Click("more").Frames(1).Click("next").Frames(2);
                return ("game", SceneGrid);
        }
    }

    /// <summary>A grid shows eight icons a page.</summary>
    private static void TurnToPageOf(GameFixture g, int button)
    {
        if (g.Play.Find("window")?.GetComponent<ScrollSnapRect>() is not { } scroller) return;
        // Button 8 gives page 0, button 9 page 1 and button 34 page 4.
        int page = (button - 1) / 8;
        if (scroller.CurrentPage != page) scroller.SetPage(page);
    }
}
