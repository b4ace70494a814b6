/*
 * Drives the question that stands between a request to open a web address and the host that opens
 * it. Asked builds an engine on a headless host, requests an address and hands back the engine,
 * the host and a harness for clicking. The tests then answer the question, leave it or let it
 * idle, and read the host's list of opened addresses to see whether anything got through.
 */
namespace LittleBaker.Platform.Tests;

/// <summary>No web address opens until a grown-up has answered the question; anything else returns to the same moment.</summary>
public class ParentalGateTests
{
    private const string Address = "https://example.org/store/apps/details?id=x";

    /// <summary>
    /// Returns with the question already up and one frame run since the request. The true from
    /// OpenUrl means only that the request was accepted: the host has opened nothing yet.
    /// </summary>
    private static (Engine Engine, HeadlessHost Host, Harness Play) Asked()
    {
        var host = new HeadlessHost();
        var engine = new Engine(new EngineOptions { Host = host });
        engine.RunFrame();
        Assert.True(engine.App.OpenUrl(Address));
        var play = new Harness(engine);
        play.Frames(1);
        return (engine, host, play);
    }

    [Fact]
    public void The_three_numbers_in_order_open_the_address_once_and_game_time_stands_still_meanwhile()
    {
        var (engine, host, play) = Asked();
        // Read while the question is up, so the frames spent on the three clicks must leave it
        // unchanged. The first frame after the answer then adds exactly one tick.
        long ticks = engine.Clock.Ticks;
        Assert.True(engine.Gate.IsShowing);
        Assert.Empty(host.OpenedUrls);
        var digits = engine.Gate.Expected.ToArray();
        Assert.Equal(3, digits.Distinct().Count());
        Assert.All(digits, d => Assert.InRange(d, 1, 9));
        play.ExpectShown("parental gate/question");
        Assert.Equal(engine.Gate.Question, play.Find("parental gate/question")!.GetComponent<Text>()!.text);

        play.Click(ParentalGate.TilePath(digits[0])).Click(ParentalGate.TilePath(digits[1]));
        Assert.Empty(host.OpenedUrls);
        play.Click(ParentalGate.TilePath(digits[2]));
        Assert.Equal(Address, Assert.Single(host.OpenedUrls).AbsoluteUri);
        Assert.False(engine.Gate.IsShowing);
        Assert.Equal(ticks, engine.Clock.Ticks);
        play.Frames(1);
        Assert.False(engine.OverlayBlocking);
        Assert.Equal(ticks + 1, engine.Clock.Ticks);
    }

    public static TheoryData<string> WaysToLeave => new() { "wrong number", "close button", "back key", "left alone" };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void Every_other_way_closes_the_question_and_opens_nothing(string way)
    {
        var (engine, host, play) = Asked();
        var digits = engine.Gate.Expected.ToArray();
        switch (way)
        {
            case "wrong number":
                // Skips the second number. The three are distinct, so digits[2] cannot pass for
                // digits[1] and this click is a wrong answer.
                play.Click(ParentalGate.TilePath(digits[0])).Click(ParentalGate.TilePath(digits[2]));
                break;
            case "close button":
                play.Click("parental gate/card/close");
                break;
            case "back key":
                play.Back();
                break;
            case "left alone":
                // Straddles the limit: the question still shows 0.1 s before IdleSeconds and is
                // gone 0.1 s after it.
                play.Wait(ParentalGate.IdleSeconds - 0.1);
                Assert.True(engine.Gate.IsShowing);
                play.Wait(0.2);
                break;
        }
        Assert.False(engine.Gate.IsShowing);
        play.Frames(1);
        Assert.Empty(host.OpenedUrls);
        Assert.False(engine.OverlayBlocking);
        // With no question showing, answering must throw, so a script cannot pass over a missing
        // question unnoticed.
        Assert.Throws<ScriptError>(() => play.AnswerGate());
    }

    [Fact]
    public void A_tap_restarts_the_ten_seconds()
    {
        var (engine, _, play) = Asked();
        // The two waits add up to 16 s, past the limit of ten. The question can still be showing
        // only if the tap at 8 s began the count again.
        play.Wait(8).Click(ParentalGate.TilePath(engine.Gate.Expected[0])).Wait(8);
        Assert.True(engine.Gate.IsShowing);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store/apps/details")]
    public void An_address_that_is_not_http_or_https_is_refused_before_any_question(string address)
    {
        var host = new HeadlessHost();
        var engine = new Engine(new EngineOptions { Host = host });
        // No frame is run here, so the refusal has to be settled within the call itself.
        Assert.False(engine.App.OpenUrl(address));
        Assert.False(engine.Gate.IsShowing);
        Assert.Empty(host.OpenedUrls);
    }

    [Fact]
    public void A_script_answers_the_question_through_the_keypad()
    {
        var (_, host, play) = Asked();
        var script = ScriptParser.Parse("answer gate\n");
        foreach (var command in script) play.Execute(command);
        Assert.Single(host.OpenedUrls);
        // A parsed command must also print back as the text it was read from, without the line
        // end.
        Assert.Equal("answer gate", script[0].ToString());
    }
}
