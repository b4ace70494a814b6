/*
 * Handles a flower item's contact with a cake layer in two writes: ShowOnly picks the style within
 * that layer's group, then ShowKind switches the layer's border marker. The inherited StyleOn
 * supplies the style number, or 0 when the names don't match, which skips the layer.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// A flower item ("flower1" .. "flower7"): its style goes onto the layer it touches, and that layer's
/// border becomes flowers (its pearl and chocolate borders are hidden).
/// </summary>
public class flower_script : DecorationBrush
{
    public ParticleEmitter? particle1, particle2;
    public GameObject? little1, little2, little3, little4, little5, little6, little7;
    public GameObject? mediam1, mediam2, mediam3, mediam4, mediam5, mediam6, mediam7;
    public GameObject? pointer;
    public GameObject? large1, large2, large3, large4, large5, large6, large7;
    /// <summary>
    /// One marker set per layer: suffix 1 belongs to "col 1", suffix 2 to "col 2", and the
    /// unsuffixed set to "col 3".
    /// </summary>
    public GameObject? flower, pearl, chocolate, flower1, pearl1, chocolate1, flower2, pearl2, chocolate2;

    protected override GameObject? DragHint => pointer;
    protected override string ItemPrefix => "flower";
    protected override int Styles => 7;

    public override void OnContact(GameObject other)
    {
        int k;
        if ((k = StyleOn(other, "col 1")) > 0)
        {
            ShowOnly(new[] { little1, little2, little3, little4, little5, little6, little7 }, k - 1);
            // ShowKind compares each of the last three arguments with the first, so flower1 has to
            // be passed twice to stay shown.
            ShowKind(flower1, flower1, pearl1, chocolate1);
            Sparkle(particle1, particle2);
        }
        if ((k = StyleOn(other, "col 2")) > 0)
        {
            ShowOnly(new[] { mediam1, mediam2, mediam3, mediam4, mediam5, mediam6, mediam7 }, k - 1);
            ShowKind(flower2, flower2, pearl2, chocolate2);
            Sparkle(particle1, particle2);
        }
        if ((k = StyleOn(other, "col 3")) > 0)
        {
            ShowOnly(new[] { large1, large2, large3, large4, large5, large6, large7 }, k - 1);
            ShowKind(flower, flower, pearl, chocolate);
            Sparkle(particle1, particle2);
        }
    }
}
