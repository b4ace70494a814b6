/*
 * Plays the oven screen from the first pour to the level-complete panel and checks the timing of
 * its chains of delayed steps. Serve gets past the three pours to the oven panel, and BakeBatch
 * takes one layer from its icon to the closing of the door. Batches go in order, since finishing
 * one wakes the icon of the next. Tests of timing look just before and just at the moment a change
 * is due.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cake's oven screen: the batter served into three tins, then three layers baked.</summary>
public class CakeOvenTests
{
    /// <summary>
    /// The names tell what a press does, not what is pictured: opendoor is the closed door and
    /// gives way to closedoor when pressed. Batch r uses index r - 1 in these four arrays.
    /// </summary>
    private static readonly string[] Doors = { "opendoor", "opendoor1", "opendoor2" };
    private static readonly string[] OpenDoors = { "closedoor", "closedoor1", "closedoor2" };
    private static readonly string[] Raw = { "little1", "mediam1", "large1" };
    private static readonly string[] Baked = { "little2", "mediam2", "large2" };

    private static GameFixture Screen() => new GameFixture().Open(GameScene.SP_CK3);

    private static T Comp<T>(GameFixture game, string name) where T : Component => game.Play.Find(name)!.GetComponent<T>()!;

    /// <summary>The three pours one after another, then the oven panel.</summary>
    private static Harness Serve(GameFixture game)
    {
        var play = game.Play;
        // Seven seconds is the length of one pour: it brings the next bowl, or nextbtn after the
        // third.
        for (int k = 1; k <= 3; k++) play.Click($"bowl{k}").Wait(7);
        return play.ExpectShown("nextbtn").Click("nextbtn");
    }

    /// <summary>One batch from its batch button to its stop and door close, on time.</summary>
    private static Harness BakeBatch(Harness play, int r)
    {
        // Each batch has two numbered buttons, 2r - 1 and 2r, so batch 2 uses btn3 and btn4.
        play.Click($"icon{r}").Click($"btn{2 * r - 1}").Click($"btn{2 * r}")
            .Click(Doors[r - 1]).Click($"startbnt{r}").Wait(20);
        // The stop button answers only once the 20 s bake is over, and the open door can be closed
        // only after the stop.
        return play.Click($"stopbtn{r}").Click(OpenDoors[r - 1]);
    }

    [Fact]
    public void Each_pour_swirls_at_2_s_drops_its_bowl_at_6_s_and_brings_the_next_at_7_s()
    {
        var game = Screen();
        var play = game.Play;
        play.ExpectShown("bowl1").ExpectShown("plate1").ExpectShown("serving/hand1").ExpectHidden("ovenscene");
        var pan = Comp<Animator>(game, "plate1");

        // From the press: (seconds, what has just changed)
        play.Click("bowl1").ExpectHidden("serving/hand1");
        Assert.True(Comp<Animator>(game, "bowl1").IsPlaying);
        // The waits add up from the press: 1.9 + 0.1 makes 2 s, 3.9 + 0.1 more makes 6 s and 0.9 +
        // 0.1 more makes 7 s. The check before each last tenth shows that the change does not come
        // early.
        play.Wait(1.9).ExpectHidden("swerl1");
        play.Wait(0.1).ExpectShown("swerl1");
        Assert.Equal("swerling1", pan.CurrentState);
        play.Wait(3.9).ExpectShown("bowl1");
        play.Wait(0.1).ExpectHidden("bowl1");
        Assert.Equal("plate1move", pan.CurrentState);
        play.Wait(0.9).ExpectHidden("bowl2");
        // The path is needed because the oven panel has a hand1 of its own.
        play.Wait(0.1).ExpectShown("bowl2").ExpectShown("plate2").ExpectShown("serving/hand1");

        play.Click("bowl2").Wait(7).Click("bowl3").Wait(6.9).ExpectHidden("nextbtn");
        Assert.Equal("plate3move", Comp<Animator>(game, "plate3").CurrentState);
        play.Wait(0.1).ExpectShown("nextbtn");

        play.Click("nextbtn").ExpectShown("ovenscene").ExpectShown("serving").ExpectShown("nextbtn").ExpectFlag("oven icon", 0);
    }

    [Fact]
    public void A_bowl_pressed_again_before_it_goes_runs_its_chain_twice_and_ends_the_same()
    {
        var game = Screen();
        var play = game.Play;
        // The second press comes at 3 s, so its chain ends at 10 s. The checks at 7 s and 10 s
        // look at the end of each chain.
        play.Click("bowl1").Wait(3).Click("bowl1").Wait(4);
        play.ExpectHidden("bowl1").ExpectShown("bowl2").ExpectShown("plate2");
        play.Wait(3).ExpectHidden("bowl1").ExpectShown("bowl2").ExpectShown("plate2").ExpectShown("swerl1").ExpectShown("serving/hand1");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void Three_batches_bake_in_20_s_each_and_the_level_completes_4_s_after_the_last_door()
    {
        var game = Screen();
        var play = Serve(game);
        play.ExpectShown("ovenscene/hand").ExpectClickable("icon1").ExpectShown("opendoor").ExpectShown("startbnt1").ExpectShown("stopbtn1");

        for (int r = 1; r <= 3; r++)
        {
            // PlayCount keeps growing over the three batches, so each round compares with its own
            // starting value.
            var ovenStart = Comp<AudioSource>(game, "ovenstart").PlayCount;
            play.Click($"icon{r}").ExpectShown($"cakeplate{r}").ExpectShown("pointer1").ExpectClickable($"btn{2 * r - 1}");
            play.Click($"btn{2 * r - 1}").ExpectShown("TEXT1").ExpectShown("pointer2").ExpectHidden("pointer1").ExpectClickable($"btn{2 * r}");
            play.Click($"btn{2 * r}").ExpectShown("TEXT2").ExpectHidden("TEXT1").ExpectShown("ovenscene/hand1").ExpectClickable(Doors[r - 1]);
            play.Click(Doors[r - 1]).ExpectShown(OpenDoors[r - 1]).ExpectShown("light").ExpectShown("hand2")
                .ExpectHidden($"cakeplate{r}").ExpectShown(Raw[r - 1]).ExpectClickable($"startbnt{r}");
            play.Click($"startbnt{r}").ExpectHidden("TEXT2").ExpectShown("text");
            Assert.Equal(ovenStart + 1, Comp<AudioSource>(game, "ovenstart").PlayCount);
            Assert.True(Comp<Animator>(game, "text").IsPlaying);

            // The stop button wakes only when the 20 s are up.
            play.Wait(19.9).Click($"stopbtn{r}").ExpectHidden(Baked[r - 1]).ExpectHidden("hand3");
            play.Wait(0.1).ExpectShown(Baked[r - 1]).ExpectHidden(Raw[r - 1]).ExpectShown("hand3").ExpectClickable($"stopbtn{r}");

            play.Click($"stopbtn{r}").ExpectShown("hand4").ExpectClickable(OpenDoors[r - 1]);
            // Turns little2 into little3, and likewise for the other two: the object exists by now
            // but its image is switched off.
            Assert.False(game.Play.Find(Baked[r - 1].Replace('2', '3'))!.GetComponent<Image>()!.Enabled);
            // After batches 1 and 2 the next start and stop pair takes the place of the old one.
            // The third has no successor, so its pair and the text stay, the text with its
            // animation off.
            if (r < 3) play.ExpectHidden("text").ExpectShown($"startbnt{r + 1}").ExpectShown($"stopbtn{r + 1}").ExpectHidden($"startbnt{r}");
            else
            {
                play.ExpectShown("text").ExpectShown("startbnt3").ExpectShown("stopbtn3");
                Assert.False(Comp<Animator>(game, "text").Enabled);
            }

            var sparkles = Comp<ParticleEmitter>(game, "particle1");
            // Index r is the next batch's door. After batch 3 that would run past the array, so
            // Min keeps it at 2 and opendoor2 itself is expected back.
            play.Click(OpenDoors[r - 1]).ExpectHidden(OpenDoors[r - 1]).ExpectHidden("light").ExpectShown(Doors[Math.Min(r, 2)]);
            Assert.True(sparkles.IsPlaying);
            Assert.True(Comp<ParticleEmitter>(game, "particle2").IsPlaying);
            play.Wait(1.9).ExpectHidden($"tick{r}");
            play.Wait(0.1).ExpectShown($"tick{r}");
            // The names must match the animator states letter for letter, ckae2move included.
            Assert.Equal(new[] { "cake1move", "ckae2move", "cake3move" }[r - 1], Comp<Animator>(game, $"cake{r}").CurrentState);
            // The hint for the next icon is hand5 after batch 1 and hand6 after batch 2.
            if (r < 3) play.ExpectClickable($"icon{r + 1}").ExpectShown($"hand{r + 4}");
        }

        // The last layer: the door is shown closed again, and the panel comes 2 s after the slide.
        play.ExpectShown("opendoor2").Wait(1.9).ExpectHidden("levelcmplete");
        play.Wait(0.1).ExpectShown("levelcmplete");
        // The flag is still 0 with the panel up and becomes 1 on leaving through next, so
        // finishing the bake alone does not set it.
        play.ExpectFlag("cake icon", 0).Click("next").Frames(1).ExpectScreen("SP_CK0").ExpectFlag("cake icon", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void Every_button_of_a_finished_batch_stops_answering()
    {
        var game = Screen();
        var play = Serve(game);
        BakeBatch(play, 1).Wait(2);
        // The button sound stands in for the handlers here: if its count does not move, none of
        // the presses below was answered.
        var ticks = Comp<AudioSource>(game, "btn").PlayCount;
        // Pressed again, none of them does anything: the next batch's state stays as it is.
        foreach (var name in new[] { "icon1", "btn1", "btn2", "opendoor", "startbnt1", "stopbtn1", "closedoor" }) play.Click(name);
        Assert.Equal(ticks, Comp<AudioSource>(game, "btn").PlayCount);
        play.ExpectHidden("pointer1").ExpectHidden("TEXT1").ExpectHidden("light").ExpectShown("opendoor1").ExpectShown("hand5");
        foreach (var name in new[] { "btn1", "btn2", "icon1" })
            Assert.False(game.Play.Find(name)!.GetComponent<Button>()!.Interactable);
        // Batch 2's own buttons wait for their turn.
        foreach (var name in new[] { "btn3", "btn4", "startbnt2", "stopbtn2" })
            Assert.False(game.Play.Find(name)!.GetComponent<Button>()!.Interactable && game.Play.Find(name)!.ActiveInHierarchy);
        // Shows that the stray presses did not use up or block the turn of batch 2.
        play.ExpectClickable("icon2");
    }

    [Fact]
    public void After_the_last_layer_the_closed_door_opens_no_fourth_bake()
    {
        var game = Screen();
        var play = Serve(game);
        // Two seconds after a door closes the next icon is awake. After the last door only one
        // second is spent, because the panel arrives at 4 s and would cover the oven.
        for (int r = 1; r <= 3; r++) BakeBatch(play, r).Wait(r < 3 ? 2 : 1);
        var ovenStarts = Comp<AudioSource>(game, "ovenstart").PlayCount;

        // Before the panel covers the oven, the door shown closed again is still within reach.
        play.ExpectHidden("levelcmplete").Click("opendoor2").ExpectShown("opendoor2").ExpectHidden("closedoor2").ExpectHidden("light");
        // 25 s is longer than a whole bake, so a fourth one, had it started, would have ended and
        // shown hand3 by now.
        play.Click("startbnt3").Wait(25);
        Assert.Equal(ovenStarts, Comp<AudioSource>(game, "ovenstart").PlayCount);
        Assert.False(Comp<Button>(game, "stopbtn3").Interactable);
        play.ExpectShown("levelcmplete").ExpectHidden("hand3");
    }

    [Fact]
    public void Closing_the_door_without_the_baked_picture_only_closes_it()
    {
        var game = Screen();
        Serve(game);
        // Calling the handlers directly skips the start button and the bake, which leaves the
        // baked picture hidden when the door closes.
        var oven = Comp<make_cake>(game, "ovenscene");
        oven.onbtnopendoor();
        oven.onbtnclosedoor();
        // Three seconds is past the 2 s at which a finished batch gets its tick, so a late tick1
        // or hand5 would be seen.
        game.Play.Wait(3).ExpectHidden("closedoor").ExpectShown("opendoor1").ExpectHidden("tick1").ExpectHidden("hand5");
        Assert.False(Comp<Animator>(game, "cake1").Enabled);
        Assert.False(Comp<ParticleEmitter>(game, "particle1").IsPlaying);
    }

    [Fact]
    public void Leaving_while_the_oven_bakes_drops_the_bake()
    {
        var game = Screen();
        var play = Serve(game);
        play.Click("icon1").Click("btn1").Click("btn2").Click("opendoor").Click("startbnt1").Wait(5);
        // The screen is left 5 s into the bake. The 20 s wait outlasts the 15 s that remained, so
        // a call still pending would run here and could show up as a fault.
        play.Back().Frames(1).ExpectScreen("SP_CK0").Wait(20);
        Assert.Equal(0, game.Engine.FaultCount);
        play.ExpectFlag("cake icon", 0);
    }
}
