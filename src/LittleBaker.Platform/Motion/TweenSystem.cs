using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Runs tweens on game time after LateUpdate. A tween counts its time in whole frames from the frame it was
/// asked for, so a 0.5 s tween lands exactly on its value 30 frames later; looping tweens run until stopped
/// or until their object is destroyed. A tween waits (does not advance) while its object is hidden or paused.
/// Completion calls go by method name to every component of the completion target, each call isolated.
/// </summary>
public sealed class TweenSystem : IFrameSystem
{
    public const float DefaultSeconds = 1f;
    public const EaseType DefaultEase = EaseType.easeOutExpo;

    private static readonly HashSet<string> KnownKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "scale", "amount", "rotation", "position", "x", "y", "z",
        "time", "delay", "easetype", "looptype", "oncomplete", "oncompletetarget",
    };

    private static readonly Predicate<ActiveTween> IsDead = t => t.Dead;

    private readonly Engine _engine;
    private readonly List<ActiveTween> _tweens = new();
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private bool _hasDead;

    internal TweenSystem(Engine engine) => _engine = engine;

    /// <summary>Tweens still running (paused ones included).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++) if (!_tweens[i].Dead) n++;
            return n;
        }
    }

    /// <summary>Running tweens on an object (and, if asked, on everything below it).</summary>
    public int CountOn(GameObject go, bool includeChildren = false)
    {
        int n = 0;
        for (int i = 0; i < _tweens.Count; i++)
            if (!_tweens[i].Dead && _tweens[i].IsOn(go, includeChildren)) n++;
        return n;
    }

    public void ScaleTo(GameObject target, TweenArgs args) => Request(TweenOperation.ScaleTo, target, args);
    public void RotateBy(GameObject target, TweenArgs args) => Request(TweenOperation.RotateBy, target, args);
    public void RotateTo(GameObject target, TweenArgs args) => Request(TweenOperation.RotateTo, target, args);
    public void MoveTo(GameObject target, TweenArgs args) => Request(TweenOperation.MoveTo, target, args);
    public void ShakePosition(GameObject target, TweenArgs args) => Request(TweenOperation.ShakePosition, target, args);
    public void PunchPosition(GameObject target, TweenArgs args) => Request(TweenOperation.PunchPosition, target, args);

    /// <summary>Starts a tween; a scale-to that names no scale becomes a pure timer.</summary>
    public void Request(TweenOperation operation, GameObject target, TweenArgs args)
    {
        if (target.Destroyed || target.PendingDestroy) return;
        foreach (var key in args.Keys)
            if (!KnownKeys.Contains(key)) WarnOnce("key:" + key, $"tween on \"{target.Path}\": unknown parameter \"{key}\" ignored");

        var t = new ActiveTween
        {
            Target = target,
            Operation = operation,
            DurationTicks = Ticks(Number(args, "time", target) ?? DefaultSeconds),
            DelayTicks = Ticks(Number(args, "delay", target) ?? 0f),
            Ease = EaseOf(args["easetype"], target),
            Loop = LoopOf(args["looptype"], target),
            OnComplete = Text(args, "oncomplete", target),
            OnCompleteTarget = ObjectOf(args["oncompletetarget"], target),
            CreatedTick = _engine.Clock.Ticks,
        };
        string main = operation switch
        {
            TweenOperation.ScaleTo => "scale",
            TweenOperation.RotateTo => "rotation",
            TweenOperation.MoveTo => "position",
            _ => "amount",
        };
        if (Vector(args, main, target) is { } v)
        {
            t.Value = v;
            t.HasX = t.HasY = true;
            t.HasZ = operation != TweenOperation.MoveTo;
        }
        if (Number(args, "x", target) is { } x) { t.Value.X = x; t.HasX = true; }
        if (Number(args, "y", target) is { } y) { t.Value.Y = y; t.HasY = true; }
        if (operation != TweenOperation.MoveTo && Number(args, "z", target) is { } z) { t.Value.Z = z; t.HasZ = true; }
        if (operation == TweenOperation.ScaleTo && !t.HasX && !t.HasY && !t.HasZ) t.Operation = TweenOperation.Timer;

        if (t.DelayTicks <= 0) Begin(t);
        _tweens.Add(t);
    }

    /// <summary>Holds every tween on the object (and below it); they keep their place.</summary>
    public void Pause(GameObject go, bool includeChildren = false) => SetPaused(go, includeChildren, true);

    public void Resume(GameObject go, bool includeChildren = false) => SetPaused(go, includeChildren, false);

    /// <summary>Ends every tween on the object (and below it) where it stands, with no completion call.</summary>
    public void Stop(GameObject go, bool includeChildren = false)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].IsOn(go, includeChildren)) Kill(_tweens[i]);
    }

    public void StopAll()
    {
        for (int i = 0; i < _tweens.Count; i++) Kill(_tweens[i]);
    }

    public void Forget(GameObject destroyed)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].Target == destroyed) Kill(_tweens[i]);
    }

    public void Step(float deltaSeconds)
    {
        double ticks = Ticks(deltaSeconds);
        long now = _engine.Clock.Ticks;
        // Tweens asked for by completion calls join after this count and first move next frame.
        int n = _tweens.Count;
        for (int i = 0; i < n; i++)
        {
            var t = _tweens[i];
            if (t.Dead) continue;
            if (t.Target.Destroyed) { Kill(t); continue; }
            if (t.Paused || t.CreatedTick == now || !t.Target.ActiveInHierarchy) continue;
            Advance(t, ticks);
        }
        if (_hasDead)
        {
            _hasDead = false;
            _tweens.RemoveAll(IsDead);
        }
    }

    private void SetPaused(GameObject go, bool includeChildren, bool paused)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (_tweens[i].IsOn(go, includeChildren)) _tweens[i].Paused = paused;
    }

    private void Kill(ActiveTween t)
    {
        if (t.Dead) return;
        t.Dead = true;
        _hasDead = true;
    }

    private void Advance(ActiveTween t, double ticks)
    {
        if (!t.Begun)
        {
            t.DelayTicks -= ticks;
            if (t.DelayTicks > Epsilon) return;
            ticks = -t.DelayTicks;
            Begin(t);
        }
        t.Elapsed += ticks;
        while (true)
        {
            if (t.Elapsed < t.DurationTicks - Epsilon)
            {
                Apply(t, (float)(t.Elapsed / t.DurationTicks));
                return;
            }
            Apply(t, 1f);
            Complete(t);
            if (t.Dead) return;
            switch (t.Loop)
            {
                case LoopType.loop:
                    break;
                case LoopType.pingPong:
                    t.Reverse = !t.Reverse;
                    break;
                default:
                    Kill(t);
                    return;
            }
            t.Elapsed = Math.Max(0, t.Elapsed - t.DurationTicks);
            // The frame that ends a cycle shows its end value; the next cycle of a loop starts over from the
            // start value on the following frame. A zero-length loop completes once a frame.
            if (t.Elapsed <= Epsilon || t.DurationTicks <= Epsilon) { t.Elapsed = 0; return; }
        }
    }

    private static void Begin(ActiveTween t)
    {
        t.Begun = true;
        var tr = t.Target.Transform;
        switch (t.Operation)
        {
            case TweenOperation.ScaleTo:
                t.From = tr.LocalScale;
                t.To = Masked(t, t.From, t.Value);
                break;
            case TweenOperation.RotateBy:
                t.From = tr.LocalEulerAngles;
                t.To = t.From + Masked(t, Vector3.Zero, t.Value) * 360f;
                break;
            case TweenOperation.RotateTo:
                t.From = tr.LocalEulerAngles;
                t.To = Masked(t, t.From, t.Value);
                break;
            case TweenOperation.MoveTo:
                t.From = tr.Position;
                t.To = Masked(t, t.From, t.Value);
                break;
        }
    }

    private static Vector3 Masked(ActiveTween t, Vector3 keep, Vector3 value) =>
        new(t.HasX ? value.X : keep.X, t.HasY ? value.Y : keep.Y, t.HasZ ? value.Z : keep.Z);

    /// <summary>Puts the object where the tween is at progress <paramref name="p"/> of this cycle.</summary>
    private void Apply(ActiveTween t, float p)
    {
        float q = t.Reverse ? 1f - p : p;
        float e = Ease.Evaluate(t.Ease, q);
        var tr = t.Target.Transform;
        switch (t.Operation)
        {
            case TweenOperation.ScaleTo:
                tr.LocalScale = Lerp(t.From, t.To, e);
                break;
            case TweenOperation.RotateBy:
            case TweenOperation.RotateTo:
                tr.LocalEulerAngles = Lerp(t.From, t.To, e);
                break;
            case TweenOperation.MoveTo:
            {
                var at = Lerp(t.From, t.To, e);
                var now = tr.Position;
                tr.Position = new Vector3(t.HasX ? at.X : now.X, t.HasY ? at.Y : now.Y, now.Z);
                break;
            }
            case TweenOperation.ShakePosition:
            {
                // The ends of a cycle sit still, so every cycle leaves the object where it found it.
                var offset = Vector3.Zero;
                if (p > 0f && p < 1f)
                {
                    float reach = 1f - e;
                    offset = new Vector3(Random() * t.Value.X, Random() * t.Value.Y, Random() * t.Value.Z) * reach;
                }
                Shift(t, offset);
                break;
            }
            case TweenOperation.PunchPosition:
                Shift(t, t.Value * Punch(e));
                break;
        }
    }

    /// <summary>Moves by the change of offset only, so a shake or punch rides on whatever else moves the object.</summary>
    private static void Shift(ActiveTween t, Vector3 offset)
    {
        if (offset == t.Offset) return;
        var tr = t.Target.Transform;
        tr.Position += offset - t.Offset;
        t.Offset = offset;
    }

    /// <summary>A spring struck at 0: out to the full amount first, three swings, settling to rest at 1.</summary>
    private static float Punch(float e)
    {
        if (e <= 0f || e >= 1f) return 0f;
        float decay = (1f - e) * (1f - e);
        return MathF.Sin(e * MathF.PI * 6f) * decay / 0.84f;
    }

    private void Complete(ActiveTween t)
    {
        if (t.OnComplete == null) return;
        var receiver = t.OnCompleteTarget ?? t.Target;
        if (receiver.Destroyed) return;
        bool found = false;
        var components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var call = MethodCache.Find(c.GetType(), t.OnComplete);
            if (call == null) continue;
            found = true;
            try { call(c); }
            catch (Exception e) { _engine.ReportFault(c, t.OnComplete, e); }
            if (receiver.Destroyed) break;
        }
        if (!found && !t.WarnedNoReceiver)
        {
            t.WarnedNoReceiver = true;
            _engine.Log.Warning($"tween on \"{t.Target.Path}\": no component on \"{receiver.Path}\" has a method \"{t.OnComplete}\"");
        }
    }

    /// <summary>A number in [-1, 1] from the engine's seeded random, so shakes replay the same.</summary>
    private float Random() => _engine.App.Range(-RandomSteps, RandomSteps + 1) / (float)RandomSteps;

    private const int RandomSteps = 1 << 20;
    private const double Epsilon = 1e-3;

    private static Vector3 Lerp(Vector3 a, Vector3 b, float e) => e <= 0f ? a : e >= 1f ? b : a + (b - a) * e;

    /// <summary>Seconds to frames, snapped to a whole frame when a float's rounding is all that keeps it off one.</summary>
    private static double Ticks(double seconds)
    {
        double ticks = Math.Max(0, seconds * GameClock.TicksPerSecond);
        double whole = Math.Round(ticks);
        return Math.Abs(ticks - whole) < 1e-3 ? whole : ticks;
    }

    private void WarnOnce(string key, string message)
    {
        if (_warned.Add(key)) _engine.Log.Warning(message);
    }

    private void WrongType(GameObject target, string key, object value, string wanted) =>
        _engine.Log.Error($"tween on \"{target.Path}\": \"{key}\" wants {wanted}, not {value.GetType().Name} \"{value}\"; ignored");

    private float? Number(TweenArgs args, string key, GameObject target)
    {
        var v = args[key];
        switch (v)
        {
            case null: return null;
            case float f: return f;
            case double d: return (float)d;
            case int i: return i;
            case long l: return l;
            case decimal m: return (float)m;
            default: WrongType(target, key, v, "a number"); return null;
        }
    }

    private Vector3? Vector(TweenArgs args, string key, GameObject target)
    {
        var v = args[key];
        switch (v)
        {
            case null: return null;
            case Vector3 v3: return v3;
            case Vector2 v2: return new Vector3(v2, 0);
            case float or double or int or long:
                float s = Number(args, key, target)!.Value;
                return new Vector3(s);
            default: WrongType(target, key, v, "a vector"); return null;
        }
    }

    private string? Text(TweenArgs args, string key, GameObject target)
    {
        var v = args[key];
        if (v is null or string) return (string?)v;
        WrongType(target, key, v, "a method name");
        return null;
    }

    private GameObject? ObjectOf(object? v, GameObject target)
    {
        switch (v)
        {
            case null: return null;
            case GameObject go: return go;
            case Component c: return c.GameObject;
            default: WrongType(target, "oncompletetarget", v, "a scene object"); return null;
        }
    }

    private EaseType EaseOf(object? v, GameObject target)
    {
        switch (v)
        {
            case null: return DefaultEase;
            case EaseType e when Enum.IsDefined(e): return e;
            case string name when Ease.TryParse(name, out var parsed): return parsed;
            default:
                WarnOnce("ease:" + v, $"tween on \"{target.Path}\": no ease curve \"{v}\"; it runs linear");
                return EaseType.linear;
        }
    }

    private LoopType LoopOf(object? v, GameObject target)
    {
        switch (v)
        {
            case null: return LoopType.none;
            case LoopType l when Enum.IsDefined(l): return l;
            case string name when name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<LoopType>(name, true, out var parsed) && Enum.IsDefined(parsed):
                return parsed;
            default:
                WarnOnce("loop:" + v, $"tween on \"{target.Path}\": no loop type \"{v}\"; it runs once");
                return LoopType.none;
        }
    }
}
