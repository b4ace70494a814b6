using BenchmarkDotNet.Attributes;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>
/// One frame of the cupcake's mixer machine with its control held: the frame count, the beaters, the
/// machine's wobble, the hum and the rising batter. The count is kept short of the bar's first frame so
/// every measured frame is an ordinary held one, never the splash.
/// </summary>
[MemoryDiagnoser]
public class MixerFrameBenchmarks
{
    private Engine _engine = null!;
    private MixerScript _machine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = RunningScreen.Open("SP_CC2");
        _engine.Find("cupcake_mixing")!.GetComponent<mixing_cupingrediants>()!.mixergetactive();
        _engine.RunFrames(10);
        _machine = _engine.Find("dome")!.GetComponent<MixerScript>()!;
        new Harness(_engine).Press("mixerbtn").Frames(30);
    }

    [Benchmark]
    public void OneHeldFrame()
    {
        _machine.speedCount = 0;
        _engine.RunFrame();
    }
}
