namespace LittleBaker.Platform;

/// <summary>Steps particle emitters after LateUpdate. Emitters land with the motion work.</summary>
public sealed class ParticleSystemRunner : IFrameSystem
{
    internal ParticleSystemRunner(Engine engine) { }
    public void Step(float deltaSeconds) { }
}
