namespace LittleBaker.Game;

/// <summary>In which order a finished step asks for an ad, opens its picker and stores its flag.</summary>
public enum CompletionOrder
{
    AdNavigateFlag,
    NavigateFlagAd,
    NavigateAdFlag,
}
