using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// What the seven cake-decoration brushes share: an item of a category grid that is dragged onto one of
/// the cake's layers ("col 1" to "col 3"). The item's name ends in its style number; touching a layer
/// shows that style on the layer and hides the category's other styles there, then sparkles.
/// The hint hand goes away on the first drag and no brush brings it back.
/// </summary>
public abstract class DecorationBrush : StepComponent
{
    protected override DragVariant Variant => DragVariant.HintDropping;

    /// <summary>The item names are this prefix and the style number ("cake1" .. "cake7").</summary>
    protected abstract string ItemPrefix { get; }

    /// <summary>How many styles the category has.</summary>
    protected abstract int Styles { get; }

    /// <summary>The style number k (1-based) when this item is touching <paramref name="zone"/>, else 0.</summary>
    protected int StyleOn(GameObject other, string zone)
    {
        for (int k = 1; k <= Styles; k++)
            if (Touches(other, ItemPrefix + k, zone)) return k;
        return 0;
    }

    /// <summary>Writes a zone's kind markers in the order flower, pearl, chocolate: only <paramref name="own"/> stays shown.</summary>
    protected static void ShowKind(GameObject? own, GameObject? flower, GameObject? pearl, GameObject? chocolate)
    {
        flower!.SetActive(flower == own);
        pearl!.SetActive(pearl == own);
        chocolate!.SetActive(chocolate == own);
    }

    /// <summary>The item's two effects, with the sparkle sound.</summary>
    protected static void Sparkle(ParticleEmitter? first, ParticleEmitter? second)
    {
        Play(first);
        Play(second);
        if (SoundManager.instance is { } sounds) sounds.PlayParticleSound();
    }
}
