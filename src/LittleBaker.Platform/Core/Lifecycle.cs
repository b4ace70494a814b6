/*
 * Turns changes in what is shown into hook calls on components, and runs their per-frame hooks.
 * Activate lists a component for updates when it first wakes and queues it for Start when it is
 * enabled. Each frame the engine calls RunStarts, RunUpdate and RunLateUpdate in that order, then
 * StartAndUpdateNow for trees that must not wait, and Compact once destroys are done. A hook that
 * throws is reported and the others still run.
 */
namespace LittleBaker.Platform.Core;

/// <summary>Drives Awake, OnEnable, Start, Update, LateUpdate and OnDisable for every running component.</summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private bool _needsCompaction;

    public Lifecycle(Engine engine) => _engine = engine;

    public void Activate(Component c)
    {
        var go = c.GameObject;
        if (go.PendingDestroy || go.Destroyed) return;
        if (!c.Awoken)
        {
            // Set before the call, so an Awake that hides and shows its own object does not run
            // twice.
            c.Awoken = true;
            var hooks = OverrideTable.For(c.GetType());
            if (hooks.Update) _updaters.Add(c);
            if (hooks.LateUpdate) _lateUpdaters.Add(c);
            try { c.Awake(); } catch (Exception e) { _engine.ReportFault(c, "Awake", e); }
        }
        // Tested again because Awake may have disabled the component, hidden its object, or
        // already brought about OnEnable through a nested call.
        if (!c.Enabled || c.EnabledCalled || !go.ActiveInHierarchy || go.PendingDestroy) return;
        c.EnabledCalled = true;
        try { c.OnEnable(); } catch (Exception e) { _engine.ReportFault(c, "OnEnable", e); }
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _pendingStart.Add(c);
        }
    }

    public void Deactivate(Component c)
    {
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            try { c.OnDisable(); } catch (Exception e) { _engine.ReportFault(c, "OnDisable", e); }
        }
        // A timed sequence ends for good when its object is hidden, not when its component is switched off.
        if (!c.GameObject.ActiveInHierarchy) _engine.Sequences.StopAll(c);
    }

    public void RunStarts()
    {
        // Count is read on every pass, so components first shown by one of these Starts also start
        // in this run.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            c.StartQueued = false;
            // A component hidden while it waited loses its place here; with StartQueued cleared,
            // the next Activate queues it again.
            if (c.Started || !c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            c.Started = true;
            try { c.Start(); } catch (Exception e) { _engine.ReportFault(c, "Start", e); }
        }
        _pendingStart.Clear();
    }

    /// <summary>
    /// Starts, updates and late-updates now the components under <paramref name="root"/> that wait for
    /// their Start (children shown by those Starts included), leaving every other waiting component to the next frame.
    /// </summary>
    public void StartAndUpdateNow(GameObject root)
    {
        var started = new List<Component>();
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.Started || !IsUnder(c.GameObject, root)) continue;
            // The next entry slides into this slot, so the index steps back: removing entry 2 sets
            // i to 1, and the loop returns to 2.
            _pendingStart.RemoveAt(i--);
            c.StartQueued = false;
            if (!c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            c.Started = true;
            started.Add(c);
            try { c.Start(); } catch (Exception e) { _engine.ReportFault(c, "Start", e); }
        }
        // Updates wait until all the Starts are done, and reach just the components started here,
        // so none gets a second Update this frame.
        foreach (var c in started)
        {
            if (!c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            try { c.Update(); } catch (Exception e) { _engine.ReportFault(c, "Update", e); }
        }
        foreach (var c in started)
        {
            if (!c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            try { c.LateUpdate(); } catch (Exception e) { _engine.ReportFault(c, "LateUpdate", e); }
        }
    }

    private static bool IsUnder(GameObject go, GameObject root)
    {
        for (var at = go; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }

    public void RunUpdate()
    {
        // Components that wake during the loop land beyond n and wait for the next frame; entries
        // leave the list only in Compact, so indexes hold.
        int n = _updaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _updaters[i];
            if (!c.Started || !c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            try { c.Update(); } catch (Exception e) { _engine.ReportFault(c, "Update", e); }
        }
    }

    public void RunLateUpdate()
    {
        int n = _lateUpdaters.Count;
        for (int i = 0; i < n; i++)
        {
            var c = _lateUpdaters[i];
            // A component woken during Update is already listed here but has had no Start, hence
            // the Started test.
            if (!c.Started || !c.IsActiveAndEnabled || c.GameObject.PendingDestroy) continue;
            try { c.LateUpdate(); } catch (Exception e) { _engine.ReportFault(c, "LateUpdate", e); }
        }
    }

    public void Destroyed(Component c)
    {
        // The engine deactivates the tree first, so OnDisable has usually run by now and the
        // cleared flag prevents a repeat.
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            try { c.OnDisable(); } catch (Exception e) { _engine.ReportFault(c, "OnDisable", e); }
        }
        if (c.Awoken)
        {
            try { c.OnDestroy(); } catch (Exception e) { _engine.ReportFault(c, "OnDestroy", e); }
        }
        _needsCompaction = true;
    }

    public void Compact()
    {
        if (!_needsCompaction) return;
        _needsCompaction = false;
        _updaters.RemoveAll(IsGone);
        _lateUpdaters.RemoveAll(IsGone);
    }

    private static readonly Predicate<Component> IsGone = c => c.GameObject.Destroyed;

    /// <summary>Which life-cycle hooks a component type overrides, so idle components cost nothing per frame.</summary>
    private static class OverrideTable
    {
        private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Cache = new();

        public static (bool Update, bool LateUpdate) For(Type t)
        {
            lock (Cache)
            {
                if (Cache.TryGetValue(t, out var v)) return v;
                v = (Overrides(t, nameof(Component.Update)), Overrides(t, nameof(Component.LateUpdate)));
                Cache[t] = v;
                return v;
            }
        }

        /// <summary>
        /// An override anywhere between the type and Component counts, since the lookup yields the
        /// most derived declaration.
        /// </summary>
        private static bool Overrides(Type t, string method) =>
            t.GetMethod(method, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }
}
