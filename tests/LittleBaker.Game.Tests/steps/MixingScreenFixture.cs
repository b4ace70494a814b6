using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>A mixing screen with the moves a child makes, each noting the tick it acted on.</summary>
internal abstract class MixingScreenFixture
{
    protected MixingScreenFixture(GameScene scene) => Game = new GameFixture().Open(scene);

    /// <summary>A screen already opened on <paramref name="game"/> (from its picker, or with ads on).</summary>
    protected MixingScreenFixture(GameFixture game) => Game = game;

    public GameFixture Game { get; }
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
}
