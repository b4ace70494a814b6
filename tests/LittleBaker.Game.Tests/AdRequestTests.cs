using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

/// <summary>With every network on and filled: which card each menu and picker button brings up, and in which order.</summary>
public class AdRequestTests
{
    private static readonly string[] EveryFlag =
    {
        ProgressFlags.MixingIcon, ProgressFlags.OvenIcon, ProgressFlags.CakeIcon, ProgressFlags.Cupcake,
        ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4, ProgressFlags.Icon5, ProgressFlags.Icon6, ProgressFlags.SwissCake,
    };

    // Screen, button ("back" is the back key) → the card that comes up ("" for none; "video" when it plays one),
    // the screen running when it came up (ad before screen, or after), and the screen reached.
    public static TheoryData<string, string, string, string?, string> Rows => new()
    {
        { "MAINMENU", "play", "Chartboost", "MAINMENU", "MAINMENU" },
        { "SELECTION", "back", "Chartboost", "MAINMENU", "MAINMENU" },
        { "plain MAINMENU", "play", "Chartboost", "MAINMENU", "SELECTION" },
        { "SELECTION", "cake", "", null, "SP_CK0" },
        { "SELECTION", "cupcake", "", null, "SP_CC0" },
        { "SELECTION", "swissroll", "", null, "SP_SCK0" },
        { "SP_CK0", "step1", "", null, "SP_CK1" },
        { "SP_CK0", "step2", "", null, "SP_CK2" },
        { "SP_CK0", "step3", "AdMob video", "SP_CK0", "SP_CK3" },
        { "SP_CK0", "step4", "AdMob video", "SP_CK0", "SP_CK4" },
        { "SP_CC0", "step1", "", null, "SP_CC1" },
        { "SP_CC0", "step2", "", null, "SP_CC2" },
        { "SP_CC0", "step3", "AdMob video", "SP_CC0", "SP_CC3" },
        { "SP_CC0", "step4", "AdMob video", "SP_CC0", "SP_CC4" },
        { "SP_CC0", "step5", "AdMob video", "SP_CC0", "SP_CC5" },
        { "SP_SCK0", "step1", "", null, "SP_SCK1" },
        { "SP_SCK0", "step2", "", null, "SP_SCK2" },
        { "SP_SCK0", "step3", "", null, "SP_SCK3" },
        { "SP_SCK0", "step4", "AdMob video", "SP_SCK4", "SP_SCK4" },
        { "SP_SCK0", "step5", "AdMob video", "SP_SCK5", "SP_SCK5" },
        { "SP_SCK0", "step6", "Vidnet video", "SP_SCK6", "SP_SCK6" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_button_brings_up_its_card_in_its_order_and_reaches_its_screen(string screen, string button, string card, string? runningAtCard, string reached)
    {
        var g = new GameFixture(seed: s => { foreach (var f in EveryFlag) s.SetInt(f, 1); }, ads: true);
        bool plain = screen.StartsWith("plain ", StringComparison.Ordinal);
        if (plain) g.Navigator.mainMenu = GameFixture.Content.Template("mainMenuPlain");
        g.Open(Enum.Parse<GameScene>(plain ? screen["plain ".Length..] : screen)).AdsReady();
        Assert.False(g.AdCard.IsShowing);

        string shown = "";
        string? runningThen = null;
        int soundsThen = -1;
        var clickSound = g.Navigator.runningScene!.GetComponent<Main_Penal>()?.sound;
        g.AdCard.Shown += () =>
        {
            shown = g.AdCard.NetworkName + (g.AdCard.IsVideo ? " video" : "");
            runningThen = GameBoot.CurrentScreen;
            soundsThen = clickSound?.PlayCount ?? -1;
        };
        if (button == "back") g.Play.Back();
        else g.Play.Click(button);

        Assert.Equal(card, shown);
        Assert.Equal(runningAtCard, runningThen);
        g.Play.ExpectScreen(reached);
        // The plain menu plays its click last, after the ad and the screen.
        if (plain) Assert.Equal((0, 1), (soundsThen, clickSound!.PlayCount));
    }
}
