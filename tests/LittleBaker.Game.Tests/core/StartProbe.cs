using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.core;

/// <summary>Records whether its screen has started and how many frames it has run.</summary>
internal sealed class StartProbe : Component
{
    public bool started;
    public int updates;

    public override void Start() => started = true;
    public override void Update() => updates++;
}
