namespace LittleBaker.Platform.Ads;

/// <summary>What a Vidnet show call carries: the handler that gets the show's result.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? ResultCallback { get; init; }
}
