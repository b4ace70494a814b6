/*
 * Plays clips through AudioSource and checks the engine's mixer from two sides: the voices it
 * lists as sounding, and the start, stop and update calls it sends to its output. The constructor
 * installs the definitions and a recording output, then adds a speaker to the scene and runs one
 * frame. Clips advance only as frames run, at sixty to the second, so the tests pick frame counts
 * that fall between the clip lengths.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Keeps the calls as text in the order they arrive, so a test can compare order and values in
    /// one assertion.
    /// </summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public readonly List<string> Events = new();
        public void Start(AudioVoice voice) => Events.Add($"start {voice.Clip}");
        public void Stop(AudioVoice voice) => Events.Add($"stop {voice.Clip}");
        public void Update(AudioVoice voice) => Events.Add($"update {voice.Clip} {voice.Source.Volume} {voice.Source.Pitch}");
    }

    // 0.5 s and 0.25 s effects and a 2 s tune (one bar at 120 bpm).
    private static readonly SoundDefinitions Sounds = SoundDefinitions.Parse("""
        long: { layers: [{ wave: sine, pitch: 440, length: 0.5 }] }
        short: { layers: [{ wave: sine, pitch: 880, length: 0.25 }] }
        """, """
        name: tune
        tempo: 120
        bars: 1
        instruments: { tone: [{ wave: sine }] }
        voices: [{ instrument: tone, notes: "C5 w" }]
        """);

    private readonly Engine _engine = new();
    private readonly RecordingOutput _out = new();
    private readonly AudioSource _source;

    public AudioMixerTests()
    {
        // Stops at once on a mistake in the definitions, which would otherwise look like a mixer
        // that plays nothing.
        Assert.Empty(Sounds.Problems);
        _engine.Audio.Sounds = Sounds;
        _engine.Audio.Output = _out;
        var go = new GameObject("speaker");
        _source = go.AddComponent<AudioSource>();
        _engine.AddRoot(go);
        _engine.RunFrame();
    }

    /// <summary>
    /// Rounds to whole frames: 0.3 s is 18 frames, and 0.27 s is 16.2, so 16.
    /// </summary>
    private void Seconds(double s) => _engine.RunFrames((int)Math.Round(s * 60));

    [Fact]
    public void One_shots_overlap_on_a_source_and_each_ends_after_its_own_length()
    {
        _source.PlayOneShot("long");
        _source.PlayOneShot("short");
        _source.PlayOneShot("short");
        _engine.RunFrame();
        Assert.Equal(new[] { "long", "short", "short" }, _engine.Audio.Sounding(_source));
        // Together with the frame above this makes 19 frames, about 0.32 s: past the 0.25 s
        // effects but short of the 0.5 s one.
        Seconds(0.3);
        Assert.Equal(new[] { "long" }, _engine.Audio.Sounding(_source));
        Seconds(0.3);
        Assert.Empty(_engine.Audio.Sounding(_source));
        // A voice that reaches its own end sends no stop, so an output must let a clip run out by
        // itself.
        Assert.Equal(new[] { "start long", "start short", "start short" }, _out.Events);
    }

    [Fact]
    public void Stop_silences_the_sources_clip_and_every_one_shot_on_it_but_no_other_source()
    {
        var other = new GameObject("other").AddComponent<AudioSource>();
        _engine.AddRoot(other.GameObject);
        other.PlayOneShot("long");
        _source.Clip = "tune";
        _source.Loop = true;
        _source.Play();
        _source.PlayOneShot("long");
        _source.Stop();
        Assert.Empty(_engine.Audio.Sounding(_source));
        Assert.False(_source.IsPlaying);
        Assert.Equal(new[] { "long" }, _engine.Audio.Sounding(other));
        // The two stops come in the order the voices were started, and the other source's clip
        // gets none.
        Assert.Equal(new[] { "start long", "start tune", "start long", "stop tune", "stop long" }, _out.Events);
    }

    [Fact]
    public void A_looping_clip_sounds_on_past_its_length_and_play_restarts_rather_than_doubles_it()
    {
        _source.Clip = "tune";
        _source.Loop = true;
        _source.Play();
        // Five seconds is two and a half passes of the 2 s tune.
        Seconds(5);
        Assert.True(_source.IsPlaying);
        _source.Play();
        Assert.Equal(new[] { "tune" }, _engine.Audio.Sounding(_source));
        // Play replaces the looping tune although Loop and Clip changed while it sounded; had the
        // tune survived, the source would still be playing after 0.3 s.
        _source.Loop = false;
        _source.Clip = "short";
        _source.Play();
        Seconds(0.3);
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void Volume_and_pitch_reach_the_sounding_voice_and_pitch_changes_how_long_it_lasts()
    {
        _source.PlayOneShot("long");
        _source.Volume = 0.5f;
        _source.Pitch = 2f;
        // Each property change sends its own update at once, with no frame between, so the first
        // still carries the old pitch of 1.
        Assert.Equal(new[] { "start long", "update long 0.5 1", "update long 0.5 2" }, _out.Events);
        // Pitch 2 halves the 0.5 s clip to 0.25 s, and 16 frames, about 0.267 s, just outlast it.
        Seconds(0.27);
        Assert.Empty(_engine.Audio.Sounding(_source));
    }

    [Fact]
    public void Unknown_and_empty_clips_play_nothing_and_an_unknown_one_is_warned_about_once()
    {
        _source.PlayOneShot("missing");
        _source.PlayOneShot("missing");
        // Null and empty names must neither throw nor add a voice.
        _source.PlayOneShot(null);
        _source.PlayOneShot("");
        Assert.Empty(_engine.Audio.Voices);
        Assert.Single(_engine.Log.Entries, e => e.Text.Contains("there is no sound \"missing\""));
    }

    [Fact]
    public void A_destroyed_or_hidden_source_falls_silent()
    {
        _source.PlayOneShot("long");
        _engine.Destroy(_source.GameObject);
        _engine.RunFrame();
        Assert.Empty(_engine.Audio.Voices);

        var go = new GameObject("hidden");
        var s = go.AddComponent<AudioSource>();
        _engine.AddRoot(go);
        s.PlayOneShot("long");
        // Hiding drops the voice immediately, as no frame runs before the check.
        go.SetActive(false);
        Assert.Empty(_engine.Audio.Voices);
    }

    [Fact]
    public void An_output_attached_late_starts_what_already_sounds()
    {
        // Without an output the mixer still keeps track of voices, which is what lets the late one
        // be told of the tune as soon as it is assigned.
        _engine.Audio.Output = null;
        _source.Clip = "tune";
        _source.Loop = true;
        _source.Play();
        var late = new RecordingOutput();
        _engine.Audio.Output = late;
        Assert.Equal(new[] { "start tune" }, late.Events);
    }
}
