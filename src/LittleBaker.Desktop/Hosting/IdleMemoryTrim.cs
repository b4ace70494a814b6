namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// Gives memory back to the system once the game has settled: a second without allocating after a
/// start or a screen change allocated megabytes. The collector otherwise keeps its whole young-generation
/// budget touched for good (tens of megabytes on a CPU with a large cache), as a settled game allocates
/// nothing that would make it collect again.
/// </summary>
internal sealed class IdleMemoryTrim
{
    public const int SettledFrames = 60;
    /// <summary>What the frames of a settled second may still allocate between them.</summary>
    public const long SettledBytes = 256L << 10;
    /// <summary>Less than this since the last trim is not worth a pause.</summary>
    public const long WorthBytes = 4L << 20;

    private readonly Func<long> _allocated;
    private readonly Action _collect;
    private readonly long[] _window = new long[SettledFrames];
    private long _frames;
    private long _allocatedAtTrim;

    /// <param name="release">Lets go of scratch memory kept for bursts of work, just before the collection.</param>
    public IdleMemoryTrim(Action? release = null, Func<long>? allocated = null, Action? collect = null)
    {
        _allocated = allocated ?? (() => GC.GetTotalAllocatedBytes());
        _collect = collect ?? (() => { release?.Invoke(); CollectAndTrimNative(); });
        _allocatedAtTrim = _allocated();
    }

    public int Trims { get; private set; }

    private static void CollectAndTrimNative()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The C heap keeps what the graphics driver freed (shader builds, staging copies) unless asked.
        Rendering.NativeHeap.Trim();
    }

    /// <summary>Called once a frame; true when it trimmed.</summary>
    public bool Frame()
    {
        long now = _allocated();
        int slot = (int)(_frames % SettledFrames);
        long secondAgo = _window[slot];
        _window[slot] = now;
        _frames++;
        if (_frames <= SettledFrames || now - secondAgo > SettledBytes || now - _allocatedAtTrim < WorthBytes) return false;
        _collect();
        _allocatedAtTrim = _allocated();
        Trims++;
        return true;
    }
}
