using LittleBaker.Platform.App;
using LittleBaker.Platform.Audio;
using LittleBaker.Platform.Input;
using LittleBaker.Platform.Motion;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.Store;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Core;

/// <summary>
/// The headless, deterministic engine: scene roots, life cycle, a fixed 60 Hz step, timed calls and
/// sequences, input routing, contacts and the late systems. One engine runs per process at a time
/// (<see cref="Current"/>), as the game's services are process-wide.
/// </summary>
public sealed class Engine
{
    private readonly List<GameObject> _roots = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<IFrameSystem> _systems = new();
    private readonly List<Action> _realTimeSystems = new();
    private readonly List<GameObject> _startBeforeDraw = new();
    private string? _pendingScene;

    public Engine(EngineOptions? options = null)
    {
        options ??= new EngineOptions();
        Current = this;
        Log = options.Log ?? new Logger(options.EchoLog ? Console.Out : null);
        Log.UseClock(() => Clock.Seconds);
        Store = options.Store ?? new PersistentStore(null, Log);
        Settings = options.Settings ?? new PersistentStore(null, Log, SoundSwitches.FileName);
        Host = options.Host ?? new HeadlessHost();
        App = new AppServices(this, options.RandomSeed);
        Gate = new ParentalGate(this, options.RandomSeed);
        Lifecycle = new Lifecycle(this);
        Timers = new TimerQueue(this);
        Sequences = new SequenceRunner(this);
        Physics = new PhysicsWorld(this);
        Input = new InputState();
        Pointer = new PointerRouter(this);
        Overlay = new GameObject("overlay");
        Overlay.AddComponent<Canvas>();
        Overlay.Transform.SizeDelta = new System.Numerics.Vector2(Camera.ScreenWidth, Camera.ScreenHeight);
        Overlay.Persistent = true;
        Overlay.SetActive(false);
        Overlay.IsSceneRoot = true;
        Overlay.SetEngineRecursive(this);
        Tweens = new TweenSystem(this);
        Animations = new AnimationSystem(this);
        Particles = new ParticleSystemRunner(this);
        Audio = new AudioMixer(Log);
        SoundSwitches.Apply(this, options.Muted);
        _systems.Add(Tweens);
        _systems.Add(Animations);
        _systems.Add(Particles);
        _systems.Add(Audio);
        AddRealTimeSystem(Gate.Step);
    }

    /// <summary>The engine of this process, set when it is made.</summary>
    public static Engine? Current { get; private set; }

    public GameClock Clock { get; } = new();
    public Logger Log { get; }
    public PersistentStore Store { get; }
    /// <summary>The family's settings (the sound switches), in their own file beside the progress.</summary>
    public PersistentStore Settings { get; }
    public IHost Host { get; }
    public AppServices App { get; }
    /// <summary>The grown-ups' question asked before a web address opens.</summary>
    public ParentalGate Gate { get; }
    public InputState Input { get; }
    public PhysicsWorld Physics { get; }
    public TweenSystem Tweens { get; }
    public AnimationSystem Animations { get; }
    public ParticleSystemRunner Particles { get; }
    /// <summary>What is sounding; the host attaches its device to it.</summary>
    public AudioMixer Audio { get; }
    internal Lifecycle Lifecycle { get; }
    internal TimerQueue Timers { get; }
    internal SequenceRunner Sequences { get; }
    internal PointerRouter Pointer { get; }
    /// <summary>What the finger does with draggable objects, for feedback that belongs to no screen.</summary>
    public TouchEvents Touch { get; } = new();

    /// <summary>Drawn above everything; while <see cref="OverlayBlocking"/> it takes all input and game time stands still.</summary>
    public GameObject Overlay { get; }
    public bool OverlayBlocking { get; set; }

    public ISceneSource? Scenes { get; set; }
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Faults caught and logged so far (a handler, timed call or frame callback that threw).</summary>
    public int FaultCount { get; private set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    public Camera? MainCamera { get; set; }

    /// <summary>Adds a system stepped on real time every frame, paused or not (the ad cards).</summary>
    public void AddRealTimeSystem(Action step) => _realTimeSystems.Add(step);

    public void AddRoot(GameObject root)
    {
        root.DetachFromParent();
        root.SetEngineRecursive(this);
        root.IsSceneRoot = true;
        _roots.Add(root);
        root.RefreshActive();
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal bool IsRoot(GameObject go) => go.IsSceneRoot && go.Engine == this;

    internal void MoveRootToEnd(GameObject go)
    {
        if (_roots.Remove(go)) _roots.Add(go);
    }

    internal void MoveRootToStart(GameObject go)
    {
        if (_roots.Remove(go)) _roots.Insert(0, go);
    }

    /// <summary>Copies a template tree; the copy becomes a scene root or a child of <paramref name="parent"/>.</summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var copy = ObjectCloner.Clone(template);
        if (parent == null) AddRoot(copy);
        else
        {
            copy.SetEngineRecursive(this);
            copy.SetParent(parent);
        }
        return copy;
    }

    /// <summary>Asks for an object's destruction; it takes effect at the end of the frame.</summary>
    public void Destroy(GameObject go)
    {
        if (go.PendingDestroy || go.Destroyed) return;
        MarkPending(go);
        _destroyQueue.Add(go);
    }

    private static void MarkPending(GameObject go)
    {
        go.PendingDestroy = true;
        foreach (var c in go.ChildList) MarkPending(c);
    }

    /// <summary>Keeps a root object (and its tree) when another engine scene is loaded.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        var root = go;
        while (root.Parent != null) root = root.Parent;
        root.Persistent = true;
    }

