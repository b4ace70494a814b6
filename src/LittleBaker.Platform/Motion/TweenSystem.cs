namespace LittleBaker.Platform;

/// <summary>Runs tweens after LateUpdate. The tween engine itself lands with the motion work.</summary>
public sealed class TweenSystem : IFrameSystem
{
    internal TweenSystem(Engine engine) { }
    public void Step(float deltaSeconds) { }
}
