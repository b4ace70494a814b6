/*
 * Checks the particle emitter by running an engine with a fixed random seed, frame by frame. The
 * setup attaches a configured emitter to an object and adds it to the engine, which starts it
 * unless play on awake is off. Particles appear only as frames run, and tests read the live ones,
 * the total emitted and the playing state. Bursts, steady rates, motion, stopping and hiding are
 * each checked against counts worked out at 60 frames to the second.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Motion;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// The seed is fixed by default so that random spread can't make a test pass on one run and
    /// fail on the next.
    /// </summary>
    private static (Engine, GameObject, ParticleEmitter) Setup(ParticleEmitter emitter, int seed = 7)
    {
        var engine = new Engine(new EngineOptions { RandomSeed = seed });
        var go = new GameObject("particle1");
        go.Transform.AnchoredPosition = new Vector2(200, -100);
        go.AddComponent(emitter);
        engine.AddRoot(go);
        return (engine, go, emitter);
    }

    [Fact]
    public void A_burst_emits_its_count_on_the_next_step_and_they_die_after_their_lifetime()
    {
        var (engine, _, e) = Setup(new ParticleEmitter { burst = 12, lifetime = 0.5f, duration = 0.2f });
        Assert.Equal(0, e.LiveCount);
        engine.RunFrame();
        Assert.Equal(12, e.LiveCount);
        // Now at 28 frames, just short of the 30 in a lifetime of 0.5 s. Emission ended after 0.2
        // s, yet the emitter counts as playing while particles live.
        engine.RunFrames(27);
        Assert.Equal(12, e.LiveCount);
        Assert.True(e.IsPlaying);
        engine.RunFrames(4);
        Assert.Equal(0, e.LiveCount);
        Assert.False(e.IsPlaying);
        Assert.Equal(0, engine.Particles.Count);
    }

    [Fact]
    public void A_burst_never_outgrows_the_pool()
    {
        var (engine, _, e) = Setup(new ParticleEmitter { burst = 50, maxParticles = 20 });
        engine.RunFrame();
        Assert.Equal(20, e.LiveCount);
        // The total counts all 50 asked for, including the 30 that found no room in the pool.
        Assert.Equal(50, e.EmittedCount);
    }

    [Fact]
    public void Particles_fly_in_canvas_space_along_their_direction_and_fall_with_gravity()
    {
        // Direction 0 points along x, and with no spread or variation the path can be worked out
        // by hand.
        var (engine, go, e) = Setup(new ParticleEmitter { burst = 1, direction = 0, spread = 0, speed = 60, speedVariation = 0, gravity = 120, lifetime = 5, duration = 0.1f });
        engine.RunFrame();
        go.Transform.AnchoredPosition = new Vector2(-300, 300); // the ones already out stay put
        engine.RunFrames(60);
        var p = e.Particles[0];
        // One second at 60 units from x = 200 gives 260. Gravity of 120 pulls y down by about 120
        // / 2 = 60, from -100 to -160; the range allows for stepping in frames.
        Assert.Equal(260f, p.Position.X, 1);
        Assert.InRange(p.Position.Y, -100 - 62, -100 - 58); // about g t² / 2
        Assert.True(p.Velocity.Y < -115);
    }

    [Fact]
    public void A_steady_rate_emits_per_second_and_stop_ends_emission_while_the_living_fade_out()
    {
        // Start and end colour are equal, so the lower alpha seen after Stop can't come from
        // blending the two.
        var (engine, _, e) = Setup(new ParticleEmitter { rate = 30, loop = true, lifetime = 1, startColor = Color32.White, endColor = Color32.White });
        engine.RunFrames(60);
        Assert.Equal(30, e.EmittedCount);
        var oldest = e.Particles.ToArray().MaxBy(p => p.Age);
        e.Stop();
        Assert.False(e.IsEmitting);
        engine.RunFrames(10);
        Assert.Equal(30, e.EmittedCount);
        Assert.All(e.Particles.ToArray(), p => Assert.True(p.Color.A < 255));
        // 70 frames after Stop, longer than the lifetime of 60, so even the youngest particle is
        // gone.
        engine.RunFrames(60);
        Assert.Equal(0, e.LiveCount);
        Assert.False(e.IsPlaying);
        Assert.True(oldest.Age > 0.9f);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_another_seed_others()
    {
        // Builds a new engine for each run, so the random sequence begins at the seed again.
        Vector2[] Run(int seed)
        {
            var (engine, _, e) = Setup(new ParticleEmitter { burst = 8, rate = 20, radius = 10, gravity = 50, loop = true }, seed);
            engine.RunFrames(40);
            return e.Particles.ToArray().Select(p => p.Position).ToArray();
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Fact]
    public void Hiding_clears_and_stops_an_emitter_and_a_play_while_hidden_waits_to_be_shown()
    {
        var (engine, go, e) = Setup(new ParticleEmitter { rate = 30, loop = true, playOnAwake = false });
        e.Play();
        engine.RunFrames(20);
        Assert.True(e.LiveCount > 0);
        go.SetActive(false);
        // Hiding takes effect at once, with no frame in between.
        Assert.Equal(0, e.LiveCount);
        Assert.False(e.IsPlaying);
        e.Play();
        engine.RunFrames(30);
        // The total is back at 0 after the first run, and no time is counted while hidden. The 30
        // frames after showing therefore give 30 / 2 = 15.
        Assert.Equal(0, e.EmittedCount);
        go.SetActive(true);
        engine.RunFrames(30);
        Assert.Equal(15, e.EmittedCount);
    }

    [Fact]
    public void Play_on_awake_plays_each_time_the_object_is_shown()
    {
        var (engine, go, e) = Setup(new ParticleEmitter { burst = 5, duration = 0.1f });
        engine.RunFrame();
        Assert.Equal(5, e.LiveCount);
        go.SetActive(false);
        go.SetActive(true);
        engine.RunFrame();
        // Five and not ten: hiding removed the first burst before showing started a new one.
        Assert.Equal(5, e.LiveCount);
        e.Clear();
        Assert.Equal(0, e.LiveCount);
    }
}
