using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// A fruit item ("fruit1" .. "fruit7"): it goes onto the top layer only. The fourth fruit lands
/// without any sparkle.
/// </summary>
public class fruit_script : DecorationBrush
{
    public ParticleEmitter? particle1, particle2;
    public GameObject? little1, little2, little3, little4, little5, little6, little7;
    public GameObject? pointer;

    protected override GameObject? DragHint => pointer;
    protected override string ItemPrefix => "fruit";
    protected override int Styles => 7;

    public override void OnContact(GameObject other)
    {
        int k = StyleOn(other, "col 1");
        if (k == 0) return;
        ShowOnly(new[] { little1, little2, little3, little4, little5, little6, little7 }, k - 1);
        if (k != 4) Sparkle(particle1, particle2);
    }
}
