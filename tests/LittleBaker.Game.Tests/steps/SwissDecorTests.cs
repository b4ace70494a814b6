/*
 * Opens the real Swiss roll decorating screen and plays it by clicks and drags, checking which
 * pictures, buttons and stored flags result. Top puts a topping on the roll and ExpectOnly reads a
 * palette's pictures back, both using the names in Families. EatFiveBites moves on to the table
 * and takes the bites in order, leaving the final next button to the caller, since it appears only
 * after a delay. The tests cover the whole path from the step picker, then the rules for toppings,
 * palettes, bites, the finishing flag and the ad.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The Swiss roll's last screen played through the real content: toppings on the roll, the party table, five bites.</summary>
public class SwissDecorTests
{
    /// <summary>
    /// The palette open at the start must stay first: the full playthrough skips one entry and
    /// expects the rest hidden.
    /// </summary>
    private static readonly string[] Palettes = { "jamgrid", "creamgrid", "chocolategrid", "candygrid", "biscuitgrid", "fruitgrid" };

    /// <summary>Per palette button: its grid, the stem of its pictures on the roll, and its styles.</summary>
    private static readonly Dictionary<string, (string Grid, string Stem, int Styles)> Families = new()
    {
        ["jam"] = ("jamgrid", "jams", 5),
        ["cream"] = ("creamgrid", "creams", 5),
        ["choco"] = ("chocolategrid", "choco", 6),
        ["candy"] = ("candygrid", "candi", 5),
        ["biscuit"] = ("biscuitgrid", "biscut", 6),
        ["fruit"] = ("fruitgrid", "fruits", 6),
    };

    private static GameFixture Open(Action<PersistentStore>? seed = null, bool ads = false) =>
        new GameFixture(seed: seed, ads: ads).Open(GameScene.SP_SCK6);

    /// <summary>
    /// Opens the palette before dragging, since only the jam grid shows at first. Family "jam" with
    /// style 2 clicks icon1/jam, then drags jamgrid/2 onto the cake.
    /// </summary>
    private static Harness Top(Harness play, string family, int style) =>
        play.Click("icon1/" + family).Drag($"{Families[family].Grid}/{style}", "cake");

    /// <summary>
    /// Checks the family's pictures from 1 up to its style count. Style 0 matches none of them, so
    /// it means that the palette has nothing on the roll.
    /// </summary>
    private static void ExpectOnly(Harness play, string family, int style)
    {
        var (_, stem, styles) = Families[family];
        for (int k = 1; k <= styles; k++)
        {
            if (k == style) play.ExpectShown(stem + k); else play.ExpectHidden(stem + k);
        }
    }

    /// <summary>
    /// The bite buttons belong to the table that decor/next brings up, so that click must come
    /// first.
    /// </summary>
    private static void EatFiveBites(Harness play)
    {
        play.Click("decor/next");
        for (int n = 1; n <= 5; n++) play.Click("btn" + n);
    }

    [Fact]
    public void From_the_step_picker_the_roll_is_topped_eaten_and_finishes_the_swiss_roll()
    {
        // The flag is seeded before the picker opens, because the playthrough enters through the
        // picker's step6 button.
        var game = new GameFixture(seed: s => s.SetInt(ProgressFlags.Icon6, 1)).Open(GameScene.SP_SCK0);
        var play = game.Play;
        play.Click("step6").Frames(1).ExpectScreen("SP_SCK6")
            .ExpectShown("jamgrid").ExpectShown("jamgrid/hand").ExpectShown("icon1").ExpectShown("decor/next")
            .ExpectHidden("bg").ExpectHidden("eating");
        foreach (var grid in Palettes.Skip(1)) play.ExpectHidden(grid);

        Top(play, "jam", 2);
        Top(play, "fruit", 6);
        Top(play, "cream", 3);
        play.ExpectShown("jams2").ExpectShown("fruits6").ExpectShown("creams3");

        play.Click("decor/next")
            .ExpectShown("bg").ExpectShown("eating").ExpectHidden("grid1").ExpectHidden("icon1").ExpectHidden("decor/next")
            .ExpectShown("btn1").ExpectHidden("eating/next");
        // the table comes up under the same roll: what was put on it is what is eaten
        play.ExpectShown("jams2").ExpectShown("fruits6").ExpectShown("creams3");
        for (int n = 1; n <= 5; n++)
        {
            play.ExpectShown("btn" + n).ExpectHidden("tap" + n).Click("btn" + n).ExpectShown("tap" + n).ExpectHidden("btn" + n);
            // The fifth bite has no following button; eating/next takes over after the wait.
            if (n < 5) play.ExpectShown("btn" + (n + 1));
        }
        // the bites only add pictures
        play.ExpectShown("jams2").ExpectShown("tap1").ExpectShown("tap4");
        play.Wait(2).ExpectShown("eating/next").Click("eating/next").Frames(2);
        // The two keys differ only by a space and are separate entries: finishing sets the one
        // with the space and leaves the other at 0.
        play.ExpectScreen("SELECTION").ExpectFlag("swiss cake", 1).ExpectFlag("swisscake", 0);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Theory]
    [InlineData("jam", 1)]
    [InlineData("jam", 5)]
    [InlineData("cream", 4)]
    [InlineData("choco", 6)]
    [InlineData("candy", 3)]
    [InlineData("biscuit", 1)]
    [InlineData("fruit", 6)]
    public void A_topping_shows_its_own_picture_on_the_roll_and_nothing_of_the_other_palettes(string family, int style)
    {
        var play = Open().Play;
        Top(play, family, style);
        ExpectOnly(play, family, style);
        // Passing 0 demands that the other five families show no picture at all.
        foreach (var other in Families.Keys.Where(f => f != family)) ExpectOnly(play, other, 0);
    }

    [Fact]
    public void A_palette_keeps_one_topping_on_the_roll_the_last_dropped_and_leaves_the_others_alone()
    {
        var play = Open().Play;
        Top(play, "cream", 4);
        Top(play, "jam", 2);
        Top(play, "jam", 4);
        // Dropping the same style again must leave it on the roll, not toggle it off.
        Top(play, "jam", 4);
        ExpectOnly(play, "jam", 4);
        ExpectOnly(play, "cream", 4);
    }

    /// <summary>
    /// The rows include pressing the palette that is already open, pressing one twice, and
    /// returning to an earlier one after visiting the rest.
    /// </summary>
    [Theory]
    [InlineData(new[] { "jam" }, "jamgrid")]
    [InlineData(new[] { "fruit", "fruit" }, "fruitgrid")]
    [InlineData(new[] { "candy", "choco", "biscuit" }, "biscuitgrid")]
    [InlineData(new[] { "cream", "jam", "fruit", "choco", "candy", "biscuit", "cream" }, "creamgrid")]
    public void Any_order_of_palette_presses_leaves_exactly_the_last_palette_showing(string[] presses, string shown)
    {
        var play = Open().Play;
        foreach (var p in presses) play.Click("icon1/" + p);
        foreach (var grid in Palettes)
        {
            if (grid == shown) play.ExpectShown(grid); else play.ExpectHidden(grid);
        }
        // whichever palette is open, its hand shows what to do with it
        play.ExpectShown(shown + "/hand");
    }

    [Fact]
    public void A_topping_dropped_anywhere_but_the_roll_changes_nothing_and_every_release_puts_it_back_where_it_stood()
    {
        var play = Open().Play;
        var item = play.Find("jamgrid/3")!;
        var sparkle = play.Find("cake/sparkle")!.GetComponent<ParticleEmitter>()!;
        var sounds = SoundManager.instance.GetComponent<AudioSource>()!;
        var before = item.Transform.Position;
        // another topping is a collider too, but not the cake
        play.Drag("jamgrid/3", "jamgrid/4").Drag("jamgrid/3", "tray");
        ExpectOnly(play, "jam", 0);
        Assert.Equal(before, item.Transform.Position);
        Assert.False(sparkle.IsPlaying);
        var heard = new List<string>();
        // Listening starts after the two missed drags, so their sounds are not counted, and voices
        // from other sources are filtered out.
        play.Engine.Audio.VoiceStarted += v => { if (v.Source == sounds) heard.Add(v.Clip); };
        play.Drag("jamgrid/3", "cake");
        ExpectOnly(play, "jam", 3);
        Assert.Equal(before, item.Transform.Position);
        // the landing is seen and heard (once; the lift and the plop are every drag's own)
        Assert.True(sparkle.IsPlaying);
        // Requires exactly one particle clip in the list; other clips may be there too.
        Assert.Single(heard, SoundManager.instance.particle);
        // the drag is plain: the hint stays where it is
        play.ExpectShown("jamgrid/hand");
    }

    [Fact]
    public void The_bites_only_go_in_order_and_next_comes_two_seconds_after_the_fifth()
    {
        var play = Open().Play;
        play.Click("decor/next");
        // Bites 3 and 2 are tried before the first and must leave no mark. The doubled btn1 click
        // below then shows that a repeat does not count as bite 2.
        play.Click("btn3").Click("btn2").ExpectHidden("tap2").ExpectHidden("tap3").ExpectShown("btn1");
        play.Click("btn1").Click("btn1").ExpectHidden("tap2").ExpectShown("btn2");
        for (int n = 2; n <= 5; n++) play.Click("btn" + n);
        // the fifth click's second frame was the first after the press
        play.ExpectHidden("eating/next").Wait(1.9).ExpectHidden("eating/next").Frames(6).ExpectShown("eating/next");
    }

    /// <summary>
    /// Starting from 1 or 7 shows that finishing writes a plain 1: a counter would give 2 or 8.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Finishing_the_roll_stores_one_under_swiss_cake_and_leaves_swisscake_as_it_was(int before)
    {
        var play = Open(store => { store.SetInt("swiss cake", before); store.SetInt("swisscake", before); }).Play;
        EatFiveBites(play);
        play.Wait(2.1).Click("eating/next").Frames(2).ExpectScreen("SELECTION").ExpectFlag("swiss cake", 1).ExpectFlag("swisscake", before);
    }

    [Fact]
    public void The_ad_comes_after_the_recipe_picker_and_the_flag()
    {
        var game = Open(ads: true).AdsReady();
        var play = game.Play;
        (string? Screen, int Flag)? atCard = null;
        // Screen and flag are read at the moment the card shows, so the final assert proves that
        // both were already in place by then. The null check before the click shows that the bites
        // and the wait brought up no card.
        game.AdCard.Shown += () => atCard = (GameBoot.CurrentScreen, game.Engine.Store.GetInt("swiss cake"));
        EatFiveBites(play);
        play.Wait(2.1);
        Assert.Null(atCard);
        play.Click("eating/next");
        Assert.Equal(("SELECTION", 1), atCard);
    }
}
