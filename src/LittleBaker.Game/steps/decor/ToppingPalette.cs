using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// What the cupcake's and the Swiss roll's topping screens share. One instance on the panel answers the
/// six palette buttons; every topping item ("1" .. "6") carries its own instance, and touching the cake
/// shows that item's picture on the cake and hides the palette's other pictures there, so a palette
/// puts at most one topping on a cake. The twins differ only in the rows below.
/// </summary>
public abstract class ToppingPalette : StepComponent
{
    public GameObject? jamgrid, creamgrid, chocolategrid, candygrid, biscuitgrid, fruitgrid;
    public GameObject? item1, item2, item3, item4, item5, item6;

    private static readonly string[] ItemNames = { "1", "2", "3", "4", "5", "6" };

    /// <summary>The name of the cake's collider that takes the toppings.</summary>
    protected abstract string CakeName { get; }

    public void onbtnjam() => OpenPalette(jamgrid);
    public void onbtncream() => OpenPalette(creamgrid);
    public void onbtnchoco() => OpenPalette(chocolategrid);
    public void onbtncandy() => OpenPalette(candygrid);
    public void onbtnbiscuit() => OpenPalette(biscuitgrid);
    public void onbtnfruit() => OpenPalette(fruitgrid);

    /// <summary>Writes the six palettes in a fixed order, so only the chosen one is left showing.</summary>
    private void OpenPalette(GameObject? chosen)
    {
        jamgrid!.SetActive(jamgrid == chosen);
        creamgrid!.SetActive(creamgrid == chosen);
        chocolategrid!.SetActive(chocolategrid == chosen);
        candygrid!.SetActive(candygrid == chosen);
        biscuitgrid!.SetActive(biscuitgrid == chosen);
        fruitgrid!.SetActive(fruitgrid == chosen);
    }

    public override void OnContact(GameObject other)
    {
        for (int k = 0; k < ItemNames.Length; k++)
        {
            if (!Touches(other, ItemNames[k], CakeName)) continue;
            ShowOnly(new[] { item1, item2, item3, item4, item5, item6 }, k);
        }
    }
}
