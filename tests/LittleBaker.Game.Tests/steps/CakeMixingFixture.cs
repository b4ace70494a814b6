using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cake's mixing screen with the moves a child makes, each noting the tick it acted on.</summary>
internal sealed class CakeMixingFixture
{
    public GameFixture Game { get; } = new GameFixture().Open(GameScene.SP_CK2);
    public Harness Play => Game.Play;
    public long Now => Game.Engine.Clock.Ticks;

    public GameObject Go(string path) => Play.Find(path) ?? throw new InvalidOperationException($"no object {path}");
    public bool Shown(string path) => Go(path).ActiveInHierarchy;
    public T Part<T>(string path) where T : Component => Go(path).GetComponent<T>()!;

    /// <summary>Clicks and returns the tick the click acted on.</summary>
    public long Click(string name)
    {
        Play.Click(name);
        return Now;
    }

    /// <summary>
    /// Drags <paramref name="name"/> towards <paramref name="target"/> a frame a step, as a finger does, and
    /// returns the tick at which <paramref name="acted"/> first turned true (null if it never did). The
    /// finger keeps going to the target and lifts there.
    /// </summary>
    public long? Drag(string name, string target, Func<bool> acted, Action? whileDragging = null)
    {
        var from = Harness.ScreenCentre(Go(name));
        var to = Harness.ScreenCentre(Go(target));
        var input = Game.Engine.Input;
        long? at = null;
        input.QueuePointer(PointerEventKind.Down, from);
        Play.Frames(1);
        const int steps = 30;
        for (int i = 1; i <= steps; i++)
        {
            input.QueuePointer(PointerEventKind.Move, Vector2.Lerp(from, to, i / (float)steps));
            Play.Frames(1);
            if (i == 1) whileDragging?.Invoke();
            if (at == null && acted()) at = Now;
        }
        input.QueuePointer(PointerEventKind.Up, to);
        Play.Frames(1);
        return at;
    }

    /// <summary>Runs to one frame before <paramref name="seconds"/> after <paramref name="from"/>, checks, runs that frame, checks.</summary>
    public void At(long from, double seconds, Action before, Action after)
    {
        long due = from + GameClock.ToTicks(seconds);
        Assert.True(due - 1 >= Now, $"{seconds} s after tick {from} has already passed (now {Now})");
        Play.Frames((int)(due - 1 - Now));
        before();
        Play.Frames(1);
        after();
    }

    public void ToTick(long tick) => Play.Frames((int)(tick - Now));

    // ---------- the stages, played straight ----------

    public long CrackEggs()
    {
        long t = 0;
        foreach (var egg in new[] { "egg1", "egg2", "egg3" })
        {
            t = Click(egg);
            Play.Wait(1);
        }
        return t;
    }

    public long DropSugar()
    {
        Play.Wait(1); // the bowl arrives
        return Drag("bowl1", "bowl", () => Shown("sugarbowl2")) ?? throw new InvalidOperationException("the sugar bowl never poured");
    }

    public long Sift(long sugarDrop)
    {
        ToTick(sugarDrop + GameClock.ToTicks(10));
        return Click("sieve");
    }

    public long DropOil(long sieve)
    {
        ToTick(sieve + GameClock.ToTicks(8));
        return Drag("oilbowl", "bowl", () => Shown("oilbowl2")) ?? throw new InvalidOperationException("the oil bowl never poured");
    }

    public long ToMachine()
    {
        CrackEggs();
        var sugar = DropSugar();
        var sieve = Sift(sugar);
        var oil = DropOil(sieve);
        ToTick(oil + GameClock.ToTicks(10));
        Assert.True(Shown("mixer"));
        return Now;
    }
}
