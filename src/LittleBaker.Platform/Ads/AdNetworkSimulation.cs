using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Ads;

/// <summary>
/// How one simulated ad network behaves: how long a load takes (real time, so it goes on under a paused
/// game), how often it fills, and how long its videos run. The random draws are seeded, so a run repeats.
/// </summary>
public sealed class AdNetworkSimulation
{
    private Random _random;

    internal AdNetworkSimulation(string name, int seed)
    {
        Name = name;
        _random = new Random(seed);
    }

    /// <summary>The name shown on the network's test-ad card.</summary>
    public string Name { get; }

    /// <summary>Seconds of real time from a load request to its answer.</summary>
    public float LoadDelaySeconds { get; set; } = 1f;

    /// <summary>Chance (0..1) that a load ends with an ad.</summary>
    public float FillProbability
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }
    private float _fill = 1f;

    /// <summary>How long a video "plays"; closing earlier counts as skipped (and earns no reward).</summary>
    public float VideoSeconds { get; set; } = 3f;

    /// <summary>When set, every show answers this result; <see cref="ShowResult.Failed"/> shows no card at all.</summary>
    public ShowResult? ForcedShowResult { get; set; }

    public void Reseed(int seed) => _random = new Random(seed);

    internal long LoadDelayTicks => GameClock.ToTicks(Math.Max(0f, LoadDelaySeconds));

    internal long VideoTicks => GameClock.ToTicks(Math.Max(0f, VideoSeconds));

    /// <summary>One draw: does this load fill? Always draws, so the sequence does not depend on the setting.</summary>
    internal bool DrawFill() => _random.NextDouble() < _fill;
}
