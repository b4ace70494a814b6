/*
 * Checks the volume the mixer gives to a music voice and an effect voice when focus is lost, a
 * switch is turned off or the run is muted. Playing starts one voice of each kind, and the tests
 * read VolumeOf for both, moving the fade on with Step instead of running frames. Several stores
 * opened on one folder play the part of successive runs.
 */
namespace LittleBaker.Platform.Tests.Audio;

/// <summary>The mixer's side of the family's switches and of the window losing focus.</summary>
public sealed class SoundSwitchesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder name of its own and no
    /// settings from another test.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The focus test passes no store, so the folder may never have been made.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    private static (Engine Engine, AudioVoice Music, AudioVoice Effect) Playing(PersistentStore? settings = null, bool muted = false)
    {
        var log = new Logger();
        var engine = new Engine(new EngineOptions { Log = log, Settings = settings, Muted = muted });
        var sounds = AuthoredSounds.Definitions;
        engine.Audio.Sounds = sounds;
        var go = new GameObject("src");
        var source = go.AddComponent<AudioSource>();
        // The music must be played first: the voices are returned by position, the music from 0
        // and the effect from 1.
        engine.Audio.Play(source, sounds.Music!.Name, loop: true);
        engine.Audio.PlayOneShot(source, "play");
        return (engine, engine.Audio.Voices[0], engine.Audio.Voices[1]);
    }

    [Fact]
    public void The_music_fades_out_over_half_a_second_when_the_window_loses_focus_and_back_in()
    {
        var (engine, music, effect) = Playing();
        Assert.Equal(1f, engine.Audio.VolumeOf(music));
        engine.Audio.SetFocused(false);
        engine.Audio.Step(0.25f);
        Assert.Equal(0.5f, engine.Audio.VolumeOf(music), 3);
        Assert.Equal(1f, engine.Audio.VolumeOf(effect));
        // This makes 0.75 s in all, past the end of the half-second fade, so the volume has to
        // stop at 0.
        engine.Audio.Step(0.5f);
        Assert.Equal(0f, engine.Audio.VolumeOf(music));
        engine.Audio.SetFocused(true);
        engine.Audio.Step(0.5f);
        Assert.Equal(1f, engine.Audio.VolumeOf(music));
    }

    [Fact]
    public void The_switches_are_kept_in_their_own_file_and_a_muted_run_silences_without_writing()
    {
        var log = new Logger();
        var (engine, music, effect) = Playing(new PersistentStore(_dir, log, SoundSwitches.FileName));
        SoundSwitches.SetMusic(engine, false);
        Assert.Equal(0f, engine.Audio.VolumeOf(music));
        Assert.Equal(1f, engine.Audio.VolumeOf(effect));
        Assert.False(File.Exists(Path.Combine(_dir, PersistentStore.FileName)));

        // A new engine and a new store on the same folder can know that the music is off only from
        // the file.
        var (later, _, _) = Playing(new PersistentStore(_dir, log, SoundSwitches.FileName));
        Assert.False(later.Audio.MusicOn);
        Assert.True(later.Audio.EffectsOn);

        var before = File.ReadAllText(Path.Combine(_dir, SoundSwitches.FileName));
        var (muted, m, e) = Playing(new PersistentStore(_dir, log, SoundSwitches.FileName), muted: true);
        // The effects switch is still on in the file, so the effect's 0 comes from muting alone.
        Assert.Equal((0f, 0f), (muted.Audio.VolumeOf(m), muted.Audio.VolumeOf(e)));
        Assert.Equal(before, File.ReadAllText(Path.Combine(_dir, SoundSwitches.FileName)));
    }
}
