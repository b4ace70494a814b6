using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Steps every playing <see cref="ParticleEmitter"/> after LateUpdate, on game time, from a random stream
/// of its own seeded from the engine's seed: the same seed and the same play give the same particles,
/// and effects never shift the numbers the game itself draws.
/// </summary>
public sealed class ParticleSystemRunner : IFrameSystem
{
    private readonly List<ParticleEmitter> _playing = new();
    private Random _random;

    internal ParticleSystemRunner(Engine engine) => _random = new Random(Mix(engine.App.Seed));

    public int Count => _playing.Count;

    public void Reseed(int seed) => _random = new Random(Mix(seed));

    private static int Mix(int seed) => unchecked(seed * 486187739 + 0x5EED);

    internal void Add(ParticleEmitter emitter)
    {
        if (emitter.InRunner) return;
        emitter.InRunner = true;
        _playing.Add(emitter);
    }

    public void Step(float deltaSeconds)
    {
        int n = _playing.Count, kept = 0;
        for (int i = 0; i < n; i++)
        {
            var e = _playing[i];
            bool keep = true;
            if (e.IsActiveAndEnabled && !e.GameObject.PendingDestroy)
            {
                try { keep = e.Simulate(deltaSeconds, _random); }
                catch (Exception x) { e.GameObject.Engine?.ReportFault(e, "particles", x); keep = false; }
            }
            else keep = e.IsPlaying;
            if (keep) _playing[kept++] = e;
            else e.InRunner = false;
        }
        for (int i = n; i < _playing.Count; i++) _playing[kept++] = _playing[i];
        _playing.RemoveRange(kept, _playing.Count - kept);
    }

    public void Forget(GameObject destroyed)
    {
        int kept = 0;
        for (int i = 0; i < _playing.Count; i++)
        {
            var e = _playing[i];
            if (e.GameObject == destroyed) e.InRunner = false;
            else _playing[kept++] = e;
        }
        _playing.RemoveRange(kept, _playing.Count - kept);
    }
}
