namespace LittleBaker.Platform.Core;

/// <summary>
/// Timed calls of a component's own method by name. A call still runs when its object was hidden
/// meanwhile; it is dropped when its component is destroyed.
/// </summary>
internal sealed class TimerQueue
{
    private readonly Engine _engine;
    private readonly PriorityQueue<Entry, (long Due, long Seq)> _queue = new();
    private long _seq;

    public TimerQueue(Engine engine) => _engine = engine;

    public int Pending => _queue.Count;

    public void Schedule(Component target, string method, float seconds)
    {
        var call = MethodCache.Find(target.GetType(), method);
        if (call == null)
        {
            _engine.Log.Error($"{target}: no method \"{method}\" to call later");
            return;
        }
        long due = _engine.Clock.Ticks + Math.Max(0, GameClock.ToTicks(seconds));
        _queue.Enqueue(new Entry(target, call, method), (due, _seq++));
    }

    public void RunDue()
    {
        long now = _engine.Clock.Ticks;
        while (_queue.TryPeek(out var e, out var at) && at.Due <= now)
        {
            _queue.Dequeue();
            if (e.Target.GameObject.Destroyed) continue;
            try { e.Call(e.Target); } catch (Exception ex) { _engine.ReportFault(e.Target, e.Method, ex); }
        }
    }

    /// <summary>Due times of the pending calls of one component, for tests and tools.</summary>
    public IEnumerable<(string Method, long Due)> PendingFor(Component c) =>
        _queue.UnorderedItems.Where(i => i.Element.Target == c).Select(i => (i.Element.Method, i.Priority.Due));

    private readonly record struct Entry(Component Target, Action<Component> Call, string Method);
}
