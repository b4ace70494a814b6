namespace LittleBaker.Platform;

/// <summary>Plays authored animation clips after LateUpdate. Clips land with the motion work.</summary>
public sealed class AnimationSystem : IFrameSystem
{
    internal AnimationSystem(Engine engine) { }
    public void Step(float deltaSeconds) { }
}
