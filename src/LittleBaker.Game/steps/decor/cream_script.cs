/*
 * Turns a contact into one visible cream style: the inherited StyleOn reads the style number from
 * this item's name, ShowOnly leaves just that style on the touched layer, and Sparkle plays the
 * effects. The border markers are not touched here.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>A cream item ("cake1" .. "cake7"): its style goes onto the layer it touches, small to large from the top.</summary>
public class cream_script : DecorationBrush
{
    public ParticleEmitter? particle1, particle2;
    public GameObject? little1, little2, little3, little4, little5, little6, little7;
    public GameObject? mediam1, mediam2, mediam3, mediam4, mediam5, mediam6, mediam7;
    public GameObject? pointer;
    public GameObject? large1, large2, large3, large4, large5, large6, large7;

    protected override GameObject? DragHint => pointer;
    protected override string ItemPrefix => "cake";
    protected override int Styles => 7;

    public override void OnContact(GameObject other)
    {
        int k;
        // StyleOn counts from 1 and the array from 0, so "cake3" on "col 1" gives k = 3 and index
        // 2, which shows little3; the array order must follow the style numbers.
        if ((k = StyleOn(other, "col 1")) > 0) { ShowOnly(new[] { little1, little2, little3, little4, little5, little6, little7 }, k - 1); Sparkle(particle1, particle2); }
        if ((k = StyleOn(other, "col 2")) > 0) { ShowOnly(new[] { mediam1, mediam2, mediam3, mediam4, mediam5, mediam6, mediam7 }, k - 1); Sparkle(particle1, particle2); }
        if ((k = StyleOn(other, "col 3")) > 0) { ShowOnly(new[] { large1, large2, large3, large4, large5, large6, large7 }, k - 1); Sparkle(particle1, particle2); }
    }
}
