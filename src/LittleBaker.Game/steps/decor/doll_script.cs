using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>A doll item ("doll1" .. "doll5"): it stands on the top layer only; the other layers ignore it.</summary>
public class doll_script : DecorationBrush
{
    public ParticleEmitter? particle1, particle2;
    public GameObject? little1, little2, little3, little4, little5;
    public GameObject? pointer;

    protected override GameObject? DragHint => pointer;
    protected override string ItemPrefix => "doll";
    protected override int Styles => 5;

    public override void OnContact(GameObject other)
    {
        int k = StyleOn(other, "col 1");
        if (k == 0) return;
        ShowOnly(new[] { little1, little2, little3, little4, little5 }, k - 1);
        Sparkle(particle1, particle2);
    }
}
