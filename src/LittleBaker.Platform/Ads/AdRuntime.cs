using System.Runtime.CompilerServices;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Ads;

/// <summary>
/// The simulated ad networks of one engine: their settings, their pending loads and the test-ad card.
/// The SDK facades are process-wide like the real ones, so they reach the runtime of <see cref="Engine.Current"/>.
/// Loads are counted in real frames, so they finish while a card pauses the game.
/// </summary>
public sealed class AdRuntime
{
    private static readonly ConditionalWeakTable<Engine, AdRuntime> Runtimes = new();
    private readonly List<(long Due, Action Complete)> _pending = new();
    private readonly List<Action> _due = new();

    private AdRuntime(Engine engine)
    {
        Engine = engine;
        Card = new AdCard(engine);
        engine.AddRealTimeSystem(Step);
    }

    public static AdRuntime For(Engine engine) => Runtimes.GetValue(engine, e => new AdRuntime(e));

    /// <summary>The runtime of the running engine.</summary>
    public static AdRuntime Current => For(Engine.Current ?? throw new InvalidOperationException("no engine is running"));

    public Engine Engine { get; }

    /// <summary>Every network switched off (command line --no-ads): nothing loads and nothing is ever ready.</summary>
    public bool AllOff { get; set; }

    public AdNetworkSimulation Chartboost { get; } = new("Chartboost", 101);
    public AdNetworkSimulation Admob { get; } = new("AdMob", 202);
    public AdNetworkSimulation Vidnet { get; } = new("Vidnet", 303);

    /// <summary>The one full-window test-ad card.</summary>
    public AdCard Card { get; }

    internal ChartboostState ChartboostState { get; } = new();
    internal VidnetState VidnetState { get; } = new();

    internal RewardBasedVideoAd RewardedVideo => _rewardedVideo ??= new RewardBasedVideoAd(this);
    private RewardBasedVideoAd? _rewardedVideo;

    /// <summary>Loads asked for and not answered yet.</summary>
    public int PendingLoads => _pending.Count;

    /// <summary>Answers a load after the network's delay with filled or not; a switched-off network never answers.</summary>
    internal void ScheduleLoad(AdNetworkSimulation network, Action<bool> answer)
    {
        if (AllOff) return;
        _pending.Add((Engine.Clock.RealTicks + network.LoadDelayTicks, () => answer(network.DrawFill())));
    }

    private void Step()
    {
        long now = Engine.Clock.RealTicks;
        for (int i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Due > now) continue;
            _due.Add(_pending[i].Complete);
            _pending.RemoveAt(i--);
        }
        // Answers may ask for new loads, so they run after the list is settled; one that throws spoils no other.
        var due = _due.ToArray();
        _due.Clear();
        foreach (var answer in due)
        {
            try { answer(); }
            catch (Exception e) { Engine.Log.Error($"ad load answer failed: {e.GetType().Name}: {e.Message}"); }
        }
        Card.Step();
    }
}
