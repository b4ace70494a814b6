/*
 * Each button handler passes a fixed page number to StorePages, while starting, skipping and
 * moving on go through the helpers in MoreGames. The component holds no progress of its own, only
 * the two objects that skipping swaps.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The recipe picker's more-games grid: 28 buttons, each opening one promoted app's store page.</summary>
public class moreAPPs : Component
{
    public GameObject? moregame;
    public GameObject? bg;

    public override void Start() => MoreGames.RequestDisplay(Engine);

    /// <summary>
    /// The handler's number is not the page number: game2 opens page 10 and game5 opens page 2.
    /// Check the pair before reordering buttons.
    /// </summary>
    public void game1() => StorePages.Open(1);
    public void game2() => StorePages.Open(10);
    public void game3() => StorePages.Open(3);
    public void game4() => StorePages.Open(4);
    public void game5() => StorePages.Open(2);
    public void game6() => StorePages.Open(9);
    public void game7() => StorePages.Open(14);
    public void game8() => StorePages.Open(12);
    public void game9() => StorePages.Open(35);
    public void game10() => StorePages.Open(36);
    public void game11() => StorePages.Open(37);
    public void game12() => StorePages.Open(35);
    public void game13() => StorePages.Open(38);
    public void game14() => StorePages.Open(34);
    public void game15() => StorePages.Open(13);
    /// <summary>
    /// From here to game28 the page is the handler's number plus five, so game16 opens 21 and
    /// game28 opens 33.
    /// </summary>
    public void game16() => StorePages.Open(21);
    public void game17() => StorePages.Open(22);
    public void game18() => StorePages.Open(23);
    public void game19() => StorePages.Open(24);
    public void game20() => StorePages.Open(25);
    public void game21() => StorePages.Open(26);
    public void game22() => StorePages.Open(27);
    public void game23() => StorePages.Open(28);
    public void game24() => StorePages.Open(29);
    public void game25() => StorePages.Open(30);
    public void game26() => StorePages.Open(31);
    public void game27() => StorePages.Open(32);
    public void game28() => StorePages.Open(33);

    /// <summary>
    /// Hides the grid and shows the background in the same scene, whereas next loads another one.
    /// </summary>
    public void skipbutton() => MoreGames.Skip(moregame, bg);

    public void next() => MoreGames.Next(Engine);
}
