using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>What both main menus do alike: the exit question, quitting and the store pages.</summary>
internal static class MainMenuActions
{
    /// <summary>The back key asks whether to leave; on the question it is the desktop's cancel and answers no.</summary>
    public static void AnswerBackKey(Engine engine, GameObject? popup)
    {
        if (!engine.Input.BackKeyDown) return;
        popup!.SetActive(!popup.ActiveSelf);
    }

    public static void OpenGamePage(Engine engine)
    {
        if (StorePages.instance is { } pages) engine.App.OpenUrl(pages.GamePage);
        else engine.Log.Warning("no store settings in the start scene; the rate page cannot be opened");
    }

    public static void OpenDeveloperPage(Engine engine)
    {
        if (StorePages.instance is { } pages) engine.App.OpenUrl(pages.DeveloperPage);
        else engine.Log.Warning("no store settings in the start scene; the more-games page cannot be opened");
    }
}
