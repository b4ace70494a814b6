/*
 * Stateless helpers for the more-games grids: they request the display size, swap the panel for
 * the background, and load the separate scene named by the constant.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>What both more-games grids do besides opening store pages.</summary>
internal static class MoreGames
{
    public const string SceneName = "more game scene";

    public static void RequestDisplay(Engine engine) =>
        engine.App.SetResolution(NavigationManager.DisplayWidth, NavigationManager.DisplayHeight, fullScreen: true);

    public static void Skip(GameObject? moregame, GameObject? bg)
    {
        // Either object may be null; that half of the swap is then skipped.
        moregame?.SetActive(false);
        bg?.SetActive(true);
    }

    public static void Next(Engine engine) => engine.App.LoadScene(SceneName);
}
