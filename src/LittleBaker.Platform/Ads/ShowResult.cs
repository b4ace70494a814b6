namespace LittleBaker.Platform.Ads;

/// <summary>How a Vidnet video show ended.</summary>
public enum ShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
