namespace LittleBaker.Desktop.Input;

/// <summary>
/// Events from the window between two frames, kept in order. The window system may add from another
/// thread than the game loop's, so both sides lock; it holds a fixed number and drops pointer moves
/// first when full, as a lost move is caught up by the next one and a lost press is not.
/// </summary>
internal sealed class WindowEventQueue
{
    public const int Capacity = 1024;
    private readonly WindowEvent[] _events = new WindowEvent[Capacity];
    private readonly WindowEvent[] _taken = new WindowEvent[Capacity];
    private readonly object _lock = new();
    private int _count;

    public int Dropped { get; private set; }

    public void Add(in WindowEvent e)
    {
        lock (_lock)
        {
            if (_count == Capacity)
            {
                bool isMove = e.Kind is WindowEventKind.MouseMove or WindowEventKind.FingerMove;
                int victim = isMove ? -1 : Array.FindIndex(_events, m => m.Kind is WindowEventKind.MouseMove or WindowEventKind.FingerMove);
                Dropped++;
                if (victim < 0) return;
                Array.Copy(_events, victim + 1, _events, victim, _count - victim - 1);
                _count--;
            }
            _events[_count++] = e;
        }
    }

    /// <summary>Takes every event queued so far; the span is valid until the next call.</summary>
    public ReadOnlySpan<WindowEvent> TakeAll()
    {
        lock (_lock)
        {
            Array.Copy(_events, _taken, _count);
            int n = _count;
            _count = 0;
            return _taken.AsSpan(0, n);
        }
    }
}
