namespace LittleBaker.Platform.Core;

/// <summary>Game time in whole 60 Hz ticks, so "after 15 s" lands on an exact frame; real time kept apart.</summary>
public sealed class GameClock
{
    public const int TicksPerSecond = 60;
    public const float FrameSeconds = 1f / TicksPerSecond;

    /// <summary>Frames of game time run so far.</summary>
    public long Ticks { get; internal set; }

    /// <summary>Game time in seconds.</summary>
    public double Seconds => Ticks / (double)TicksPerSecond;

    /// <summary>The duration of one frame of game time.</summary>
    public float DeltaTime => FrameSeconds;

    /// <summary>Seconds since start-up that also pass while the game is paused (under an ad).</summary>
    public double RealSeconds => RealTicks / (double)TicksPerSecond;

    /// <summary>Frames shown in all, paused or not.</summary>
    public long RealTicks { get; internal set; }

    public static long ToTicks(double seconds) => (long)Math.Round(seconds * TicksPerSecond);
}
