using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.App;

/// <summary>The question's buttons call here; the question itself is not a component.</summary>
internal sealed class ParentalGateControl : Component
{
    public ParentalGate? Gate;
    public int Digit;

    public void OnTileClick() => Gate?.Tap(Digit);

    public void OnCloseClick() => Gate?.Cancel();
}
