/*
 * Checks that ReadyHint switches its hint object on and off to follow the state of a target and
 * its collider.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class ReadyHintTests
{
    [Fact]
    public void The_hint_shows_exactly_while_its_target_is_shown_with_its_collider_on()
    {
        var engine = new Engine();
        var board = new GameObject("board");
        var hand = new GameObject("hand");
        var sheet = new GameObject("sheet");
        hand.SetParent(board);
        sheet.SetParent(board);
        hand.SetActive(false);
        var collider = sheet.AddComponent<BoxCollider2D>();
        collider.Enabled = false;
        // The component sits on board, which stays active while hand and sheet are switched off.
        board.AddComponent(new ReadyHint { hint = hand, target = sheet });
        engine.AddRoot(board);

        // (collider on, sheet shown) -> hand shown
        var rows = new (bool On, bool Shown, bool Hand)[] { (false, true, false), (true, true, true), (true, false, false), (true, true, true), (false, true, false) };
        // The rows share one engine, so each is also a change from the row before. The hand goes
        // off once through the sheet and once through the collider, and one frame must be enough.
        foreach (var (on, shown, expected) in rows)
        {
            collider.Enabled = on;
            sheet.SetActive(shown);
            engine.RunFrame();
            Assert.Equal(expected, hand.ActiveSelf);
        }
    }
}
