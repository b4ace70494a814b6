using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Emits pictures from its object's pivot: a burst at the start of each pass and a steady rate during it,
/// each flying at a speed in a spread around a direction, falling with gravity, sized and tinted over its life.
/// Particles live in canvas space, so moving the emitter does not drag the ones already out.
/// Hiding the object clears and stops it; <see cref="playOnAwake"/> plays it each time it is shown.
/// </summary>
public sealed class ParticleEmitter : Component
{
    /// <summary>Picture name under pictures/; null draws plain squares of the tint.</summary>
    public string? picture;
    /// <summary>Particles at once at the start of each pass.</summary>
    public int burst;
    /// <summary>Particles per second while emitting.</summary>
    public float rate;
    /// <summary>Seconds each particle lives.</summary>
    public float lifetime = 1f;
    /// <summary>Layout units per second.</summary>
    public float speed = 150f;
    /// <summary>Up to this share of the speed is taken off at random (0..1).</summary>
    public float speedVariation = 0.3f;
    /// <summary>Degrees; 0 is right, 90 is up.</summary>
    public float direction = 90f;
    /// <summary>Degrees across which directions are spread evenly at random (360 is all round).</summary>
    public float spread = 360f;
    /// <summary>Layout units per second squared, pulling down.</summary>
    public float gravity;
    /// <summary>Particles start within this distance of the pivot.</summary>
    public float radius;
    public float startSize = 32f;
    public float endSize = 8f;
    public Color32 startColor = Color32.White;
    public Color32 endColor = Color32.Clear;
    /// <summary>Seconds of one pass of emission.</summary>
    public float duration = 1f;
    public bool loop;
    public bool playOnAwake = true;
    /// <summary>The pool's size; emission beyond it is dropped.</summary>
    public int maxParticles = 64;

    private Particle[] _pool = Array.Empty<Particle>();
    private int _live;
    private bool _emitting, _burstPending;
    private float _elapsed, _owed;

    internal bool InRunner;

    public int LiveCount => _live;
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _live);
    /// <summary>Particles emitted since the last <see cref="Play"/>.</summary>
    public int EmittedCount { get; private set; }
    public bool IsEmitting => _emitting;
    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => _emitting || _live > 0;

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    public override void OnDisable()
    {
        _emitting = false;
        _burstPending = false;
        _live = 0;
    }

    /// <summary>Starts a pass from the beginning; particles already out live on.</summary>
    public void Play()
    {
        if (_pool.Length != Math.Max(0, maxParticles)) Array.Resize(ref _pool, Math.Max(0, maxParticles));
        if (_live > _pool.Length) _live = _pool.Length;
        _emitting = true;
        _burstPending = true;
        _elapsed = 0;
        _owed = 0;
        EmittedCount = 0;
        GameObject.Engine?.Particles.Add(this);
    }

    /// <summary>Stops emitting; living particles fade out over what is left of their lives.</summary>
    public void Stop()
    {
        _emitting = false;
        _burstPending = false;
        for (int i = 0; i < _live; i++)
            if (_pool[i].FadeFrom < 0) _pool[i].FadeFrom = _pool[i].Age;
    }

    /// <summary>Removes every living particle at once.</summary>
    public void Clear() => _live = 0;

    /// <summary>One step: age, move and kill the living, then emit; false once nothing is left to do.</summary>
    internal bool Simulate(float dt, Random random)
    {
        for (int i = 0; i < _live;)
        {
            ref var p = ref _pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _pool[i] = _pool[--_live];
                continue;
            }
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            Shade(ref p);
            i++;
        }
        if (!_emitting) return _live > 0;

        var m = Transform.WorldMatrix;
        var origin = new Vector2(m.M31, m.M32);
        if (_burstPending)
        {
            _burstPending = false;
            for (int i = 0; i < burst; i++) Emit(origin, random);
        }
        _owed += rate * dt;
        while (_owed >= 1f)
        {
            _owed -= 1f;
            Emit(origin, random);
        }
        _elapsed += dt;
        if (_elapsed >= duration - 1e-4f)
        {
            if (loop)
            {
                _elapsed = 0;
                _burstPending = true;
            }
            else _emitting = false;
        }
        return true;
    }

    private void Emit(Vector2 origin, Random random)
    {
        EmittedCount++;
        if (_live >= _pool.Length) return;
        float angle = (direction + (random.NextSingle() - 0.5f) * spread) * (MathF.PI / 180f);
        float v = speed * (1f - Math.Clamp(speedVariation, 0f, 1f) * random.NextSingle());
        var start = origin;
        if (radius > 0)
        {
            float a = random.NextSingle() * MathF.Tau, r = radius * MathF.Sqrt(random.NextSingle());
            start += new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        ref var p = ref _pool[_live++];
        p = new Particle
        {
            Position = start,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * v,
            Age = 0,
            Lifetime = Math.Max(lifetime, GameClock.FrameSeconds),
            FadeFrom = -1,
        };
        Shade(ref p);
    }

    private void Shade(ref Particle p)
    {
        float u = Math.Clamp(p.Age / p.Lifetime, 0f, 1f);
        p.Size = startSize + (endSize - startSize) * u;
        float fade = p.FadeFrom < 0 ? 1f : 1f - (p.Age - p.FadeFrom) / Math.Max(p.Lifetime - p.FadeFrom, 1e-4f);
        p.Color = new Color32(Mix(startColor.R, endColor.R, u), Mix(startColor.G, endColor.G, u), Mix(startColor.B, endColor.B, u),
            (byte)Math.Clamp(MathF.Round((startColor.A + (endColor.A - startColor.A) * u) * Math.Clamp(fade, 0f, 1f)), 0, 255));
    }

    private static byte Mix(byte a, byte b, float u) => (byte)Math.Clamp(MathF.Round(a + (b - a) * u), 0, 255);

    protected override void OnCloned()
    {
        _pool = Array.Empty<Particle>();
        _live = 0;
        _emitting = _burstPending = false;
        InRunner = false;
    }
}
