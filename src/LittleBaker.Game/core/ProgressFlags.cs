namespace LittleBaker.Game;

/// <summary>
/// The keys of the progress flags in the persistent store (1 = done, 0 = not yet). The texts are what
/// players' saved files hold, so they never change; every writer and reader uses these names.
/// </summary>
public static class ProgressFlags
{
    // The layered cake's steps.
    public const string MixingIcon = "mixing icon";
    public const string OvenIcon = "oven icon";
    public const string CakeIcon = "cake icon";

    /// <summary>Set when the cake is finished: the cupcake opens.</summary>
    public const string Cupcake = "cupcake";

    // The cupcake's and the Swiss roll's steps share these keys.
    public const string Icon2 = "icon2";
    public const string Icon3 = "icon3";
    public const string Icon4 = "icon4";
    public const string Icon5 = "icon5";
    /// <summary>The Swiss roll's sixth step only.</summary>
    public const string Icon6 = "icon6";

    /// <summary>Set when the cupcake is finished: the Swiss roll opens.</summary>
    public const string SwissCake = "swisscake";
    /// <summary>Set when the Swiss roll is finished (with a space, unlike <see cref="SwissCake"/>).</summary>
    public const string SwissRollDone = "swiss cake";
}
