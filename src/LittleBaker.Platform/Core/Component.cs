using System.Collections;

namespace LittleBaker.Platform.Core;

/// <summary>
/// Base of everything attached to a scene object.
/// Life cycle, once written here for everyone:
///   Awake      the first time the object is active in the hierarchy (even while the component is disabled);
///   OnEnable   each time the component becomes enabled on an active object;
///   Start      once, before the component's first Update (an object shown later starts then);
///   Update     every frame while enabled and active; LateUpdate after timed calls and sequences;
///   OnDisable  when the component or its object stops being active;
///   OnDestroy  at the end of the frame in which the object was destroyed.
/// Frame order: input → contacts → Start → Update → timed calls and sequences → LateUpdate → Start, Update and
/// LateUpdate of trees asked to start before the draw (<see cref="Engine.StartBeforeDraw"/>) → tweens, animations,
/// particles → draw → destroys.
/// Timed calls (<see cref="Invoke"/>) survive hiding; timed sequences (<see cref="StartCoroutine"/>) stop for
/// good when their object is hidden. Both die with the component.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Awoken, Started, EnabledCalled, StartQueued;

    public GameObject GameObject { get; private set; } = null!;
    public RectTransform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    /// <summary>The engine this component runs in.</summary>
    protected Engine Engine => GameObject.Engine ?? throw new InvalidOperationException("component is not running");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            var lc = GameObject?.Engine?.Lifecycle;
            if (lc == null || !GameObject!.ActiveInHierarchy) return;
            if (value) lc.Activate(this); else lc.Deactivate(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && GameObject.ActiveInHierarchy;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void LateUpdate() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Runs this component's method <paramref name="methodName"/> once, <paramref name="seconds"/> of game time from now.</summary>
    public void Invoke(string methodName, float seconds) => Engine.Timers.Schedule(this, methodName, seconds);

    /// <summary>Starts a timed sequence; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Sequences.Start(this, routine);

    public void StopAllCoroutines() => GameObject.Engine?.Sequences.StopAll(this);

    /// <summary>Destroys a scene object at the end of the frame.</summary>
    public static void Destroy(GameObject target) => target.Engine?.Destroy(target);

    internal void Attach(GameObject owner) => GameObject = owner;

    /// <summary>A copy for a new tree; references are remapped by the cloner afterwards.</summary>
    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = null!;
        copy.Awoken = copy.Started = copy.EnabledCalled = copy.StartQueued = false;
        copy.OnCloned();
        return copy;
    }

    /// <summary>Lets built-in components copy their own mutable state (lists, bindings) after a shallow copy.</summary>
    protected virtual void OnCloned() { }

    public override string ToString() => $"{GetType().Name} on \"{GameObject?.Path}\"";
}
