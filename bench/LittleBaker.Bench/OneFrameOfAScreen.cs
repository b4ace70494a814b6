using BenchmarkDotNet.Attributes;
using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>What every screen-moment benchmark measures: one frame of the game as its set-up left it.</summary>
public abstract class OneFrameOfAScreen
{
    /// <summary>The running game, made and brought to its moment by the set-up.</summary>
    protected Engine _engine = null!;

    [Benchmark]
    public void OneFrame() => _engine.RunFrame();
}
