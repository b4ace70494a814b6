using BenchmarkDotNet.Attributes;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>
/// One frame with every looping effect running on many objects, completion calls included;
/// the allocation column should read zero (requests allocate, stepping must not).
/// </summary>
[MemoryDiagnoser]
public class TweenFrameBenchmarks
{
    private Engine _engine = null!;

    [Params(90, 900)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine();
        var root = new GameObject("effects");
        var loopingTypes = new[]
        {
            GlideActionType.SCALE, GlideActionType.ROTATE, GlideActionType.ROTATE360, GlideActionType.ROTATE360FLIPY,
            GlideActionType.SHAKE, GlideActionType.PUNCH, GlideActionType.SCALESIZE,
        };
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject("effect" + i);
            go.SetParent(root);
            go.AddComponent<Actionmanager>().actionType = loopingTypes[i % loopingTypes.Length];
        }
        _engine.AddRoot(root);
        _engine.RunFrames(2);
        // Looping timers with a completion call every six frames.
        for (int i = 0; i < Objects / 10; i++)
        {
            var go = root.Children[i];
            go.AddComponent<TweenTick>();
            Tween.ScaleTo(go, TweenArgs.Hash("time", 0.1f, "looptype", LoopType.loop, "oncomplete", nameof(TweenTick.Tick)));
        }
        _engine.RunFrames(2);
    }

    [Benchmark]
    public void OneFrame() => _engine.RunFrame();
}
