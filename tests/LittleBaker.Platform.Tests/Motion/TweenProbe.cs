namespace LittleBaker.Platform.Tests.Motion;

/// <summary>Counts completion calls, and can be told to fail in one.</summary>
internal sealed class TweenProbe : Component
{
    public readonly List<long> Pings = new();
    public bool Fail;

    public void Ping()
    {
        Pings.Add(GameObject.Engine!.Clock.Ticks);
        if (Fail) throw new InvalidOperationException("probe failed");
    }
}
