using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The Swiss roll's chocolate step: five pieces from the plate into the bowl in any order, the mixer
/// machine on the fifth, and its next and retry buttons ending or restarting the step.
/// </summary>
public class SwissChocolateTests
{
    private static readonly string[] Pieces = { "1", "2", "3", "4", "5" };

    private static GameFixture Screen(bool ads = false) => new GameFixture(ads: ads).Open(GameScene.SP_SCK4);

    private static GameObject Go(GameFixture g, string path) => g.Play.Find(path) ?? throw new InvalidOperationException($"no object {path}");
    private static bool Shown(GameFixture g, string path) => Go(g, path).ActiveInHierarchy;
    private static T Part<T>(GameFixture g, string path) where T : Component => Go(g, path).GetComponent<T>()!;

    /// <summary>
    /// Picks the piece up where a child sees it and carries it a frame a step to <paramref name="to"/>; returns
    /// the canvas point the finger was at when the piece went in (null if it never did).
    /// </summary>
    private static Vector2? Carry(GameFixture g, string piece, Vector2 to)
    {
        var input = g.Engine.Input;
        var from = Harness.ScreenCentre(Go(g, piece));
        var go = Go(g, piece);
        Vector2? inAt = null;
        input.QueuePointer(PointerEventKind.Down, from);
        g.Play.Frames(1);
        const int steps = 40;
        for (int i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            input.QueuePointer(PointerEventKind.Move, at);
            g.Play.Frames(1);
            if (inAt == null && !go.ActiveSelf) inAt = Camera.ScreenToCanvas(at);
        }
        input.QueuePointer(PointerEventKind.Up, to);
        g.Play.Frames(1);
        return inAt;
    }

    private static Vector2 BowlMouth(GameFixture g) => Harness.ScreenCentre(Go(g, "bowl"));

    private static void PiecesIn(GameFixture g, IEnumerable<string> order)
    {
        foreach (var p in order) g.Play.Drag(p, "bowl");
    }

    [Fact]
    public void The_step_opens_on_the_plate_of_five_pieces_with_the_bowl_empty_and_the_hint_showing()
    {
        var g = Screen();
        foreach (var p in Pieces) Assert.True(Shown(g, p), p);
        for (int k = 1; k <= 5; k++) Assert.False(Shown(g, $"choco{k}"));
        Assert.True(Shown(g, "plate") && Shown(g, "hand") && Shown(g, "bowl"));
        foreach (var n in new[] { "mixer", "mp", "splash", "levelfail", "tryAgain", "next", "swirl1", "swerling2" }) Assert.False(Shown(g, n), n);
        Assert.Equal(0, Part<Image>(g, "melt").Color.A);
        Assert.True(Part<Animator>(g, "hand").IsPlaying);
        Assert.NotNull(Go(g, "dome").GetComponent<MixerScript_swiss>());
    }

