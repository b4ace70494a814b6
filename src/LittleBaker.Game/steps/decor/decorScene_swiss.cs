using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The Swiss roll's toppings: one roll, one panel, and its own button that brings the eating panel.</summary>
public class decorScene_swiss : ToppingPalette
{
    public GameObject? grid1;
    public GameObject? icon1;
    public GameObject? bg;
    public GameObject? eating;
    public GameObject? next;

    protected override string CakeName => "cake";

    public void onbtnnext()
    {
        Show(bg);
        Show(eating);
        Hide(grid1);
        Hide(next);
        Hide(icon1);
    }
}
