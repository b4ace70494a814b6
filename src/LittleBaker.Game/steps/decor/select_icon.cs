using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cake's last screen: the category bar of the decorating, then the boy eating the cake in five
/// taps, then the level-complete panel that returns to the recipe picker with the cupcake unlocked.
/// Only shows and hides; the decorations themselves are the brushes' work.
/// </summary>
public class select_icon : Component
{
    public GameObject? creamgrid, chocogrid, decorgrid, flowergrid, pearlsgrid, dollgrid, fruitsgrid;
    public GameObject? icons;
    public GameObject? grids;
    public GameObject? nxt;
    public GameObject? pointer;
    public GameObject? boy;
    public GameObject? tap;
    public GameObject? btn1, btn2, btn3, btn4, btn5;
    public GameObject? tap1, tap2, tap3, tap4, tap5;
    public GameObject? levelcomplete;
    public GameObject? popup;

    public void onbtncream() => OpenGrid(creamgrid);
    public void onbtnchoco() => OpenGrid(chocogrid);
    public void onbtndecor() => OpenGrid(decorgrid);
    public void onbtnflower() => OpenGrid(flowergrid);
    public void onbtnpearl() => OpenGrid(pearlsgrid);
    public void onbtndoll() => OpenGrid(dollgrid);
    public void onbtnfruit() => OpenGrid(fruitsgrid);

    /// <summary>Writes all seven grids in a fixed order, so exactly the chosen one is left showing.</summary>
    private void OpenGrid(GameObject? chosen)
    {
        GameObject?[] all = { creamgrid, chocogrid, decorgrid, flowergrid, pearlsgrid, dollgrid, fruitsgrid };
        foreach (var grid in all) grid!.SetActive(grid == chosen);
        pointer!.SetActive(true);
    }

    public void onbtnnext()
    {
        icons!.SetActive(false);
        grids!.SetActive(false);
        btn1!.SetActive(true);
        tap!.SetActive(true);
        nxt!.SetActive(false);
        boy!.SetActive(true);
    }

    public void onbtn1() => Bite(tap1, btn1, btn2);
    public void onbtn2() => Bite(tap2, btn2, btn3);
    public void onbtn3() => Bite(tap3, btn3, btn4);
    public void onbtn4() => Bite(tap4, btn4, btn5);

    public void onbtn5()
    {
        tap5!.SetActive(true);
        btn5!.SetActive(false);
        Invoke(nameof(levelgetactive), 2f);
    }

    private static void Bite(GameObject? bite, GameObject? pressed, GameObject? next)
    {
        bite!.SetActive(true);
        pressed!.SetActive(false);
        next!.SetActive(true);
    }

    public void levelgetactive() => levelcomplete!.SetActive(true);

    public void onbtnnxt()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SELECTION);
        Engine.Store.SetInt(ProgressFlags.Cupcake, 1);
    }

    public void onbtnrate()
    {
        popup!.SetActive(false);
        MainMenuActions.OpenGamePage(Engine);
    }

    public void onbtnlater() => popup!.SetActive(false);
}