    /// <summary>
    /// Any order fills the bowl piece by piece; the plate and the four first pieces never bring the machine,
    /// the fifth always does, and each piece goes in only once the finger holds it over the bowl's mouth.
    /// </summary>
    [Theory]
    [InlineData("1", "2", "3", "4", "5")]
    [InlineData("5", "4", "3", "2", "1")]
    [InlineData("3", "1", "5", "2", "4")]
    [InlineData("2", "4", "1", "5", "3")]
    public void The_pieces_go_in_in_any_order_and_the_fifth_brings_the_mixer(params string[] order)
    {
        var g = Screen();
        var bowl = Go(g, "bowlback").Transform.WorldBounds;
        var inBowl = new HashSet<string>();
        for (int i = 0; i < order.Length; i++)
        {
            var start = Go(g, order[i]).Transform.Position;
            var at = Carry(g, order[i], BowlMouth(g));
            Assert.NotNull(at);
            // the finger is over the bowl, and the piece it holds covers the bowl's upper half, where its opening is
            var size = Go(g, order[i]).Transform.WorldBounds.Size;
            var held = new LayoutRect(at!.Value.X - size.X / 2, at.Value.Y - size.Y / 2, size.X, size.Y);
            var upperHalf = new LayoutRect(bowl.X, bowl.Center.Y, bowl.Width, bowl.Height / 2);
            Assert.True(bowl.Contains(at.Value) && held.Overlaps(upperHalf), $"piece {order[i]} went in at {at}, off the bowl's opening");
            inBowl.Add(order[i]);

            Assert.False(Shown(g, order[i]));
            Assert.Equal(start, Go(g, order[i]).Transform.Position);
            for (int k = 1; k <= 5; k++) Assert.Equal(inBowl.Contains(k.ToString()), Shown(g, $"choco{k}"));
            bool last = i == order.Length - 1;
            Assert.Equal(last, Shown(g, "mixer"));
            Assert.Equal(last, Shown(g, "mp"));
            Assert.Equal(!last, Shown(g, "plate"));
        }
        Assert.True(Shown(g, "mixerbtn") && Shown(g, "mp/pointer"));
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void A_piece_let_go_off_the_bowl_goes_back_and_nothing_else_changes()
    {
        var g = Screen();
        var start = Go(g, "2").Transform.Position;
        Assert.Null(Carry(g, "2", Harness.ScreenCentre(Go(g, "bowlfront")) - new Vector2(0, 250)));
        Assert.Equal(start, Go(g, "2").Transform.Position);
        Assert.True(Shown(g, "2"));
        for (int k = 1; k <= 5; k++) Assert.False(Shown(g, $"choco{k}"));
        Assert.False(Shown(g, "mixer"));
    }

    /// <summary>A piece already in the bowl cannot be picked up again, so four pieces and a second try never make five.</summary>
    [Fact]
    public void A_piece_dropped_twice_counts_once()
    {
        var g = Screen();
        Assert.NotNull(Carry(g, "4", BowlMouth(g)));
        // the finger goes down where the piece lay: it is gone, and what lies there does not go in
        var where = Harness.ScreenCentre(Go(g, "4"));
        g.Engine.Input.QueuePointer(PointerEventKind.Down, where);
        g.Play.Frames(1);
        for (int i = 1; i <= 30; i++)
        {
            g.Engine.Input.QueuePointer(PointerEventKind.Move, Vector2.Lerp(where, BowlMouth(g), i / 30f));
            g.Play.Frames(1);
        }
        g.Engine.Input.QueuePointer(PointerEventKind.Up, BowlMouth(g));
        g.Play.Frames(1);
        PiecesIn(g, new[] { "1", "2", "3" });
        Assert.False(Shown(g, "mixer"));
        Assert.True(Shown(g, "plate") && Shown(g, "5"));
        Assert.False(Shown(g, "choco5"));
        PiecesIn(g, new[] { "5" });
        Assert.True(Shown(g, "mixer"));
    }

    private static void Press(GameFixture g, int frames)
    {
        g.Play.Press("mixerbtn").Frames(frames - 1);
        g.Play.Release();
    }

    /// <summary>
    /// From the step picker: the pieces, seven safe presses (the chocolate melts over the cream and the swirls
    /// take turns), the next button 2 s after the last, and back on the picker with "icon5" and the fifth step open.
    /// </summary>
    [Fact]
    public void The_step_plays_from_the_picker_to_the_next_step_unlocking()
    {
        var g = new GameFixture(seed: s => { foreach (var f in new[] { ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4 }) s.SetInt(f, 1); })
            .Open(GameScene.SP_SCK0);
        g.Play.Frames(1).Click("step4").Frames(1).ExpectScreen("SP_SCK4");
        PiecesIn(g, new[] { "4", "2", "5", "1", "3" });

        var melt = Part<Image>(g, "melt");
        var cream = Part<Image>(g, "cream");
        string?[] swirlAfter = { null, "swirl1", "swerling2", "swerling2", "swerling3", "swerling4", "swerling4" };
        for (int press = 1; press <= 7; press++)
        {
            Press(g, 100);
            Assert.Equal(new byte[] { 50, 100, 150, 180, 200, 250, 255 }[press - 1], melt.Color.A);
            Assert.Equal(new byte[] { 250, 200, 180, 150, 100, 50, 0 }[press - 1], cream.Color.A);
            foreach (var s in new[] { "swirl1", "swerling2", "swerling3", "swerling4" }) Assert.Equal(s == swirlAfter[press - 1], Shown(g, s));
        }
        long mixed = g.Engine.Clock.Ticks;
        Assert.False(Shown(g, "mixer") || Shown(g, "mp") || Shown(g, "splash"));
        Assert.True(Part<ParticleEmitter>(g, "Particle").IsPlaying);
        g.Play.Frames((int)(mixed + GameClock.ToTicks(2) - 1 - g.Engine.Clock.Ticks));
        Assert.False(Shown(g, "next"));
        g.Play.Frames(1).ExpectShown("next").ExpectFlag("icon5", 0);

        g.Play.Frames(20).ExpectClickable("next").Click("next");
        g.Play.ExpectScreen("SP_SCK0").ExpectFlag("icon5", 1);
        g.Play.Frames(1).ExpectClickable("step5");
        Assert.Equal(0, g.Engine.FaultCount);
    }

    /// <summary>Held to frame 170 the chocolate splashes; the retry, 4.5 s later, opens the step afresh, storing nothing.</summary>
    [Fact]
    public void A_press_held_too_long_splashes_and_the_retry_starts_the_step_afresh()
    {
        var g = Screen();
        PiecesIn(g, Pieces);
        Press(g, 60);
        g.Play.Press("mixerbtn").Frames(168);
        Assert.False(Shown(g, "splash"));
        g.Play.Frames(1).ExpectShown("splash").ExpectFill("slider", 0.8);
        long splash = g.Engine.Clock.Ticks;
        g.Play.Release();
        g.Play.Frames((int)(splash + GameClock.ToTicks(4.5) - 1 - g.Engine.Clock.Ticks)).ExpectShown("levelfail").ExpectHidden("tryAgain");
        g.Play.Frames(1).ExpectClickable("tryAgain").Click("tryAgain").Frames(1);

        g.Play.ExpectScreen("SP_SCK4").ExpectFlag("icon5", 0);
        foreach (var p in Pieces) Assert.True(Shown(g, p), p);
        foreach (var n in new[] { "choco1", "choco5", "mixer", "mp", "splash", "levelfail", "swirl1" }) Assert.False(Shown(g, n), n);
        Assert.Equal(0, Part<Image>(g, "melt").Color.A);
        Assert.Equal(0f, Part<Image>(g, "slider").FillAmount);

        // and the fresh step plays to its end
        PiecesIn(g, Pieces);
        for (int i = 0; i < 7; i++) Press(g, 60);
        g.Play.Wait(2).Click("next").Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon5", 1);
        Assert.Equal(0, g.Engine.FaultCount);
    }

    /// <summary>Next opens the picker, then stores the flag, then asks for the ad; try again stores nothing.</summary>
    [Theory]
    [InlineData("next", "SP_SCK0", 1)]
    [InlineData("tryAgain", "SP_SCK4", 0)]
    public void The_ad_comes_after_the_screen_switch_and_the_flag(string button, string screenAtAd, int flagAtAd)
    {
        var g = Screen(ads: true).AdsReady();
        var step = g.Engine.Find("swiss_chocolate")!.GetComponent<chocomixing_swiss>()!;
        (string? Screen, int Flag)? atAd = null;
        g.AdCard.Shown += () => atAd ??= (GameBoot.CurrentScreen, g.Engine.Store.GetInt(ProgressFlags.Icon5));
        if (button == "next") step.onbtnnext();
        else step.OnBtnTryAgain();
        Assert.Equal((screenAtAd, flagAtAd), atAd);
        g.Play.Frames(1).ExpectScreen(screenAtAd).ExpectFlag("icon5", flagAtAd);
    }
}
