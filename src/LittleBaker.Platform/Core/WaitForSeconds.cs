namespace LittleBaker.Platform.Core;

/// <summary>Yielded by a timed sequence to wait some seconds of game time (at least one frame).</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}
