using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Plays authored clips on its object. Enabling the component plays its default clip from the start;
/// disabling it (or hiding the object) freezes the pose where it is. <see cref="Play"/> starts a state by name.
/// Clips are looked up by name in the engine's <see cref="AnimationSystem.Clips"/> the first time they are needed.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Clip names (files under animations/ without .yaml).</summary>
    public string[] clips = Array.Empty<string>();
    /// <summary>Played when the component is enabled; a clip or state name; empty means the first clip.</summary>
    public string? defaultClip;
    public bool playOnEnable = true;

    private AnimationClip?[]? _resolved;
    private HashSet<string>? _warned;
    private AnimationClip? _clip;
    private long _ticks;
    private bool _finished;
    private bool _restTaken;
    private Vector2 _restPosition;
    private Vector3 _restScale;
    private float _restRotation;
    private byte _restImageAlpha, _restTextAlpha;
    private Image? _image;
    private Text? _text;

    internal bool InSystem;

    /// <summary>The state of the clip playing or last played, or null.</summary>
    public string? CurrentState => _clip?.State;

    /// <summary>A clip is running: not finished, and the component is enabled on a shown object.</summary>
    public bool IsPlaying => _clip != null && !_finished && IsActiveAndEnabled;

    /// <summary>How far through the current pass of the clip, 0..1.</summary>
    public float NormalizedTime => _clip == null || _clip.Length <= 0 ? (_clip == null ? 0 : 1) : (float)(LocalTime / _clip.Length);

    /// <summary>Seconds since the current clip started.</summary>
    public double Time => _ticks * (double)GameClock.FrameSeconds;

    private double LocalTime
    {
        get
        {
            var clip = _clip!;
            double t = Time;
            if (clip.Loop) return clip.Length > 0 ? t - Math.Floor(t / clip.Length) * clip.Length : 0;
            return Math.Min(t, clip.Length);
        }
    }

    public override void Awake()
    {
        TakeRestPose();
    }

    public override void OnEnable()
    {
        if (!playOnEnable) return;
        var clip = DefaultClip();
        if (clip != null) Begin(clip);
    }

    /// <summary>Plays a state (or clip name) from its start. An unknown name is logged once and changes nothing.</summary>
    public void Play(string state)
    {
        var clip = FindState(state);
        if (clip == null)
        {
            _warned ??= new HashSet<string>(StringComparer.Ordinal);
            if (_warned.Add(state))
                GameObject.Engine?.Log.Warning($"Animator on \"{GameObject.Path}\" has no state \"{state}\" (states: {string.Join(", ", States())})");
            return;
        }
        Begin(clip);
    }

    /// <summary>Stops the clip where it is; the pose stays.</summary>
    public void Stop() => _finished = true;

    private void Begin(AnimationClip clip)
    {
        TakeRestPose();
        _clip = clip;
        _ticks = 0;
        _finished = false;
        Apply();
        GameObject.Engine?.Animations.Add(this);
        FireEvents(-1, 0);
    }

    /// <summary>One tick of game time; false once the clip has ended (a clip that plays once).</summary>
    internal bool Advance()
    {
        if (_clip == null || _finished) return false;
        double before = Time;
        _ticks++;
        double now = Time;
        var clip = _clip;
        if (!clip.Loop && now >= clip.Length)
        {
            now = clip.Length;
            _finished = true;
        }
        Apply();
        FireEvents(before, now);
        return !_finished;
    }

    private void Apply()
    {
        var clip = _clip!;
        double t = LocalTime;
        var tr = Transform;
        bool rel = clip.Relative;
        if (clip.Position is { } p)
        {
            var v = p.Sample(t);
            tr.AnchoredPosition = rel ? _restPosition + v : v;
        }
        if (clip.Scale is { } s)
        {
            var v = s.Sample(t);
            tr.LocalScale = rel ? new Vector3(_restScale.X * v.X, _restScale.Y * v.Y, _restScale.Z) : new Vector3(v.X, v.Y, _restScale.Z);
        }
        if (clip.Rotation is { } r)
        {
            var e = tr.LocalEulerAngles;
            float z = r.Sample(t).X;
            tr.LocalEulerAngles = new Vector3(e.X, e.Y, rel ? _restRotation + z : z);
        }
        if (clip.Alpha is { } a)
        {
            float f = Math.Clamp(a.Sample(t).X, 0f, 1f);
            if (_image != null) _image.Color = _image.Color.WithAlpha(AlphaByte(rel ? _restImageAlpha * f : 255 * f));
            if (_text != null) _text.Color = _text.Color.WithAlpha(AlphaByte(rel ? _restTextAlpha * f : 255 * f));
        }
        if (clip.Pictures.Length > 0 && _image != null && clip.PictureAt(t) is { } picture) _image.Sprite = picture;
    }

    private static byte AlphaByte(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);

    /// <summary>Calls the events whose time lies after <paramref name="from"/> up to <paramref name="to"/>, across loop wraps.</summary>
    private void FireEvents(double from, double to)
    {
        var clip = _clip!;
        if (clip.Events.Length == 0) return;
        if (!clip.Loop || clip.Length <= 0 || from < 0)
        {
            FireRange(clip, from, to, includeStart: from < 0);
            return;
        }
        double len = clip.Length;
        double a = from - Math.Floor(from / len) * len;
        double b = to - Math.Floor(to / len) * len;
        if (Math.Floor(to / len) > Math.Floor(from / len))
        {
            FireRange(clip, a, len, includeStart: false);
            FireRange(clip, 0, b, includeStart: true);
        }
        else FireRange(clip, a, b, includeStart: false);
    }

    private void FireRange(AnimationClip clip, double from, double to, bool includeStart)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Length; i++)
        {
            double t = events[i].Time;
            if ((t > from || (includeStart && t >= from)) && t <= to) Call(events[i].Value);
            if (_clip != clip) return; // an event started another clip
        }
    }

    private void Call(string method)
    {
        var engine = GameObject.Engine;
        bool found = false;
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var call = MethodCache.Find(c.GetType(), method);
            if (call == null) continue;
            found = true;
            try { call(c); }
            catch (Exception e) { engine?.ReportFault(c, method, e); }
        }
        if (found) return;
        _warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (_warned.Add("event:" + method))
            engine?.Log.Warning($"animation event \"{method}\" of {_clip?.Name} on \"{GameObject.Path}\": no component there has a method {method}()");
    }

    private void TakeRestPose()
    {
        if (_restTaken) return;
        _restTaken = true;
        var tr = Transform;
        _restPosition = tr.AnchoredPosition;
        _restScale = tr.LocalScale;
        _restRotation = tr.LocalEulerAngles.Z;
        _image = GetComponent<Image>();
        _text = GetComponent<Text>();
        _restImageAlpha = _image?.Color.A ?? 255;
        _restTextAlpha = _text?.Color.A ?? 255;
    }

    private AnimationClip? DefaultClip()
    {
        var all = Resolved();
        if (string.IsNullOrEmpty(defaultClip)) return all.FirstOrDefault(c => c != null);
        var clip = FindState(defaultClip);
        if (clip == null)
        {
            _warned ??= new HashSet<string>(StringComparer.Ordinal);
            if (_warned.Add(defaultClip))
                GameObject.Engine?.Log.Warning($"Animator on \"{GameObject.Path}\": the default clip \"{defaultClip}\" is not one of its clips");
        }
        return clip;
    }

    private AnimationClip? FindState(string state)
    {
        var all = Resolved();
        for (int i = 0; i < all.Length; i++)
            if (all[i] is { } c && c.State == state) return c;
        for (int i = 0; i < all.Length; i++)
            if (all[i] is { } c && c.Name == state) return c;
        return null;
    }

    private IEnumerable<string> States() => Resolved().Where(c => c != null).Select(c => c!.State);

    private AnimationClip?[] Resolved()
    {
        if (_resolved != null) return _resolved;
        var library = GameObject.Engine?.Animations.Clips ?? ClipLibrary.Empty;
        var names = clips ?? Array.Empty<string>();
        _resolved = new AnimationClip?[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            _resolved[i] = library.Find(names[i]);
            if (_resolved[i] == null) GameObject.Engine?.Log.Warning($"Animator on \"{GameObject.Path}\": there is no clip \"{names[i]}\"");
        }
        return _resolved;
    }

    protected override void OnCloned()
    {
        _resolved = null;
        _warned = null;
        _clip = null;
        _ticks = 0;
        _finished = false;
        _restTaken = false;
        _image = null;
        _text = null;
        InSystem = false;
    }
}
