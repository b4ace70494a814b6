using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>The real game on the real content, headless, with one screen opened and settled, for a frame benchmark's setup.</summary>
public static class RunningScreen
{
    public static Engine Open(string screen, bool adsOff = false)
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        var engine = GameBoot.Start(content, new EngineOptions { Log = log, AdsOff = adsOff });
        engine.RunFrame();
        GameBoot.OpenScreen(engine, content, screen);
        engine.RunFrames(10);
        return engine;
    }
}
