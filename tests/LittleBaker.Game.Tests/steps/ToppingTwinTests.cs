/*
 * Tests the topping and eating components on objects built by hand, wiring their public fields and
 * calling their handlers directly instead of playing through the screens. The topping rule and the
 * palette's next button act within the call, so they need no running engine. The eating chain is
 * hung into an open game, because its next button appears after a delay and then changes the
 * screen.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The topping rule and the eating chain of both recipes, on small fixtures.</summary>
public class ToppingTwinTests
{
    /// <summary>
    /// Array index and picture number differ by one: p1 sits at index 0, so picture 4 is found at
    /// index 3.
    /// </summary>
    private static GameObject?[] Pictures(GameObject parent)
    {
        var all = new GameObject?[6];
        for (int i = 0; i < 6; i++)
        {
            all[i] = new GameObject("p" + (i + 1));
            all[i]!.SetParent(parent);
        }
        return all;
    }

    /// <summary>
    /// Builds one palette item with its six pictures as siblings under a common root. The object's
    /// name matters, since the palette picks the picture by it.
    /// </summary>
    private static (GameObject Item, ToppingPalette Palette, GameObject?[] Pictures) Item<T>(string name) where T : ToppingPalette, new()
    {
        var root = new GameObject("root");
        var item = new GameObject(name);
        item.SetParent(root);
        var palette = item.AddComponent<T>();
        var pics = Pictures(root);
        (palette.item1, palette.item2, palette.item3, palette.item4, palette.item5, palette.item6) = (pics[0], pics[1], pics[2], pics[3], pics[4], pics[5]);
        // Starting with the first picture alone makes an ignored contact visible as no change. A
        // row expecting picture 1 would look the same as one expecting nothing, so the rows below
        // use other numbers.
        pics[0]!.SetActive(true);
        for (int i = 1; i < 6; i++) pics[i]!.SetActive(false);
        return (item, palette, pics);
    }

    /// <summary>
    /// The last value is the number of the picture expected, or 0 when the contact must be ignored.
    /// Names have to match exactly: a capital letter, a trailing space, a number past 6 or a prefix
    /// such as "item4" all lead to nothing.
    /// </summary>
    [Theory]
    // the cupcake takes toppings on "chocolate cake" only, the Swiss roll on "cake" only
    [InlineData(typeof(decorScene), "4", "chocolate cake", 4)]
    [InlineData(typeof(decorScene), "6", "chocolate cake", 6)]
    [InlineData(typeof(decorScene), "4", "cake", 0)]
    [InlineData(typeof(decorScene), "4", "Chocolate cake", 0)]
    [InlineData(typeof(decorScene), "7", "chocolate cake", 0)]
    [InlineData(typeof(decorScene), "item4", "chocolate cake", 0)]
    [InlineData(typeof(decorScene_swiss), "2", "cake", 2)]
    [InlineData(typeof(decorScene_swiss), "2", "chocolate cake", 0)]
    [InlineData(typeof(decorScene_swiss), "2", "cake ", 0)]
    public void An_item_shows_only_its_own_picture_and_only_on_its_recipes_cake(Type type, string itemName, string other, int shown)
    {
        var (_, palette, pics) = type == typeof(decorScene) ? Item<decorScene>(itemName) : Item<decorScene_swiss>(itemName);
        // The contact is repeated to show that a second touch leaves the picture on and does not
        // toggle it.
        palette.OnContact(new GameObject(other));
        palette.OnContact(new GameObject(other));
        for (int i = 0; i < 6; i++)
        {
            // nothing acted: the authored state stays (the first picture shown)
            bool expected = shown == 0 ? i == 0 : i == shown - 1;
            Assert.Equal(expected, pics[i]!.ActiveSelf);
        }
    }

    [Fact]
    public void The_swiss_rolls_own_next_button_brings_its_eating_panel_and_clears_the_palettes()
    {
        var root = new GameObject("root");
        GameObject Make(string n, bool on) { var go = new GameObject(n); go.SetParent(root); go.SetActive(on); return go; }
        var c = root.AddComponent<decorScene_swiss>();
        (c.bg, c.eating, c.grid1, c.next, c.icon1) = (Make("bg", false), Make("eating", false), Make("grid1", true), Make("next", true), Make("icon1", true));
        // No frame runs between this call and the check, so the handler itself has to switch all
        // five objects.
        c.onbtnnext();
        Assert.Equal((true, true, false, false, false), (c.bg.ActiveSelf, c.eating.ActiveSelf, c.grid1.ActiveSelf, c.next.ActiveSelf, c.icon1.ActiveSelf));
    }

    [Fact]
    public void The_swiss_rolls_five_bites_end_the_recipe_under_its_own_flag()
    {
        var game = new GameFixture().Open(GameScene.SP_CC5);
        var panel = new GameObject("swiss eating");
        // As a root of the running engine the panel gets frames and game time, which the delay
        // after the last bite depends on.
        game.Engine.AddRoot(panel);
        GameObject Make(string n, bool on) { var go = new GameObject(n); go.SetParent(panel); go.SetActive(on); return go; }
        var eat = panel.AddComponent<EatingScene_swiss>();
        (eat.btn1, eat.btn2, eat.btn3, eat.btn4, eat.btn5) = (Make("b1", true), Make("b2", false), Make("b3", false), Make("b4", false), Make("b5", false));
        (eat.tap1, eat.tap2, eat.tap3, eat.tap4, eat.tap5) = (Make("t1", false), Make("t2", false), Make("t3", false), Make("t4", false), Make("t5", false));
        eat.next = Make("n", false);
        game.Engine.RunFrame();

        // A bite shows its own tap picture, hides its button and brings up the next one, so after
        // four bites tap4 and btn5 are on and btn4 is off.
        eat.onbtn1(); eat.onbtn2(); eat.onbtn3(); eat.onbtn4();
        Assert.True(eat.tap4!.ActiveSelf && eat.btn5!.ActiveSelf && !eat.btn4!.ActiveSelf);
        eat.onbtn5();
        Assert.True(eat.tap5!.ActiveSelf && !eat.btn5.ActiveSelf);
        // The next button is due 2 s after the fifth bite: still hidden at 1.95 s, shown at 2.05
        // s.
        game.Play.Wait(1.95);
        Assert.False(eat.next.ActiveSelf);
        game.Play.Wait(0.1);
        Assert.True(eat.next.ActiveSelf);

        eat.onbtnnext();
        // The key is stored with a space, and the second check catches a flag written without it.
        game.Play.Frames(2).ExpectScreen("SELECTION").ExpectFlag("swiss cake", 1).ExpectFlag("swisscake", 0);
    }
}
