using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's toppings: two cupcakes, each with its own palette panel behind a tab. While a topping is
/// dragged both panels are raised above the cakes, so the topping never slips behind a cupcake.
/// </summary>
public class decorScene : ToppingPalette
{
    public GameObject? grid1, grid2;
    public GameObject? icon1, icon2;
    public GameObject? cake1, cake2;

    protected override string CakeName => "chocolate cake";
    protected override DragVariant Variant => DragVariant.Raising;
    protected override (GameObject? First, GameObject? Second) RaisedGrids => (grid1, grid2);

    public void onbtnicon1()
    {
        Show(grid1);
        Hide(grid2);
        Show(cake1);
        cake1!.SetAsLastSibling();
        cake2!.SetAsFirstSibling();
        Show(icon1);
        Hide(icon2);
    }

    // Neither tab hides the other cupcake: once both were opened both stay on the counter.
    public void onbtnicon2()
    {
        Show(grid2);
        Hide(grid1);
        Show(cake2);
        Show(icon2);
        Hide(icon1);
        cake2!.SetAsLastSibling();
        cake1!.SetAsFirstSibling();
    }
}
