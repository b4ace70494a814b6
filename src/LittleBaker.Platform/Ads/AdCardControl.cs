using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Ads;

/// <summary>The card's buttons call here; the card itself is not a component.</summary>
internal sealed class AdCardControl : Component
{
    public AdCard? Card;

    public void OnCloseClick() => Card?.TryClose();

    public void OnCardClick() => Card?.ClickAd();
}