    /// <summary>Replaces the current engine scene at the end of the frame; persistent objects stay.</summary>
    public void LoadScene(string name) => _pendingScene = name;

    /// <summary>Builds and starts an engine scene at once (used at start-up).</summary>
    public void LoadSceneNow(string name)
    {
        if (Scenes == null || !Scenes.HasScene(name))
        {
            Log.Error($"there is no engine scene \"{name}\"");
            return;
        }
        for (int i = _roots.Count - 1; i >= 0; i--)
            if (!_roots[i].Persistent) DestroyNow(_roots[i]);
        ActiveSceneName = name;
        foreach (var root in Scenes.BuildScene(name)) AddRoot(root);
        MainCamera ??= FindObjectOfType<Camera>();
        if (MainCamera != null && MainCamera.GameObject.Destroyed) MainCamera = FindObjectOfType<Camera>();
    }

    /// <summary>The first active component of a type among the running objects, in tree order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in _roots)
        {
            var hit = Find<T>(root);
            if (hit != null) return hit;
        }
        return null;
    }

    private static T? Find<T>(GameObject go) where T : class
    {
        if (!go.ActiveInHierarchy || go.PendingDestroy) return null;
        var c = go.GetComponent<T>();
        if (c != null) return c;
        foreach (var child in go.ChildList)
        {
            var hit = Find<T>(child);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The topmost touch target under a screen point (pixels, y up), as a press would find it.</summary>
    public GameObject? HitTest(System.Numerics.Vector2 screen) => Pointer.HitTest(screen, OverlayBlocking);

    /// <summary>Finds a running object by name or by a path of names ("panel/next"); shown objects first.</summary>
    public GameObject? Find(string nameOrPath) => ObjectLookup.Find(this, nameOrPath);

    /// <summary>
    /// One frame up to drawing: input, contacts, Update, timed calls and sequences, LateUpdate, late systems.
    /// While the overlay blocks, only the overlay gets input and game time does not move.
    /// </summary>
    public void Step()
    {
        Clock.RealTicks++;
        Input.BeginFrame();
        if (OverlayBlocking)
        {
            Pointer.ProcessEvents(overlayOnly: true);
            RunRealTime();
            return;
        }
        Clock.Ticks++;
        Pointer.ProcessEvents(overlayOnly: false);
        Physics.Step(Clock.DeltaTime);
        Lifecycle.RunStarts();
        Lifecycle.RunUpdate();
        Timers.RunDue();
        Sequences.RunDue();
        Lifecycle.RunLateUpdate();
        RunStartsBeforeDraw();
        for (int i = 0; i < _systems.Count; i++)
        {
            try { _systems[i].Step(Clock.DeltaTime); }
            catch (Exception e) { FaultCount++; Log.Error($"{_systems[i].GetType().Name} failed: {e.Message}"); }
        }
        RunRealTime();
    }

    /// <summary>
    /// Lets a tree shown during this frame's Update, timed calls or sequences start and update before the
    /// frame is drawn, as a tree shown from input does; otherwise it would be drawn once in its authored state.
    /// Components already started (or started by the frame's own start phase) are left alone.
    /// </summary>
    public void StartBeforeDraw(GameObject root) => _startBeforeDraw.Add(root);

    private void RunStartsBeforeDraw()
    {
        // A late start may ask for another tree; each is taken in turn, a bounded number of times.
        for (int i = 0; i < _startBeforeDraw.Count && i < 16; i++)
        {
            var root = _startBeforeDraw[i];
            if (!root.Destroyed && !root.PendingDestroy) Lifecycle.StartAndUpdateNow(root);
        }
        _startBeforeDraw.Clear();
    }

    private void RunRealTime()
    {
        for (int i = 0; i < _realTimeSystems.Count; i++)
        {
            try { _realTimeSystems[i](); }
            catch (Exception e) { FaultCount++; Log.Error($"real-time system failed: {e.Message}"); }
        }
    }

    /// <summary>The end of a frame, after drawing: destroys take effect and a requested scene loads.</summary>
    public void EndFrame()
    {
        for (int i = 0; i < _destroyQueue.Count; i++) DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
        if (_pendingScene != null)
        {
            var name = _pendingScene;
            _pendingScene = null;
            LoadSceneNow(name);
        }
        Lifecycle.Compact();
    }

    /// <summary>Runs one whole frame without drawing.</summary>
    public void RunFrame()
    {
        Step();
        EndFrame();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    private void DestroyNow(GameObject go)
    {
        if (go.Destroyed) return;
        MarkDestroyed(go);
        go.RefreshActive();
        NotifyDestroyed(go);
        if (go.Parent == null) _roots.Remove(go);
        else go.DetachFromParent();
        if (MainCamera != null && MainCamera.GameObject == go) MainCamera = null;
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.Destroyed = true;
        go.PendingDestroy = true;
        foreach (var c in go.ChildList) MarkDestroyed(c);
    }

    private void NotifyDestroyed(GameObject go)
    {
        foreach (var c in go.Components)
        {
            Lifecycle.Destroyed(c);
            Sequences.StopAll(c);
        }
        Physics.Forget(go);
        for (int i = 0; i < _systems.Count; i++) _systems[i].Forget(go);
        foreach (var child in go.ChildList) NotifyDestroyed(child);
    }

    internal void ReportFault(Component c, string method, Exception e)
    {
        FaultCount++;
        var where = e.StackTrace?.Split('\n').FirstOrDefault()?.Trim() ?? "";
        Log.Error($"{c.GetType().Name} on \"{c.GameObject.Path}\" failed in {method}: {e.GetType().Name}: {e.Message} {where}");
    }
}
