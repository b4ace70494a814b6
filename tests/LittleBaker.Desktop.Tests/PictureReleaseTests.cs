using LittleBaker.Desktop.Hosting;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Game;

namespace LittleBaker.Desktop.Tests;

/// <summary>A long session stays as light as its current screen: what a screen no longer shown held is given back.</summary>
public sealed class PictureReleaseTests
{
    private static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "scenes", "start.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }

    [WindowFact]
    public void A_game_the_window_stops_showing_leaves_no_textures_or_parsed_pictures_behind()
    {
        var content = GameBoot.LoadContent(ContentRoot(), new Logger());
        var menu = GameBoot.Start(content, new EngineOptions { Host = new HeadlessHost(), Store = new PersistentStore(null, new Logger()), AdsOff = true });
        const int Shown = 30;
        int texturesShown = 0, documentsShown = 0;
        (int Textures, int Documents)? after = null;
        using var host = new DesktopHost(new DesktopHostOptions
        {
            Windowed = true,
            Unpaced = true,
            OneStepPerDraw = true,
            PictureCacheFolder = null,
            CreateEngine = _ => menu,
            Pictures = () => content.Pictures,
            AfterFrame = h =>
            {
                if (h.FramesDrawn == Shown)
                {
                    (texturesShown, documentsShown) = (h.Renderer!.PictureTextures, h.Renderer.PictureDocuments);
                    // Random play hands the window a fresh game this way; an empty one draws no picture at all.
                    h.Play(new Engine(new EngineOptions()));
                }
                if (h.FramesDrawn == Shown + PictureCache.KeepFrames + 60)
                {
                    after = (h.Renderer!.PictureTextures, h.Renderer.PictureDocuments);
                    h.Quit();
                }
            },
        });
        host.Run();

        Assert.True(texturesShown > 5 && documentsShown > 0, $"the main menu drew {texturesShown} textures from {documentsShown} documents");
        Assert.Equal((0, 0), after);
    }
}
