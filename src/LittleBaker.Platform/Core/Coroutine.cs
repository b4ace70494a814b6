using System.Collections;

namespace LittleBaker.Platform.Core;

/// <summary>A running timed sequence, owned by the component that started it.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    internal Component Owner { get; }
    internal IEnumerator Routine { get; }
    internal long ResumeTick;
    public bool Finished { get; internal set; }
}
