using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

/// <summary>The parent's switches on the main menu: what they silence, and that a restart keeps them.</summary>
public sealed class SoundSwitchTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-switches-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private static string Picture(GameFixture g, string name) => g.Play.Find("switches/" + name)!.GetComponent<Image>()!.Sprite!;

    [Theory]
    [InlineData("music", "btn_music_off", "btn_sound_on")]
    [InlineData("sounds", "btn_music_on", "btn_sound_off")]
    public void A_switch_silences_its_kind_only_and_holds_across_a_restart(string button, string musicPicture, string soundsPicture)
    {
        var g = new GameFixture(_dir);
        g.Play.Frames(2);
        Assert.Equal("btn_music_on", Picture(g, "music"));
        g.Play.Click("switches/" + button);
        Assert.Equal((musicPicture, soundsPicture), (Picture(g, "music"), Picture(g, "sounds")));
        var music = g.Engine.Audio.Voices.Single(v => g.Engine.Audio.IsMusic(v));
        Assert.Equal(button == "music", g.Engine.Audio.VolumeOf(music) == 0);
        // The click's own sound was asked for; whether it is heard is the sounds switch's business.
        var effect = g.Engine.Audio.Voices.First(v => !g.Engine.Audio.IsMusic(v));
        Assert.Equal(button == "sounds", g.Engine.Audio.VolumeOf(effect) == 0);

        // Nothing of it among the progress flags.
        Assert.Empty(g.Engine.Store.Values);

        var again = new GameFixture(_dir);
        again.Play.Frames(2);
        Assert.Equal((musicPicture, soundsPicture), (Picture(again, "music"), Picture(again, "sounds")));
        again.Play.Click("switches/" + button);
        Assert.Equal(("btn_music_on", "btn_sound_on"), (Picture(again, "music"), Picture(again, "sounds")));
    }
}
