namespace LittleBaker.Game;

/// <summary>Every screen by name: its template and its back-key parent. A value not listed (15) has neither.</summary>
public static class ScreenTable
{
    private const string Menu = nameof(NavigationManager.mainMenu);
    private const string Recipes = nameof(NavigationManager.Selection);
    private const string Cake = nameof(NavigationManager.specialFood_cake);
    private const string Cupcake = nameof(NavigationManager.specialFood_CupCake);
    private const string Swiss = nameof(NavigationManager.specialFood_SwissCake);

    public static IReadOnlyList<ScreenRow> Rows { get; } = new ScreenRow[]
    {
        // The main menu answers the back key itself (its exit question).
        new(GameScene.MAINMENU, "main menu", Menu, 0, null),
        new(GameScene.SELECTION, "recipe picker", Recipes, 0, GameScene.MAINMENU),

        new(GameScene.SP_CK0, "cake step picker", Cake, 0, GameScene.SELECTION),
        new(GameScene.SP_CK1, "cake 1: sugar and butter melting", Cake, 1, GameScene.SP_CK0),
        new(GameScene.SP_CK2, "cake 2: mixing", Cake, 2, GameScene.SP_CK0),
        new(GameScene.SP_CK3, "cake 3: serving and oven", Cake, 3, GameScene.SP_CK0),
        new(GameScene.SP_CK4, "cake 4: decorating and eating", Cake, 4, GameScene.SP_CK0),

        new(GameScene.SP_CC0, "cupcake step picker", Cupcake, 0, GameScene.SELECTION),
        new(GameScene.SP_CC1, "cupcake 1: sugar and chocolate, butter melting", Cupcake, 1, GameScene.SP_CC0),
        new(GameScene.SP_CC2, "cupcake 2: mixing and the mixer machine", Cupcake, 2, GameScene.SP_CC0),
        new(GameScene.SP_CC3, "cupcake 3: piping", Cupcake, 3, GameScene.SP_CC0),
        new(GameScene.SP_CC4, "cupcake 4: oven", Cupcake, 4, GameScene.SP_CC0),
        new(GameScene.SP_CC5, "cupcake 5: decorating and eating", Cupcake, 5, GameScene.SP_CC0),

        // No screen has the value 15, so the Swiss roll's entries 2 to 6 are the values 16 to 20.
        new(GameScene.SP_SCK0, "Swiss roll step picker", Swiss, 0, GameScene.SELECTION),
        new(GameScene.SP_SCK1, "Swiss roll 1: sugar and chocolate, butter melting", Swiss, 1, GameScene.SP_SCK0),
        new(GameScene.SP_SCK2, "Swiss roll 2: mixing and the mixer machine", Swiss, 2, GameScene.SP_SCK0),
        new(GameScene.SP_SCK3, "Swiss roll 3: pan preparation and oven", Swiss, 3, GameScene.SP_SCK0),
        new(GameScene.SP_SCK4, "Swiss roll 4: chocolate mixing", Swiss, 4, GameScene.SP_SCK0),
        new(GameScene.SP_SCK5, "Swiss roll 5: spreading, rolling and cutting", Swiss, 5, GameScene.SP_SCK0),
        new(GameScene.SP_SCK6, "Swiss roll 6: decorating and eating", Swiss, 6, GameScene.SP_SCK0),
    };

    private static readonly Dictionary<GameScene, ScreenRow> ByScene = Rows.ToDictionary(r => r.Scene);

    /// <summary>The row of <paramref name="scene"/>, or null for a value that is no screen.</summary>
    public static ScreenRow? Row(GameScene scene) => ByScene.GetValueOrDefault(scene);
}
