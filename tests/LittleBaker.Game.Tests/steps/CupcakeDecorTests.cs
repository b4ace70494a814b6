/*
 * Plays the SP_CC5 screen as a child would, through a harness that clicks, drags and waits on
 * named objects. Open starts a new game on that screen, with stored values set beforehand if a
 * test asks for it. Top puts one topping on a cupcake, which shows a picture on the counter;
 * clicking "done" then shows its counterpart on the plate, and the five bite buttons lead to
 * "next". The picture names are built from the Families table and the Set prefix, so the checks
 * depend on both matching the screen's content.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cupcake's last screen played through the real content: toppings on two cupcakes, the plate, five bites.</summary>
public class CupcakeDecorTests
{
    /// <summary>
    /// These must be the same six grids as in Families, because the palette test checks that each
    /// grid but the pressed one is hidden; a grid left out here would go unchecked.
    /// </summary>
    private static readonly string[] Palettes = { "jamgrid", "creamgrid", "chocolategrid", "candygrid", "biscuitgrid", "fruitgrid" };

    /// <summary>Per palette: its button, its grid, the picture stems on the counter and on the plate, and its styles.</summary>
    private static readonly Dictionary<string, (string Grid, string Counter, string Plate, int Styles)> Families = new()
    {
        ["jam"] = ("jamgrid", "jams", "jam", 5),
        ["cream"] = ("creamgrid", "creams", "cream", 5),
        ["choco"] = ("chocolategrid", "choco", "choc", 6),
        ["candy"] = ("candygrid", "candi", "candy", 5),
        ["biscuit"] = ("biscuitgrid", "biscut", "biscuit", 6),
        ["fruit"] = ("fruitgrid", "fruits", "fruit", 6),
    };

    /// <summary>
    /// The seed goes to the constructor, so the store is filled before the screen opens and reads
    /// it.
    /// </summary>
    private static GameFixture Open(Action<PersistentStore>? seed = null) => new GameFixture(seed: seed).Open(GameScene.SP_CC5);

    /// <summary>
    /// Prefix of a cupcake's pictures: none for the first, "A" for the second, so jam style 5 on
    /// cupcake 2 is "Ajams5" on the counter and "Ajam5" on the plate.
    /// </summary>
    private static string Set(int cupcake) => cupcake == 1 ? "" : "A";

    /// <summary>Opens the cupcake's tab, the palette, and drags the style onto that cupcake.</summary>
    private static Harness Top(Harness play, int cupcake, string family, int style)
    {
        // For cupcake 2, "cream" and style 3 this clicks "tab2" and "grid2/cream", then drags
        // "grid2/creamgrid/3" onto "grid2/chocolate cake".
        var grid = "grid" + cupcake;
        // The tab comes first because the other cupcake's panel is hidden, and the palette second
        // because only one grid shows at a time.
        play.Click("tab" + cupcake).Click($"{grid}/{family}");
        return play.Drag($"{grid}/{Families[family].Grid}/{style}", $"{grid}/chocolate cake");
    }

    /// <summary>
    /// The bites need the eating scene, so "done" is clicked first, and the buttons follow in
    /// rising order because one pressed early does nothing.
    /// </summary>
    private static void EatFiveBites(Harness play)
    {
        play.Click("done");
        for (int n = 1; n <= 5; n++) play.Click("btn" + n);
    }

    [Fact]
    public void Both_cupcakes_are_topped_eaten_and_the_next_button_opens_the_swiss_roll()
    {
        var game = Open();
        var play = game.Play;
        play.ExpectScreen("SP_CC5").ExpectShown("grid1").ExpectHidden("grid2").ExpectShown("cake1").ExpectHidden("cake2")
            .ExpectShown("icon1").ExpectHidden("icon2").ExpectShown("grid1/jamgrid/hand").ExpectHidden("eatingscene");

        // Two palettes on one cupcake add up: jam 2 and fruit 6 are both still shown after the
        // second cupcake has been topped.
        Top(play, 1, "jam", 2);
        Top(play, 1, "fruit", 6);
        // The ghost does two things in one click: it puts the second cupcake on the counter and
        // switches to its panel.
        play.Click("ghost").ExpectShown("cake2").ExpectShown("grid2").ExpectHidden("grid1");
        Top(play, 2, "cream", 3);
        play.ExpectShown("jams2").ExpectShown("fruits6").ExpectShown("Acreams3");

        // From here the names change stem, "jams2" to "jam2" and "Acreams3" to "Acream3". The
        // hidden "cream3" and "Ajam2" prove that no topping crossed to the other cupcake.
        play.Click("done");
        play.ExpectShown("eatingscene").ExpectHidden("icon").ExpectHidden("grid").ExpectShown("tap").ExpectShown("btn1")
            .ExpectShown("jam2").ExpectShown("fruit6").ExpectShown("Acream3").ExpectHidden("cream3").ExpectHidden("Ajam2");
        for (int n = 1; n <= 5; n++)
        {
            // A bite swaps its button for its picture, and only then is the following button
            // shown.
            play.ExpectShown("btn" + n).ExpectHidden("tap" + n).Click("btn" + n).ExpectShown("tap" + n).ExpectHidden("btn" + n);
            if (n < 5) play.ExpectShown("btn" + (n + 1));
        }
        // the bites only add pictures
        play.ExpectShown("jam2").ExpectShown("Acream3").ExpectShown("tap1");
        // Leaving stores 1 under "swisscake"; the key with a space, "swiss cake", is a separate
        // one and must stay 0.
        play.Wait(2).ExpectShown("next").Click("next").Frames(2);
        play.ExpectScreen("SELECTION").ExpectFlag("swisscake", 1).ExpectFlag("swiss cake", 0)
            .ExpectClickable("swissroll").ExpectHidden("swissroll/lock");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Theory]
    [InlineData(1, "jam", 2)]
    [InlineData(2, "jam", 5)]
    [InlineData(1, "cream", 1)]
    [InlineData(2, "choco", 6)]
    [InlineData(1, "candy", 4)]
    [InlineData(2, "biscuit", 1)]
    [InlineData(1, "fruit", 6)]
    [InlineData(2, "fruit", 3)]
    public void A_topping_is_carried_to_the_same_cupcake_on_the_plate_and_to_nothing_else(int cupcake, string family, int style)
    {
        var play = Open().Play;
        Top(play, cupcake, family, style);
        // The grid name is dropped because Top has already used it. For cupcake 2, "choco" and
        // style 6 the counter shows "Achoco6" and the plate "Achoc6", and 3 - cupcake below gives
        // the other cupcake, 1.
        var (_, counter, plate, styles) = Families[family];
        play.ExpectShown(Set(cupcake) + counter + style).Click("done");
        for (int k = 1; k <= styles; k++)
        {
            if (k == style) play.ExpectShown(Set(cupcake) + plate + k);
            else play.ExpectHidden(Set(cupcake) + plate + k);
            // the other cupcake's plate pictures keep their authored (hidden) state
            play.ExpectHidden(Set(3 - cupcake) + plate + k);
        }
        // The other palettes of the same cupcake are checked up to their own style count, since
        // some have five styles and some six.
        foreach (var (other, f) in Families)
            if (other != family)
                for (int k = 1; k <= f.Styles; k++) play.ExpectHidden(Set(cupcake) + f.Plate + k);
    }

    [Fact]
    public void A_palette_keeps_one_topping_per_cupcake_the_last_one_dropped_and_leaves_the_other_palettes_alone()
    {
        var play = Open().Play;
        // Cream is dropped first to show that later jam drops leave it alone. Jam 4 replaces jam
        // 2, and dropping jam 4 again keeps it on rather than taking it off.
        Top(play, 1, "cream", 4);
        Top(play, 1, "jam", 2);
        Top(play, 1, "jam", 4);
        Top(play, 1, "jam", 4);
        for (int k = 1; k <= 5; k++)
        {
            if (k == 4) play.ExpectShown("jams" + k); else play.ExpectHidden("jams" + k);
        }
        play.ExpectShown("creams4");
        play.Click("done").ExpectShown("jam4").ExpectHidden("jam2").ExpectShown("cream4");
    }

    /// <summary>
    /// The cases cover a single press, the same palette pressed twice, which must not close it, and
    /// a full round that returns to its first palette.
    /// </summary>
    [Theory]
    [InlineData(new[] { "jam" }, "jamgrid")]
    [InlineData(new[] { "fruit", "fruit" }, "fruitgrid")]
    [InlineData(new[] { "candy", "choco", "biscuit" }, "biscuitgrid")]
    [InlineData(new[] { "cream", "jam", "fruit", "choco", "candy", "biscuit", "cream" }, "creamgrid")]
    public void Any_order_of_palette_presses_leaves_exactly_the_last_palette_showing(string[] presses, string shown)
    {
        var play = Open().Play;
        foreach (var p in presses) play.Click("grid1/" + p);
        foreach (var grid in Palettes)
        {
            if (grid == shown) play.ExpectShown("grid1/" + grid); else play.ExpectHidden("grid1/" + grid);
        }
    }

    [Fact]
    public void The_tabs_swap_panels_and_marks_keep_both_cupcakes_and_a_drag_raises_both_panels()
    {
        var game = Open();
        var play = game.Play;
        // Order among the counter's children is drawing order: the last child lies on top and the
        // first at the bottom.
        var counter = play.Find("counter")!;
        string Last() => counter.Children[^1].Name;
        string First() => counter.Children[0].Name;

        // The tab also brings the second cupcake onto the counter, where it stays after the return
        // to the first tab.
        play.Click("tab2").ExpectShown("grid2").ExpectHidden("grid1").ExpectShown("icon2").ExpectHidden("icon1").ExpectShown("cake1").ExpectShown("cake2");
        Assert.Equal(("cake2", "cake1"), (Last(), First()));
        play.Click("tab1").ExpectShown("grid1").ExpectHidden("grid2").ExpectShown("icon1").ExpectHidden("icon2").ExpectShown("cake1").ExpectShown("cake2");
        Assert.Equal(("cake1", "cake2"), (Last(), First()));

        // while a topping is dragged both panels draw above the cupcakes, grid2 topmost
        play.Drag("grid1/jamgrid/1", "grid1/chocolate cake");
        // Skipping all but two children leaves the top two, in the order they are drawn.
        Assert.Equal(new[] { "grid1", "grid2" }, counter.Children.Skip(counter.Children.Count - 2).Select(c => c.Name));
    }

    [Fact]
    public void A_released_topping_stands_exactly_where_it_stood_before_its_first_frame()
    {
        var play = Open().Play;
        var item = play.Find("grid1/jamgrid/3")!;
        var before = item.Transform.Position;
        play.Drag("grid1/jamgrid/3", "grid1/chocolate cake").ExpectShown("jams3");
        Assert.Equal(before, item.Transform.Position);
        // The first drag ended in an accepted drop, this one ends on "grid" instead; the topping
        // must return to the same place both times.
        play.Drag("grid1/jamgrid/3", "grid");
        Assert.Equal(before, item.Transform.Position);
    }

    [Fact]
    public void A_cupcake_never_put_on_the_counter_brings_no_toppings_to_the_plate()
    {
        var game = Open();
        var play = game.Play;
        // a picture switched on inside the hidden second cupcake is not a topping the child sees
        play.Find("Ajams3")!.SetActive(true);
        // The picture is active in itself but has a hidden parent, so the plate has to go by what
        // is visible and not by the picture's own switch.
        play.Find("Afruits1")!.SetActive(true);
        play.Click("done").ExpectHidden("Ajam3").ExpectHidden("Afruit1");
    }

    [Fact]
    public void The_bites_only_go_in_order_and_next_comes_two_seconds_after_the_fifth()
    {
        var play = Open().Play;
        play.Click("done");
        play.Click("btn3").Click("btn2").ExpectHidden("tap2").ExpectHidden("tap3").ExpectShown("btn1");
        // The second click on "btn1" comes when its picture has already replaced it, so it must
        // not count as bite two.
        play.Click("btn1").Click("btn1").ExpectHidden("tap2").ExpectShown("btn2");
        for (int n = 2; n <= 5; n++) play.Click("btn" + n);
        // the fifth click's second frame was the first after the press
        play.ExpectHidden("next").Wait(1.9).ExpectHidden("next").Frames(6).ExpectShown("next");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Finishing_the_cupcake_stores_one_under_swisscake_whatever_was_there(int before)
    {
        // The value is set and not counted up, so a stored 5 ends as 1 just as 0 does.
        var play = Open(store => store.SetInt("swisscake", before)).Play;
        EatFiveBites(play);
        // 2.1 s is just past the two seconds that "next" takes to appear.
        play.Wait(2.1).Click("next").Frames(2).ExpectScreen("SELECTION").ExpectFlag("swisscake", 1).ExpectFlag("swiss cake", 0);
    }
}
