/*
 * Checks SoundManager through the list of clips sounding on its two audio sources: effects on its
 * own object and music on a child named Background. The game fixture supplies the running start
 * scene, and tests call the service's play, stop and settings methods, then read the sources.
 * Keeping the sources apart is what lets effects be stopped or overlapped without touching the
 * music.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.core;

public class SoundManagerTests
{
    /// <summary>
    /// xUnit builds a new test class instance for each test, so each one starts from a newly opened
    /// game.
    /// </summary>
    private readonly GameFixture _fx = new();
    private SoundManager Sounds => SoundManager.instance;
    private AudioSource Effects => Sounds.GetComponent<AudioSource>()!;
    private IReadOnlyList<string> Sounding(AudioSource s) => _fx.Engine.Audio.Sounding(s);

    [Fact]
    public void The_start_scene_plays_the_music_on_its_own_source_and_names_an_authored_clip_for_every_effect()
    {
        Assert.Equal(new[] { "music" }, Sounding(Sounds.Background!));
        Assert.Equal("Background", Sounds.Background!.GameObject.Name);
        Assert.Same(Sounds.GameObject, Sounds.Background.GameObject.Parent);
        var clips = typeof(SoundManager).GetFields().Where(f => f.FieldType == typeof(string)).ToList();
        // Reflection picks up the public string fields, so adding one changes this count and also
        // requires a clip of that name in the content. A null field is looked up as an empty name.
        Assert.Equal(17, clips.Count);
        Assert.All(clips, f => Assert.True(GameFixture.Content.Sounds.Has((string?)f.GetValue(Sounds) ?? ""), f.Name));
    }

    [Fact]
    public void Two_effects_asked_for_in_one_frame_both_sound_and_each_ends_on_its_own()
    {
        Sounds.PlayChopingSound();
        Sounds.PlayChoppingSound();
        Sounds.PlayChoppingSound();
        _fx.Engine.RunFrame();
        // Playing the same clip twice adds a second voice instead of restarting the first. The
        // short "chop" is gone by 0.2 seconds, and both "chopping" voices by 0.5.
        Assert.Equal(new[] { "chop", "chopping", "chopping" }, Sounding(Effects));
        _fx.Play.Wait(0.2f);
        Assert.Equal(new[] { "chopping", "chopping" }, Sounding(Effects));
        _fx.Play.Wait(0.3f);
        Assert.Empty(Sounding(Effects));
    }

    [Fact]
    public void StopMixerSound_silences_the_mixer_and_a_click_but_the_music_goes_on()
    {
        Sounds.PlayMixerSound();
        Sounds.PlayClickSound();
        _fx.Engine.RunFrame();
        Assert.Equal(new[] { "mixer", "play" }, Sounding(Effects));
        // Stops the whole effects source rather than the mixer clip alone, which is why the
        // click's "play" clip ends too.
        Sounds.StopMixerSound();
        Assert.Empty(Sounding(Effects));
        Assert.Equal(new[] { "music" }, Sounding(Sounds.Background!));
    }

    [Fact]
    public void The_music_settings_reach_the_background_source()
    {
        Sounds.SetBackgroundMusicVolume(0.25f);
        Sounds.SetBackgroundMusicPitch(1.5f);
        Assert.Equal((0.25f, 1.5f), (Sounds.Background!.Volume, Sounds.Background.Pitch));
        // The effects source keeps its volume and pitch of 1.
        Assert.Equal((1f, 1f), (Effects.Volume, Effects.Pitch));
    }

    [Fact]
    public void A_second_service_removes_its_own_object_and_the_first_keeps_playing()
    {
        // Held in a variable because Sounds looks up the current instance on each use, and the
        // test must notice if that changes.
        var first = Sounds;
        var go = new GameObject("SoundManager");
        go.AddComponent<AudioSource>();
        var second = go.AddComponent<SoundManager>();
        _fx.Engine.AddRoot(go);
        _fx.Engine.RunFrame();

        Assert.True(go.Destroyed);
        Assert.Same(first, SoundManager.instance);
        first.PlayEatSound();
        Assert.Equal(new[] { "eating" }, Sounding(Effects));
        Assert.Equal(new[] { "music" }, Sounding(first.Background!));
    }

    [Fact]
    public void The_service_and_its_music_outlive_a_change_of_screen()
    {
        Sounds.PlayParticleSound();
        // The effect is still sounding after the switch, and the single music entry shows that the
        // new screen did not start a second copy.
        _fx.Open(GameScene.SELECTION);
        Assert.Equal(new[] { "particle" }, Sounding(Effects));
        Assert.Equal(new[] { "music" }, Sounding(Sounds.Background!));
    }
}
