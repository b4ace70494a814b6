/*
 * Checks the card that shows an interstitial ad over the game: when it may be closed, how it is
 * laid out, and how it holds the game back meanwhile. Each test loads an ad through
 * LoadedInterstitial, shows it and steps the engine by frames, 60 to the second. The card's wait
 * counts those frames even while the game clock stands still, so frames run, not clock ticks,
 * decide when closing works.
 */
using System.Numerics;
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Platform.Tests.Ads;

public class AdCardTests
{
    private readonly Engine _engine = new(new EngineOptions());
    private readonly AdRuntime _ads;

    public AdCardTests()
    {
        _ads = AdRuntime.For(_engine);
        // Half a second is 30 frames, which is why LoadedInterstitial runs 31 before it expects
        // the ad to be loaded.
        _ads.Admob.LoadDelaySeconds = 0.5f;
    }

    private InterstitialAd LoadedInterstitial(Action? closed = null)
    {
        var ad = new InterstitialAd("unit");
        if (closed != null) ad.OnAdClosed += closed;
        ad.LoadAd(new AdRequest());
        _engine.RunFrames(31);
        Assert.True(ad.IsLoaded());
        return ad;
    }

    [Fact]
    public void Card_pauses_game_time_and_offers_close_only_after_one_second_of_real_time()
    {
        int closes = 0;
        var ad = LoadedInterstitial(() => closes++);
        ad.Show();
        long ticks = _engine.Clock.Ticks;

        // After 59 frames it is still too early and the 60th completes the second; the tick count
        // must not have moved meanwhile.
        _engine.RunFrames(59);
        Assert.False(_ads.Card.CanClose);
        Assert.False(_ads.Card.TryClose());
        Assert.Equal(ticks, _engine.Clock.Ticks);

        _engine.RunFrame();
        Assert.True(_ads.Card.CanClose);
        Assert.True(_ads.Card.TryClose());
        Assert.Equal(1, closes);
        Assert.False(_engine.OverlayBlocking);
        // The clock resumes by exactly one tick, so the time spent on the card is not caught up.
        _engine.RunFrame();
        Assert.Equal(ticks + 1, _engine.Clock.Ticks);
        Assert.Empty(_engine.Overlay.Children);
    }

    [Fact]
    public void Card_shows_network_picture_and_close_button_as_laid_out()
    {
        LoadedInterstitial().Show();
        var root = _ads.Card.Root!;
        var dim = root.FindDescendant("dim")!.GetComponent<Image>()!;
        Assert.Null(dim.Sprite);
        // Partly transparent: an alpha of 0 would not dim the game and 255 would hide it.
        Assert.True(dim.Color.A is > 0 and < 255);
        Assert.Equal(new Vector2(1024, 768), root.FindDescendant("dim")!.Transform.Size);
        var card = root.FindDescendant("card")!;
        Assert.Equal("ad_card", card.GetComponent<Image>()!.Sprite);
        Assert.Equal(new Vector2(760, 540), card.Transform.Size);
        Assert.Equal("AdMob", root.FindDescendant("network")!.GetComponent<Text>()!.text);
        Assert.Equal("Test ad", root.FindDescendant("caption")!.GetComponent<Text>()!.text);

        var close = root.FindDescendant("close")!;
        Assert.False(close.ActiveInHierarchy);
        Assert.Equal("btn_close", close.GetComponent<Image>()!.Sprite);
        var c = close.Transform.WorldBounds;
        var k = card.Transform.WorldBounds;
        Assert.Equal((90f, 90f), (c.Width, c.Height));
        // The button stays within the card's right and top edges and lies wholly in its upper
        // right quarter, with Y growing upwards.
        Assert.True(c.XMax <= k.XMax && c.YMax <= k.YMax && c.X > k.Center.X && c.Y > k.Center.Y);
    }

    [Fact]
    public void A_click_on_the_close_button_goes_through_the_overlay_while_the_game_is_blocked()
    {
        int closes = 0;
        LoadedInterstitial(() => closes++).Show();
        _engine.RunFrames(60);
        // Pointer events use screen coordinates, so the button's centre is converted from the
        // canvas first.
        var screen = Camera.CanvasToScreen(_ads.Card.Root!.FindDescendant("close")!.Transform.WorldBounds.Center);
        _engine.Input.QueuePointer(PointerEventKind.Down, screen);
        _engine.Input.QueuePointer(PointerEventKind.Up, screen);
        _engine.RunFrame();
        Assert.Equal(1, closes);
        Assert.False(_ads.Card.IsShowing);
    }

    [Fact]
    public void Back_key_closes_the_card_only_once_the_close_button_shows()
    {
        int closes = 0;
        LoadedInterstitial(() => closes++).Show();
        // Pressed in the card's first frame, before the close button shows, so it must not close
        // the card.
        _engine.Input.QueueBackKey();
        _engine.RunFrame();
        Assert.True(_ads.Card.IsShowing);

        _engine.RunFrames(60);
        _engine.Input.QueueBackKey();
        _engine.RunFrame();
        Assert.False(_ads.Card.IsShowing);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void Only_one_card_at_a_time_and_an_ad_shows_once()
    {
        var first = LoadedInterstitial();
        // Both are loaded up front, so the second ad's failure to open comes from the card being
        // taken and not from a missing load.
        var second = LoadedInterstitial();
        int opened = 0;
        second.OnAdOpening += () => opened++;
        first.Show();
        second.Show();
        Assert.Equal(0, opened);
        // A refused Show keeps the ad loaded, so it can still be shown once the card is free.
        Assert.True(second.IsLoaded());

        _engine.RunFrames(60);
        _ads.Card.TryClose();
        Assert.False(first.IsLoaded());
        // The first showing used up this ad's load, so this call must not open the card.
        first.Show();
        Assert.False(_ads.Card.IsShowing);
        second.Show();
        Assert.Equal(1, opened);
    }
}
