/*
 * Plays the decorating screen SP_CK4 on the game's real content and checks what dragging a
 * decoration item leaves behind. Each test opens a fresh game on one category, drags items onto
 * the zones "col 1", "col 2" or "col 3", and then reads the scene tree: the active child of a
 * layer's group is the style on show, and the item's two particle emitters tell whether it
 * sparkled. Within a test the order of drags matters, since later ones build on the cake left by
 * earlier ones.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The seven decoration brushes on the real cake: which layer picture each item shows, the borders, the sparkles.</summary>
public class DecorationBrushTests
{
    /// <summary>
    /// Every call builds its own game, so a layer decorated in one test or theory row cannot leak
    /// into another.
    /// </summary>
    private static (GameFixture Game, Harness Play) Open(string category)
    {
        var game = new GameFixture().Open(GameScene.SP_CK4);
        game.Play.Click(category);
        return (game, game.Play);
    }

    /// <summary>How many members of a layer's group are showing, and which one.</summary>
    private static (int Count, string? Shown) Showing(Harness play, string group)
    {
        // Reads ActiveSelf of the direct children only, so a style counts even when the group
        // itself is hidden; an undecorated group gives (0, null).
        var members = play.Find(group)!.Children;
        var shown = members.Where(m => m.ActiveSelf).Select(m => m.Name).ToList();
        return (shown.Count, shown.FirstOrDefault());
    }

    /// <summary>
    /// Needs both emitters playing at the moment of the call, so ask right after the drag: three
    /// seconds later the burst is over.
    /// </summary>
    private static bool Sparkled(Harness play, string item) =>
        play.Find(item + "/particle1")!.GetComponent<ParticleEmitter>()!.IsPlaying &&
        play.Find(item + "/particle2")!.GetComponent<ParticleEmitter>()!.IsPlaying;

    // Each row: category button, item, layer it is dragged onto, the group that must show the item's style.
    // Pearls and chocolates number their groups from the top layer down; the picture still lands on the touched layer.
    [Theory]
    [InlineData("cream", "cake4", "col 1", "layer1/creams", "s4")]
    [InlineData("cream", "cake7", "col 3", "layer3/creams", "s7")]
    [InlineData("decor", "decor6", "col 2", "layer2/decors", "s6")]
    [InlineData("flower", "flower2", "col 1", "layer1/flowers", "s2")]
    [InlineData("flower", "flower5", "col 3", "layer3/flowers", "s5")]
    [InlineData("pearl", "pearl2", "col 2", "layer2/pearls", "s2")]
    [InlineData("pearl", "pearl3", "col 1", "layer1/pearls", "s3")]
    [InlineData("pearl", "pearl1", "col 3", "layer3/pearls", "s1")]
    [InlineData("choco", "choco5", "col 1", "layer1/chocos", "s5")]
    [InlineData("choco", "choco2", "col 3", "layer3/chocos", "s2")]
    [InlineData("doll", "doll3", "col 1", "layer1/dolls", "s3")]
    [InlineData("fruit", "fruit6", "col 1", "layer1/fruits", "s6")]
    public void An_item_puts_its_style_on_the_layer_it_touches_and_sparkles(string category, string item, string zone, string group, string style)
    {
        var (_, play) = Open(category);
        play.Drag(item, zone);
        Assert.Equal((1, style), Showing(play, group));
        Assert.True(Sparkled(play, item));
    }

    [Theory]
    [InlineData("cream", "cake2", "cake6", "col 2", "layer2/creams")]
    [InlineData("decor", "decor1", "decor7", "col 3", "layer3/decors")]
    [InlineData("pearl", "pearl5", "pearl1", "col 1", "layer1/pearls")]
    [InlineData("fruit", "fruit1", "fruit7", "col 1", "layer1/fruits")]
    public void A_second_style_of_a_category_replaces_the_first_on_that_layer(string category, string first, string second, string zone, string group)
    {
        var (_, play) = Open(category);
        play.Drag(first, zone).Drag(second, zone);
        // The item's last digit names its style, so cake6 gives s6; the count of 1 shows that the
        // first style was switched off and not left underneath.
        Assert.Equal((1, "s" + second[^1]), Showing(play, group));
    }

    [Fact]
    public void Flowers_pearls_and_chocolates_take_turns_on_a_layer_border_and_cream_leaves_the_border_alone()
    {
        var (_, play) = Open("flower");
        play.Drag("flower3", "col 2");
        play.ExpectShown("layer2/flowers").ExpectHidden("layer2/pearls").ExpectHidden("layer2/chocos");
        // items of the bottom rows: their way to the middle layer does not brush the top one
        play.Click("choco").Drag("choco3", "col 2");
        // Whole groups are switched here, not only their members: the flowers group goes off when
        // the chocolate lands, and s3 inside the chocos group is the style.
        play.ExpectHidden("layer2/flowers").ExpectHidden("layer2/pearls").ExpectShown("layer2/chocos").ExpectShown("layer2/chocos/s3");
        play.Click("pearl").Drag("pearl3", "col 2");
        play.ExpectHidden("layer2/flowers").ExpectShown("layer2/pearls").ExpectHidden("layer2/chocos");
        // the other layers' borders were never touched
        play.ExpectShown("layer1/flowers").ExpectShown("layer3/chocos");
        // Cream sits outside this exclusion, so the pearls placed just before must survive on the
        // same layer.
        play.Click("cream").Drag("cake3", "col 2");
        play.ExpectShown("layer2/creams/s3").ExpectShown("layer2/pearls/s3").ExpectHidden("layer2/flowers");
    }

    /// <summary>
    /// The zones are the middle and bottom layers while the group checked is the top layer's. The
    /// rows depend on drag paths that do not brush col 1, since a touch on the way would decorate
    /// it.
    /// </summary>
    [Theory]
    [InlineData("doll", "doll3", "col 2", "layer1/dolls")]
    [InlineData("doll", "doll3", "col 3", "layer1/dolls")]
    [InlineData("fruit", "fruit3", "col 3", "layer1/fruits")]
    public void Dolls_and_fruit_only_go_on_the_top_layer(string category, string item, string zone, string group)
    {
        var (_, play) = Open(category);
        play.Drag(item, zone);
        Assert.Equal((0, null), Showing(play, group));
        Assert.False(Sparkled(play, item));
    }

    /// <summary>
    /// Keeps picture and sparkle apart: fruit4 must still switch on s4, although fruit6 on the same
    /// layer does both.
    /// </summary>
    [Fact]
    public void The_fourth_fruit_lands_without_a_sparkle()
    {
        var (_, play) = Open("fruit");
        play.Drag("fruit4", "col 1");
        Assert.Equal((1, "s4"), Showing(play, "layer1/fruits"));
        Assert.False(Sparkled(play, "fruit4"));
    }

    [Fact]
    public void One_drag_across_two_layers_decorates_both()
    {
        var (_, play) = Open("cream");
        // from the top of the tray down to the bottom layer the path crosses the middle one
        play.Drag("cake1", "col 3");
        // The drag ends on the bottom layer, yet layer 2 is decorated too, so decorating follows
        // from contact during the drag and not from where the finger lifts.
        Assert.Equal((1, "s1"), Showing(play, "layer3/creams"));
        Assert.Equal((1, "s1"), Showing(play, "layer2/creams"));
    }

    [Fact]
    public void Touching_the_same_layer_again_sparkles_again()
    {
        var (_, play) = Open("decor");
        // Three seconds let the first burst run out; without the check that follows, the last
        // assertion could pass on particles left from the first drag.
        play.Drag("decor2", "col 1").Wait(3);
        Assert.False(Sparkled(play, "decor2"));
        play.Drag("decor2", "col 1");
        // Repeating a style must leave it on, not toggle it off.
        Assert.Equal((1, "s2"), Showing(play, "layer1/decors"));
        Assert.True(Sparkled(play, "decor2"));
    }

    [Fact]
    public void A_released_item_is_back_in_the_tray_and_the_hint_stays_away()
    {
        var (_, play) = Open("cream");
        var item = play.Find("cake6")!;
        var start = item.Transform.Position;
        play.Drag("cake6", "col 2").Frames(30);
        // The stored start is checked as well as the position, because a start noted again during
        // the drag would shift the item's home.
        Assert.Equal(start, item.Transform.Position);
        Assert.Equal(start, item.GetComponent<cream_script>()!.startPosition);
        play.ExpectHidden("pointer");
    }
}
