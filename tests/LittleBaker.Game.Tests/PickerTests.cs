/*
 * Checks how the picker screens turn progress flags into locks, clickable buttons and a marker.
 * Flags are either seeded before start-up or set while the game runs, followed by a frame in which
 * the picker reads them. A flag opens its button only when it holds exactly 1, and the popN marker
 * stands on the furthest open step.
 */
using LittleBaker.Game;

namespace LittleBaker.Game.Tests;

public class PickerTests
{
    [Fact]
    public void On_a_fresh_install_only_the_cake_and_each_first_step_are_open()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        g.Play.ExpectClickable("cake").ExpectShown("cupcake/lock").ExpectShown("swissroll/lock");
        Assert.False(g.Play.Find("cupcake")!.GetComponent<Platform.UI.Button>()!.Interactable);
        // The numbers are how many steps each picker has. Step 1 needs no flag; from step 2 up the
        // lock must show and the marker must not, so SP_CK0 is checked for tiles 2 to 4.
        foreach (var (scene, steps) in new[] { (GameScene.SP_CK0, 4), (GameScene.SP_CC0, 5), (GameScene.SP_SCK0, 6) })
        {
            g.Open(scene);
            g.Play.ExpectClickable("step1").ExpectShown("pop1");
            for (int k = 2; k <= steps; k++) g.Play.ExpectShown($"tile{k}/step{k}/lock").ExpectHidden($"pop{k}");
        }
    }

    [Fact]
    public void A_locked_step_does_nothing_when_pressed()
    {
        var g = new GameFixture().Open(GameScene.SP_CK0);
        // Two frames give a wrongly accepted press time to switch screens. The press on step1 then
        // shows that clicks do reach this picker.
        g.Play.Click("step2").Frames(2).ExpectScreen("SP_CK0");
        g.Play.Click("step1").Frames(1).ExpectScreen("SP_CK1");
    }

    [Fact]
    public void A_flag_set_while_the_picker_runs_unlocks_within_one_frame_and_moves_the_marker()
    {
        var g = new GameFixture().Open(GameScene.SELECTION);
        g.SetFlag("cupcake");
        g.Play.Frames(1).ExpectClickable("cupcake").ExpectHidden("cupcake/lock");
        g.Open(GameScene.SP_CK0);
        g.SetFlag("mixing icon");
        g.Play.Frames(1).ExpectClickable("step2").ExpectHidden("pop1").ExpectShown("pop2");
        g.Play.Click("step2").Frames(1).ExpectScreen("SP_CK2");
    }

    [Fact]
    public void Only_exactly_one_counts_as_set()
    {
        var g = new GameFixture().Open(GameScene.SP_CC0);
        // With 2 stored, step 2 stays locked and the marker stays on step 1; a test for "not zero"
        // would move both.
        g.SetFlag("icon2", 2);
        g.Play.Frames(1).ExpectShown("tile2/step2/lock").ExpectShown("pop1");
    }

    [Fact]
    public void After_the_whole_cupcake_the_swiss_picker_opens_steps_two_to_five_and_waits_for_icon6()
    {
        var g = new GameFixture();
        // These keys are shared between the cupcake and swiss roll pickers, so finishing one opens
        // steps in the other. With icon6 unset, the marker stops at 5.
        foreach (var key in new[] { "icon2", "icon3", "icon4", "icon5" }) g.SetFlag(key);
        g.Open(GameScene.SP_SCK0);
        for (int k = 2; k <= 5; k++) g.Play.ExpectClickable($"step{k}");
        g.Play.ExpectShown("pop5").ExpectHidden("pop4").ExpectHidden("pop6").ExpectShown("tile6/step6/lock");
    }

    [Fact]
    public void Step_six_of_the_swiss_roll_asks_for_the_video_ad_after_its_screen()
    {
        var g = new GameFixture(seed: s => s.SetInt(ProgressFlags.Icon6, 1), ads: true).Open(GameScene.SP_SCK0).AdsReady();
        string? runningAtCard = null;
        // Notes the running screen at the moment the card appears: SP_SCK6 there means the switch
        // came before the ad.
        g.AdCard.Shown += () => runningAtCard = GameBoot.CurrentScreen;
        g.Play.Click("step6");
        Assert.Equal(("Vidnet", true), (g.AdCard.NetworkName, g.AdCard.IsVideo));
        Assert.Equal("SP_SCK6", runningAtCard);
        // Watched to the end, it reports as the plain video, not the rewarded one.
        g.Play.Wait(3.5);
        Assert.True(g.AdCard.TryClose());
        g.Play.Frames(1).ExpectLog("VidnetAds >> Video completed!").ExpectScreen("SP_SCK6");
        Assert.False(g.Engine.Log.Contains("Rewarded Video completed"));
    }
}
