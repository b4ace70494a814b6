/*
 * Steps iterators by the engine clock's ticks. Start runs a routine to its first yield at once and
 * keeps it only if it has not finished; RunDue later resumes those whose ResumeTick has come.
 * Setting Finished ends a sequence, and RunDue alone takes entries out of the list.
 */
using System.Collections;

namespace LittleBaker.Platform.Core;

/// <summary>
/// Timed sequences: a sequence yields null to wait a frame or <see cref="WaitForSeconds"/> to wait game time.
/// It stops for good when its object is hidden or destroyed.
/// </summary>
internal sealed class SequenceRunner
{
    private readonly Engine _engine;
    private readonly List<Coroutine> _running = new();

    public SequenceRunner(Engine engine) => _engine = engine;

    public int Running => _running.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            _engine.Log.Error($"{owner}: a timed sequence cannot start while its object is hidden");
            co.Finished = true;
            return co;
        }
        Step(co);
        if (!co.Finished) _running.Add(co);
        return co;
    }

    public void StopAll(Component owner)
    {
        // Only marks them, since removing here would shift the indexes under RunDue when a routine
        // calls this during its loop.
        for (int i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner) _running[i].Finished = true;
    }

    public void RunDue()
    {
        long now = _engine.Clock.Ticks;
        // Sequences started during this pass are appended beyond n; they have already taken their
        // first step and wait for a later pass.
        int n = _running.Count;
        bool anyFinished = false;
        for (int i = 0; i < n; i++)
        {
            var co = _running[i];
            if (!co.Finished && co.ResumeTick <= now) Step(co);
            anyFinished |= co.Finished;
        }
        if (anyFinished) _running.RemoveAll(IsFinished);
    }

    private static readonly Predicate<Coroutine> IsFinished = c => c.Finished;

    private void Step(Coroutine co)
    {
        if (co.Owner.GameObject.Destroyed) { co.Finished = true; return; }
        try
        {
            if (!co.Routine.MoveNext()) { co.Finished = true; return; }
        }
        catch (Exception e)
        {
            co.Finished = true;
            _engine.ReportFault(co.Owner, "timed sequence", e);
            return;
        }
        long now = _engine.Clock.Ticks;
        // The wait is at least one tick: at tick 100, zero seconds, null or any other yielded
        // value resumes at 101.
        co.ResumeTick = co.Routine.Current switch
        {
            WaitForSeconds w => now + Math.Max(1, GameClock.ToTicks(w.Seconds)),
            _ => now + 1,
        };
    }
}
