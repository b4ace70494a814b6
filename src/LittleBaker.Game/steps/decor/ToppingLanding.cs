using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// Sits on the cake that takes the toppings and answers each topping that touches it with a sparkle over
/// the cake and the sparkle sound, so a child sees and hears that the topping went on. It changes nothing
/// else: which picture shows is the topping's own rule.
/// </summary>
public class ToppingLanding : Component, IContactReceiver
{
    public ParticleEmitter? sparkle;

    public void OnContact(GameObject other)
    {
        sparkle!.Play();
        SoundManager.instance?.PlayParticleSound();
    }
}
