using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's eating panel. Its first next button ends the toppings: the palettes go, the eating panel
/// comes, and each cupcake's toppings are copied onto its twin on the panel, category by category. The
/// toppings are whatever pictures the palettes left showing; nothing else is kept.
/// </summary>
public class EatingScene : EatingChain
{
    public GameObject? eatingscene;
    // the first cupcake: decoration side (read), eating panel (written)
    public GameObject? jams1, jams2, jams3, jams4, jams5;
    public GameObject? choco1, choco2, choco3, choco4, choco5, choco6;
    public GameObject? creams1, creams2, creams3, creams4, creams5;
    public GameObject? candi1, candi2, candi3, candi4, candi5;
    public GameObject? biscut1, biscut2, biscut3, biscut4, biscut5, biscut6;
    public GameObject? fruits1, fruits2, fruits3, fruits4, fruits5, fruits6;
    public GameObject? jam1, jam2, jam3, jam4, jam5;
    public GameObject? choc1, choc2, choc3, choc4, choc5, choc6;
    public GameObject? cream1, cream2, cream3, cream4, cream5;
    public GameObject? candy1, candy2, candy3, candy4, candy5;
    public GameObject? biscuit1, biscuit2, biscuit3, biscuit4, biscuit5, biscuit6;
    public GameObject? fruit1, fruit2, fruit3, fruit4, fruit5, fruit6;
    // the second cupcake, the same way
    public GameObject? Ajams1, Ajams2, Ajams3, Ajams4, Ajams5;
    public GameObject? Achoco1, Achoco2, Achoco3, Achoco4, Achoco5, Achoco6;
    public GameObject? Acreams1, Acreams2, Acreams3, Acreams4, Acreams5;
    public GameObject? Acandi1, Acandi2, Acandi3, Acandi4, Acandi5;
    public GameObject? Abiscut1, Abiscut2, Abiscut3, Abiscut4, Abiscut5, Abiscut6;
    public GameObject? Afruits1, Afruits2, Afruits3, Afruits4, Afruits5, Afruits6;
    public GameObject? Ajam1, Ajam2, Ajam3, Ajam4, Ajam5;
    public GameObject? Achoc1, Achoc2, Achoc3, Achoc4, Achoc5, Achoc6;
    public GameObject? Acream1, Acream2, Acream3, Acream4, Acream5;
    public GameObject? Acandy1, Acandy2, Acandy3, Acandy4, Acandy5;
    public GameObject? Abiscuit1, Abiscuit2, Abiscuit3, Abiscuit4, Abiscuit5, Abiscuit6;
    public GameObject? Afruit1, Afruit2, Afruit3, Afruit4, Afruit5, Afruit6;
    public GameObject? btn1, btn2, btn3, btn4, btn5;
    public GameObject? tap1, tap2, tap3, tap4, tap5;
    public GameObject? next;
    public GameObject? icon;
    public GameObject? grid;
    public GameObject? tap;

    protected override GameObject? TapButton(int n) => n switch { 1 => btn1, 2 => btn2, 3 => btn3, 4 => btn4, _ => btn5 };
    protected override GameObject? BitePicture(int n) => n switch { 1 => tap1, 2 => tap2, 3 => tap3, 4 => tap4, _ => tap5 };
    protected override GameObject? NextButton => next;

    protected override string RecipeFlag => ProgressFlags.SwissCake;
    protected override bool AdBeforeFlag => true;

    public void onbtnNext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        Show(eatingscene);
        Hide(icon);
        Hide(grid);
        Show(tap);
        // first cupcake, then second; per cupcake jam, cream, candy, chocolate, biscuit, fruit
        (GameObject?[] Decorated, GameObject?[] Eaten)[] categories =
        {
            (new[] { jams1, jams2, jams3, jams4, jams5 }, new[] { jam1, jam2, jam3, jam4, jam5 }),
            (new[] { creams1, creams2, creams3, creams4, creams5 }, new[] { cream1, cream2, cream3, cream4, cream5 }),
            (new[] { candi1, candi2, candi3, candi4, candi5 }, new[] { candy1, candy2, candy3, candy4, candy5 }),
            (new[] { choco1, choco2, choco3, choco4, choco5, choco6 }, new[] { choc1, choc2, choc3, choc4, choc5, choc6 }),
            (new[] { biscut1, biscut2, biscut3, biscut4, biscut5, biscut6 }, new[] { biscuit1, biscuit2, biscuit3, biscuit4, biscuit5, biscuit6 }),
            (new[] { fruits1, fruits2, fruits3, fruits4, fruits5, fruits6 }, new[] { fruit1, fruit2, fruit3, fruit4, fruit5, fruit6 }),
            (new[] { Ajams1, Ajams2, Ajams3, Ajams4, Ajams5 }, new[] { Ajam1, Ajam2, Ajam3, Ajam4, Ajam5 }),
            (new[] { Acreams1, Acreams2, Acreams3, Acreams4, Acreams5 }, new[] { Acream1, Acream2, Acream3, Acream4, Acream5 }),
            (new[] { Acandi1, Acandi2, Acandi3, Acandi4, Acandi5 }, new[] { Acandy1, Acandy2, Acandy3, Acandy4, Acandy5 }),
            (new[] { Achoco1, Achoco2, Achoco3, Achoco4, Achoco5, Achoco6 }, new[] { Achoc1, Achoc2, Achoc3, Achoc4, Achoc5, Achoc6 }),
            (new[] { Abiscut1, Abiscut2, Abiscut3, Abiscut4, Abiscut5, Abiscut6 }, new[] { Abiscuit1, Abiscuit2, Abiscuit3, Abiscuit4, Abiscuit5, Abiscuit6 }),
            (new[] { Afruits1, Afruits2, Afruits3, Afruits4, Afruits5, Afruits6 }, new[] { Afruit1, Afruit2, Afruit3, Afruit4, Afruit5, Afruit6 }),
        };
        foreach (var (decorated, eaten) in categories) Carry(decorated, eaten);
    }

    /// <summary>
    /// Copies one category: each style that shows on the decorated cupcake (it and all above it shown) is
    /// written over the eaten one's pictures in turn, so a later style wins; none showing leaves them as they are.
    /// </summary>
    private static void Carry(GameObject?[] decorated, GameObject?[] eaten)
    {
        for (int k = 0; k < decorated.Length; k++)
        {
            if (!decorated[k]!.ActiveInHierarchy) continue;
            for (int i = 0; i < eaten.Length; i++) eaten[i]!.SetActive(i == k);
        }
    }

    private static void Show(GameObject? go) => go!.SetActive(true);
    private static void Hide(GameObject? go) => go!.SetActive(false);
}
