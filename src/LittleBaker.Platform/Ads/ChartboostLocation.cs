namespace LittleBaker.Platform.Ads;

/// <summary>A named place in the game where a Chartboost ad may appear.</summary>
public sealed record ChartboostLocation(string Name)
{
    public static readonly ChartboostLocation Default = new("Default");

    public override string ToString() => Name;
}
