/*
 * Plays the cake's mixing stages in their fixed order: eggs, sugar, sieve, oil, machine. The stage
 * methods return the tick of their press or drop, and the next stage counts its wait from that
 * tick.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cake's mixing screen, its stages played straight.</summary>
internal sealed class CakeMixingFixture : MixingScreenFixture
{
    public CakeMixingFixture() : base(GameScene.SP_CK2) { }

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

    /// <summary>
    /// Drag gives null when sugarbowl2 never showed, and the throw stops the run at the stage that
    /// failed.
    /// </summary>
    public long DropSugar()
    {
        Play.Wait(1); // the bowl arrives
        return Drag("bowl1", "bowl", () => Shown("sugarbowl2")) ?? throw new InvalidOperationException("the sugar bowl never poured");
    }

    /// <summary>
    /// Waits until ten seconds after the drop itself, so frames already spent since then do not
    /// lengthen the wait.
    /// </summary>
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
