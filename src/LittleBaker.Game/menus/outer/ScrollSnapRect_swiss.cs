namespace LittleBaker.Game;

/// <summary>
/// The paged snap scroller of the "more game scene" grid: the same component as <see cref="ScrollSnapRect"/>
/// under the name that scene's content uses.
/// </summary>
public class ScrollSnapRect_swiss : ScrollSnapRect
{
}
