/*
 * Lists the horizontal placements a Text can take; Center is its default.
 */
namespace LittleBaker.Platform.UI;

public enum TextAlign { Left, Center, Right }
