using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The five bites that end the cupcake and the Swiss roll: one tap button over the cake at a time, each
/// tap adds a bite and brings up the next button; two seconds after the fifth the next button comes,
/// and it ends the recipe. The twins differ only in the rows below and where their fields sit.
/// </summary>
public abstract class EatingChain : Component
{
    /// <summary>Tap button <paramref name="n"/> (1 to 5), its bite picture, and the button that ends the recipe.</summary>
    protected abstract GameObject? TapButton(int n);
    protected abstract GameObject? BitePicture(int n);
    protected abstract GameObject? NextButton { get; }

    /// <summary>The flag that finishing this recipe stores.</summary>
    protected abstract string RecipeFlag { get; }
    /// <summary>Whether the ad is asked for before the flag is stored (both come after the navigator).</summary>
    protected abstract bool AdBeforeFlag { get; }

    public void onbtn1() => Bite(1);
    public void onbtn2() => Bite(2);
    public void onbtn3() => Bite(3);
    public void onbtn4() => Bite(4);

    public void onbtn5()
    {
        BitePicture(5)!.SetActive(true);
        TapButton(5)!.SetActive(false);
        Invoke(nameof(NextGetActive), 2f);
    }

    private void Bite(int n)
    {
        BitePicture(n)!.SetActive(true);
        TapButton(n)!.SetActive(false);
        TapButton(n + 1)!.SetActive(true);
    }

    public void NextGetActive() => NextButton!.SetActive(true);

    public void onbtnnext()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SELECTION);
        if (AdBeforeFlag) AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        Engine.Store.SetInt(RecipeFlag, 1);
        if (!AdBeforeFlag) AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
