using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// A chocolate item ("choco1" .. "choco5"): its style goes onto the layer it touches, and that layer's border
/// becomes chocolates. Its groups are numbered the other way round: the top layer ("col 1") is the large group.
/// </summary>
public class chocolate_script : DecorationBrush
{
    public ParticleEmitter? particle1, particle2;
    public GameObject? little1, little2, little3, little4, little5;
    public GameObject? mediam1, mediam2, mediam3, mediam4, mediam5;
    public GameObject? pointer;
    public GameObject? large1, large2, large3, large4, large5;
    public GameObject? flower, pearl, chocolate, flower1, pearl1, chocolate1, flower2, pearl2, chocolate2;

    protected override GameObject? DragHint => pointer;
    protected override string ItemPrefix => "choco";
    protected override int Styles => 5;

    public override void OnContact(GameObject other)
    {
        int k;
        if ((k = StyleOn(other, "col 1")) > 0)
        {
            ShowOnly(new[] { large1, large2, large3, large4, large5 }, k - 1);
            ShowKind(chocolate1, flower1, pearl1, chocolate1);
            Sparkle(particle1, particle2);
        }
        if ((k = StyleOn(other, "col 2")) > 0)
        {
            ShowOnly(new[] { mediam1, mediam2, mediam3, mediam4, mediam5 }, k - 1);
            ShowKind(chocolate2, flower2, pearl2, chocolate2);
            Sparkle(particle1, particle2);
        }
        if ((k = StyleOn(other, "col 3")) > 0)
        {
            ShowOnly(new[] { little1, little2, little3, little4, little5 }, k - 1);
            ShowKind(chocolate, flower, pearl, chocolate);
            Sparkle(particle1, particle2);
        }
    }
}
