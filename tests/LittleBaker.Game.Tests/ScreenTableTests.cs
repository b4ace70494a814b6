/*
 * Holds the screen table to an independent list of values, templates and parents, and checks that
 * the expect-screen test step reports what is really running. The first test walks the list in one
 * fixture: open a value, compare the running template, press back, compare the parent. The second
 * makes the requested value and the running screen disagree in three ways and demands that the
 * expectation go by the running one.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

public class ScreenTableTests
{
    // Value → the content template that must run, and the template the back key must bring up (null: none).
    private static readonly (int Value, string? Template, string? Parent)[] Expected =
    {
        (0, "mainMenu", null),
        (1, "Selection", "mainMenu"),
        (2, "cake_picker", "Selection"),
        (3, "cake_sugar", "cake_picker"),
        (4, "cake_mixing", "cake_picker"),
        (5, "cake_oven", "cake_picker"),
        (6, "cake_decor", "cake_picker"),
        (7, "cupcake_picker", "Selection"),
        (8, "cupcake_sugar", "cupcake_picker"),
        (9, "cupcake_mixing", "cupcake_picker"),
        (10, "cupcake_piping", "cupcake_picker"),
        (11, "cupcake_oven", "cupcake_picker"),
        (12, "cupcake_decor", "cupcake_picker"),
        (13, "swiss_picker", "Selection"),
        (14, "swiss_sugar", "swiss_picker"),
        (15, null, null),
        (16, "swiss_mixing", "swiss_picker"),
        (17, "swiss_oven", "swiss_picker"),
        (18, "swiss_chocolate", "swiss_picker"),
        (19, "swiss_spread", "swiss_picker"),
        (20, "swiss_decor", "swiss_picker"),
    };

    [Fact]
    public void Every_value_runs_its_own_template_and_the_back_key_brings_up_its_parent()
    {
        var g = new GameFixture();
        // Mismatches are collected instead of asserted one by one, so a single run reports every
        // wrong value.
        var wrong = new List<string>();
        foreach (var (value, template, parent) in Expected)
        {
            var scene = (GameScene)value;
            g.Open(scene);
            string? ran = g.Navigator.runningScene?.Name;
            if (ran != template) wrong.Add($"{value}: runs {ran ?? "nothing"}, not {template ?? "nothing"}");
            if (template != null && GameBoot.CurrentScreen != scene.ToString()) wrong.Add($"{value}: expect screen sees {GameBoot.CurrentScreen}");

            var before = g.Navigator.runningScene;
            g.Play.Back();
            string? afterBack = g.Navigator.runningScene?.Name;
            // With no parent, back must leave the running scene as it was: the same main menu
            // instance for 0, and still nothing for 15.
            if (parent == null && g.Navigator.runningScene != before) wrong.Add($"{value}: the back key brought up {afterBack}");
            if (parent != null && afterBack != parent) wrong.Add($"{value}: the back key brings up {afterBack ?? "nothing"}, not {parent}");
            // Back on the main menu leaves its question up. The second press closes it, so that
            // the next value opened in this shared fixture starts without it.
            if (value == 0) g.Play.ExpectShown("popup").Back().ExpectHidden("popup");
        }
        Assert.Empty(wrong);
        // The table must list the same scenes in the same order and have no row for 15, which
        // leaves 20 rows for the values 0 to 20.
        Assert.Equal(Expected.Where(e => e.Template != null).Select(e => (GameScene)e.Value), ScreenTable.Rows.Select(r => r.Scene));
    }

    [Fact]
    public void Expect_screen_names_the_template_that_runs_not_the_value_asked_for()
    {
        var g = new GameFixture();
        // The cake's step 1 with a template that cannot be built: asked for, but nothing runs.
        var cake = g.Navigator.specialFood_cake;
        // Index 1 is the cake's step 1. The array is rebuilt with a template that yields null
        // there, and the original stays in the local variable to be put back afterwards.
        g.Navigator.specialFood_cake = new[] { cake[0], new ScreenTemplate("broken", () => null), cake[2], cake[3], cake[4] };
        g.Open(GameScene.SP_CK1);
        var e = Assert.Throws<ExpectationFailedException>(() => g.Play.ExpectScreen("SP_CK1"));
        Assert.Contains("no screen is running", e.Message);

        // Something other than a table screen in the screen's place: the ad test screen.
        g.Navigator.specialFood_cake = cake;
        g.Open(GameScene.MAINMENU);
        Assert.True(GameBoot.OpenScreen(g.Engine, GameFixture.Content, GameBoot.AdsTestScreen));
        g.Engine.RunFrame();
        // MAINMENU was the last GameScene value asked for, so a check that went by the request
        // would wrongly pass here.
        Assert.Throws<ExpectationFailedException>(() => g.Play.ExpectScreen("MAINMENU"));
        g.Play.ExpectScreen(GameBoot.AdsTestScreen);

        // A value without a template shows nothing, whatever was asked for.
        g.Open((GameScene)15);
        // "15" is the text an enum value without a name gives, so this would match if the request
        // were compared instead of the running screen.
        Assert.Throws<ExpectationFailedException>(() => g.Play.ExpectScreen("15"));
        Assert.Null(GameBoot.CurrentScreen);
    }
}
