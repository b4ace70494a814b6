using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>A completion receiver that only counts, so the benchmark measures the call, not the handler.</summary>
public sealed class TweenTick : Component
{
    public int Count;

    public void Tick() => Count++;
}
