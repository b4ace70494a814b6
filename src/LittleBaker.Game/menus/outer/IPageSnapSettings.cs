using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The authored settings a paged snap scroller reads, so both scroller components share one implementation.</summary>
internal interface IPageSnapSettings
{
    int StartingPage { get; }
    float FastSwipeThresholdTime { get; }
    int FastSwipeThresholdDistance { get; }
    float DecelerationRate { get; }
    GameObject? PrevButton { get; }
    GameObject? NextButton { get; }
    string? UnselectedPage { get; }
    string? SelectedPage { get; }
    GameObject? PageSelectionIcons { get; }
}
