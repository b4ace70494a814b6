using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>A mixing screen that ends in the mixer machine game: its stages played straight, and the machine's control.</summary>
internal abstract class MachineMixingFixture<TMachine> : MixingScreenFixture where TMachine : MixerMachine
{
    protected MachineMixingFixture(GameFixture game) : base(game) { }

    public TMachine Machine => Part<TMachine>("dome");

    public long DropSugar() =>
        Drag("bowl1", "bowl", () => Shown("sugarbowl2")) ?? throw new InvalidOperationException("the sugar bowl never poured");

    public long DropOil() =>
        Drag("oilbowl", "bowl", () => Shown("oilbowl2")) ?? throw new InvalidOperationException("the oil bowl never poured");

    /// <summary>Every stage before the machine, each the moment it is offered; returns the tick the machine showed.</summary>
    public long ToMachine()
    {
        ToTick(DropSugar() + GameClock.ToTicks(5));
        ToTick(Click("sieve") + GameClock.ToTicks(5));
        foreach (var egg in new[] { "egg1", "egg2", "egg3" }) ToTick(Click(egg) + GameClock.ToTicks(1));
        Play.Wait(1);
        ToTick(DropOil() + GameClock.ToTicks(5));
        Assert.True(Shown("mixer") && Shown("mixerbtn"));
        return Now;
    }

    /// <summary>Presses the control and holds it <paramref name="frames"/> frames, the press frame the first.</summary>
    public void Hold(int frames)
    {
        Play.Press("mixerbtn");
        Play.Frames(frames - 1);
        Play.Release();
    }
}
